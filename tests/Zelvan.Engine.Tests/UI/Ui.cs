/*
 * Builds UI objects for the tests in one expression: Make creates an object around a component,
 * and Under hangs it below a parent.
 */
namespace Zelvan.Engine.Tests;

internal static class Ui
{
    /// <summary>An object with one component, placed by its middle relative to its parent's.</summary>
    public static T Make<T>(T component, float width = 100, float height = 100, float x = 0, float y = 0)
        where T : Component
    {
        var made = SceneObject.UI(typeof(T).Name);
        (made.Rect.SizeDelta, made.Rect.AnchoredPosition) = (new(width, height), new(x, y));
        return made.Add(component);
    }

    /// <summary>
    /// Returns the child with its own type, so calls can be nested or chained.
    /// </summary>
    public static T Under<T>(this T child, Component parent)
        where T : Component
    {
        parent.SceneObject.AddChild(child.SceneObject);
        return child;
    }

    public static Button Clickable(float x = 0, float y = 0) => Make(new Image(), x: x, y: y).SceneObject.Add<Button>();
}
