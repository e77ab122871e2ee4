namespace Zelvan.Scenes;

/// <summary>Starts the game in a running engine; the program and the tests both come in here.</summary>
public static class ZelvanColours
{
    /// <summary>
    /// Reads the data that starting needs first. It needs no window and no scene, so a worker may do it while the
    /// window opens, as long as <see cref="Start"/> waits for it.
    /// </summary>
    public static void Prepare() => StartUp.Prepare();

    /// <summary>
    /// <see cref="Prepare"/> in two parts: the first needs only the shipped content, so a worker may begin it before
    /// the data folder is known, and the second follows it.
    /// </summary>
    public static void PrepareSettings() => StartUp.PrepareSettings();

    /// <inheritdoc cref="PrepareSettings"/>
    public static void PrepareAfterSettings() => StartUp.PrepareAfterSettings();

    /// <summary>
    /// Starts rendering what the first scene shows first, for a window of the size asked for, so that a worker may
    /// begin it before the window is open; the task ends with the rendering.
    /// </summary>
    public static Task PrepareFirstScreen(string firstScene, int width, int height) => firstScene switch
    {
        StartScene.Name => StartScene.PrepareArt(width, height),
        WorldScene.Name => WorldScene.PrepareArt(),
        _ => Task.CompletedTask,
    };

    /// <summary>
    /// Takes the art that <see cref="PrepareFirstScreen"/> has rendered so far into the window's surface, such as
    /// copying a backdrop to the device, which the first frame would otherwise do. Call it on the main thread once
    /// that has returned.
    /// </summary>
    public static void TakeFirstScreen(string firstScene, DrawSurface surface)
    {
        if (firstScene == StartScene.Name)
        {
            StartScene.TakeArt(surface, Screen.Width, Screen.Height);
        }
    }

    /// <param name="firstScene">Starting in the game scene leaves the preloader out; the world scene has none.</param>
    public static void Start(string firstScene = StartScene.Name)
    {
        // The window may have opened at another size than was asked for.
        _ = PrepareFirstScreen(firstScene, Screen.Width, Screen.Height);
        GameScene.RegisterTemplates();
        WorldScene.RegisterTemplates();
        SceneTree.Register(StartScene.Name, StartScene.Build);
        SceneTree.Register(GameScene.Name, GameScene.Build);
        SceneTree.Register(WorldScene.Name, WorldScene.Build);
        StartUp.BeforeFirstScene();
        SceneTree.Load(firstScene);
        StartUp.AfterFirstScene();
    }
}
