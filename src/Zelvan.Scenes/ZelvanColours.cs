namespace Zelvan.Scenes;

/// <summary>Starts the game in a running engine; the program and the tests both come in here.</summary>
public static class ZelvanColours
{
    public static void Start()
    {
        GameScene.RegisterTemplates();
        SceneTree.Register(GameScene.Name, GameScene.Build);
        StartUp.BeforeFirstScene();
        SceneTree.Load(GameScene.Name);
        StartUp.AfterFirstScene();
    }
}
