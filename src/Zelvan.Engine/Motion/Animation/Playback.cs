/*
 * Keeps the time of one clip and, on each Advance, shows its pose and raises the events that were
 * passed. Play replaces the clip and starts the fade; Advance then moves both clocks. Time is not
 * wrapped for looping clips, so laps are worked out from it.
 */
namespace Zelvan.Engine;

/// <summary>Plays one clip at a time on an object: its time, its events and the fade from the clip before.</summary>
internal sealed class Playback(SceneObject root)
{
    private readonly Pose pose = new(root);
    private float fade;
    private float faded;
    private int plays;
    private bool fresh;

    public AnimationClip? Clip { get; private set; }

    public float Time { get; private set; }

    /// <summary>The state that is being faded from.</summary>
    public StateInfo Previous { get; private set; }

    public bool IsFading => faded < fade;

    /// <summary>
    /// Until its first Advance a clip is not through, so even one of length 0 is shown once and
    /// raises its events.
    /// </summary>
    public bool HasPlayedThrough => Clip is null || (!fresh && Time >= Clip.Length);

    public StateInfo State =>
        Clip is null ? default : new(Clip.Id.Hash, Clip.Length, Clip.Length > 0 ? Time / Clip.Length : 1);

    public void Play(AnimationClip? clip, float time = 0, float fadeSeconds = 0)
    {
        // Must be read before the next line replaces the clip and time it is made from.
        Previous = State;
        (Clip, Time, fade, faded, fresh) = (clip, time, fadeSeconds, 0, true);
        plays++;
        pose.Begin(clip);
    }

    public void Advance(float seconds)
    {
        var from = Time;
        // Judged before time moves, so the step that crosses the end still shows the last pose and
        // raises the last events.
        var atRest = !IsFading && HasPlayedThrough && Clip is not { Loops: true };
        Time += seconds;
        faded += seconds;
        if (atRest || Clip is not { } clip)
        {
            return;
        }

        var includeStart = fresh;
        fresh = false;
        var loops = clip.Loops && clip.Length > 0;
        pose.Show(loops ? Time % clip.Length : Time, IsFading ? Easing.easeInOutSine(0, 1, faded / fade) : 1);
        RaiseEvents(clip, from, includeStart, loops);
    }

    public void RestoreDefaults()
    {
        pose.Begin(null);
        pose.Show(0, 1);
        // Binds the clip again at the time it had reached; a running fade is cut short.
        Play(Clip, Time);
    }

    private void RaiseEvents(AnimationClip clip, float from, bool includeStart, bool loops)
    {
        // A count, not the clip, so that replaying the same clip is noticed too.
        var play = plays;
        // With length 2, a step from 1.5 to 4.5 covers laps 0 to 2 and raises an event at 0.5
        // twice, at 2.5 and 4.5.
        var (first, last) = loops ? ((int)(from / clip.Length), (int)(Time / clip.Length)) : (0, 0);
        for (var lap = first; lap <= last; lap++)
        {
            foreach (var (offset, raise) in clip.Events)
            {
                var time = lap * clip.Length + offset;

                // An event that starts another clip ends this one's events.
                if (play == plays && time <= Time && (time > from || (includeStart && time == from)))
                {
                    raise(root);
                }
            }
        }
    }
}
