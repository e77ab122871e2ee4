namespace Zelvan.Scenes;

/// <summary>Starts the game in a running engine; the program and the tests both come in here.</summary>
public static class ZelvanColours
{
    /// <summary>
    /// Reads the data that starting needs first. It needs no window and no scene, so a worker may do it while the
    /// window opens, as long as <see cref="Start"/> waits for it.
    /// </summary>
    public static void Prepare() => StartUp.Prepare();

    /// <param name="firstScene">Starting in the game scene leaves the preloader out; the world scene has none.</param>
    public static void Start(string firstScene = StartScene.Name)
    {
        if (firstScene == StartScene.Name)
        {
            StartScene.PrepareBackdrop();
        }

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
