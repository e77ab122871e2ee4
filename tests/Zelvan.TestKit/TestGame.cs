using Zelvan.Scenes;

namespace Zelvan.TestKit;

/// <summary>The real game without a window, from its first frame.</summary>
public sealed partial class TestGame : TestApp
{
    private readonly Action<TestGame>? prepare;
    private readonly bool withPreloader;
    private readonly bool withTutorials;

    /// <param name="prepare">Runs before every start, to supply services or preferences.</param>
    /// <param name="withPreloader">Starts as the program does, which takes some two seconds longer.</param>
    /// <param name="withTutorials">Starts as a true newcomer; otherwise every tutorial counts as played.</param>
    /// <param name="scene">Another scene to start in, such as the village.</param>
    public TestGame(
        Action<TestGame>? prepare = null, bool withPreloader = false, bool withTutorials = false, string? scene = null)
    {
        (this.prepare, this.withPreloader, this.withTutorials, Scene) = (prepare, withPreloader, withTutorials, scene);
        if (EngineFolder != DataFolder)
        {
            // The engine came up before the scene was known.
            base.Restart();
        }

        Start();
    }

    /// <summary>The scene that the next start opens, as a program started with another command line would.</summary>
    public string? Scene { get; set; }

    // The program keeps the village's profile apart from the colouring game's, as here.
    protected override string EngineFolder => Scene == WorldScene.Name ? Path.Combine(DataFolder, "world") : DataFolder;

    /// <summary>Runs before any game starts, whoever makes it: how screenshots get their size and language.</summary>
    public static Action<TestGame>? PrepareEvery { get; set; }

    public override void Restart()
    {
        base.Restart();
        Start();
    }

    private void Start()
    {
        if (!withTutorials)
        {
            Player.OnLoaded += (_, _) => SetPlayCounts(_ => 1);
        }

        PrepareEvery?.Invoke(this);
        prepare?.Invoke(this);
        ZelvanColours.Prepare();
        ZelvanColours.Start(Scene ?? (withPreloader ? StartScene.Name : GameScene.Name));
    }
}
