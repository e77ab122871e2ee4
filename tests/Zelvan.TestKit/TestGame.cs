using Zelvan.Scenes;

namespace Zelvan.TestKit;

/// <summary>The real game without a window, from its first frame.</summary>
public sealed partial class TestGame : TestApp
{
    private readonly Action<TestGame>? prepare;

    /// <param name="prepare">Runs before every start, to supply services or preferences.</param>
    public TestGame(Action<TestGame>? prepare = null)
    {
        this.prepare = prepare;
        Start();
    }

    public override void Restart()
    {
        base.Restart();
        Start();
    }

    private void Start()
    {
        prepare?.Invoke(this);
        ZelvanColours.Start();
    }
}
