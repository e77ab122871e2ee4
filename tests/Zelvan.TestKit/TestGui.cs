using Zelvan.Scenes;

namespace Zelvan.TestKit;

/// <summary>The game's GUI root on a bare <see cref="TestApp"/>, holding only what a test gives it.</summary>
public static class TestGui
{
    /// <summary>
    /// Adds the root with the given windows, the lowest first, and steps until it is on screen. A window may be a
    /// built object, a component on one, or a bare <c>new SomeWindow()</c>.
    /// </summary>
    public static GuiRoot AddGui(this TestApp app, params SceneNode[] windows)
    {
        var gui = new GuiRoot();
        foreach (var window in windows)
        {
            gui.Windows.AddChild(ObjectOf(window));
        }

        _ = SceneTree.Find<Delay>() ?? app.Add<Delay>();
        app.Add(gui.Root);
        app.WaitUntil(() => GUIManager.Canvas.Enabled);
        return gui;
    }

    private static SceneObject ObjectOf(SceneNode window) => window is Component component
        ? component.SceneObject ?? SceneObject.UI(component.GetType().Name).Add(component).SceneObject
        : (SceneObject)window;
}
