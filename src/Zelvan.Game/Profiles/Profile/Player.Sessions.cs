/*
 * Saves the current player on a timer, when the game pauses or resumes, and when it quits; these
 * saves can be vetoed. The timer is a routine that stops with a pause and starts anew on return,
 * where a long absence also counts as a new session.
 */
namespace Zelvan.SDK.Profiles;

public partial class Player
{
    public const float AutosaveInterval = 180;

    private const long LongestPauseOfOneSession = 180;

    private Routine? autosave;
    private long pauseTime;

    /// <summary>The game came back after more than three minutes in the background.</summary>
    public static event Action<Player>? OnNewSession;

    /// <summary>Raised before the last save of a run: the moment to grant whatever has been paid for.</summary>
    public static event Action? OnQuitting;

    public int sessionNumber { get; private set; }

    public void AutosaveBegin()
    {
        // Without this, a second call would leave two timers running.
        AutosaveStop();
        if (IsCurrent())
        {
            autosave = StartRoutine(Autosave());
        }
    }

    public void AutosaveStop() => StopRoutine(autosave);

    protected override void OnPause(bool paused)
    {
        Save(false);
        if (!IsCurrent())
        {
            return;
        }

        if (paused)
        {
            pauseTime = Clocks.UnixTime;
            AutosaveStop();
            return;
        }

        AutosaveBegin();
        // Paused at 1000, a return at 1180 continues the session and one at 1181 starts another;
        // zero means that no pause has been recorded.
        if (pauseTime > 0 && Loaded && Clocks.UnixTime - pauseTime > LongestPauseOfOneSession)
        {
            pauseTime = Clocks.UnixTime;
            sessionNumber++;
            OnNewSession.Execute(this);
        }
    }

    protected override void OnQuit()
    {
        LogFailure("error while OnQuitting event execute ", OnQuitting.TryExecute());
        Save(false);
    }

    private IEnumerator Autosave()
    {
        yield return null;
        while (true)
        {
            yield return Wait.Seconds(AutosaveInterval);
            Save(false);
        }
    }
}
