namespace Zelvan.Game.Tests;

/// <summary>A test app that builds its own small scene and player, so that time can pass and the game reopen.</summary>
internal abstract class Rig : TestApp
{
    /// <summary>Lets wall time go by in one jump, and what is due run.</summary>
    public void Pass(long seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        CatchUp();
    }

    /// <summary>Quits, stays closed for a while and starts again.</summary>
    public void Reopen(long secondsClosed = 0) => ReopenAfter(TimeSpan.FromSeconds(secondsClosed));

    protected void ReopenAfter(TimeSpan closed)
    {
        BeforeQuitting();
        Restart();
        Clock.Advance(closed);
        Start();
    }

    /// <summary>Builds the scene and loads the player, at first and after each reopening.</summary>
    protected abstract void Start();

    /// <summary>Runs the frames in which what fell due during a jump of time happens.</summary>
    protected virtual void CatchUp() => Step();

    protected virtual void BeforeQuitting()
    {
    }
}
