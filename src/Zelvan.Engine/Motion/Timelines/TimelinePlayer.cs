/*
 * Runs a timeline by building a mixer for each track and a playable for each clip in Play, then
 * stepping through time with MoveTo from Update. Each step sets a track's clip weights and fires
 * OnPlay for clips just entered before its mixer runs, so the mixer sees current weights. Playing
 * again starts over with new playables.
 */
namespace Zelvan.Engine;

/// <summary>Plays tracks of timed clips for its object, once through.</summary>
public sealed class TimelinePlayer : Component
{
    public List<TimelineTrack> tracks = [];
    public bool playOnEnable = true;

    private (TimelineTrack Track, Playable Mixer, Playable[] Inputs)[] rows = [];

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds since the timeline began.</summary>
    public float Position { get; private set; }

    public float Duration => tracks.SelectMany(track => track.Clips).Select(clip => clip.End).DefaultIfEmpty().Max();

    public void Play()
    {
        rows = [.. tracks.Select(track => (track, track.CreateMixer(), CreateInputs(track)))];
        IsPlaying = true;
        // Coming from minus infinity, the move to 0 also enters clips that start at 0.
        Position = float.NegativeInfinity;
        MoveTo(0);
    }

    public void Stop() => IsPlaying = false;

    protected override void OnEnabled()
    {
        if (playOnEnable)
        {
            Play();
        }
    }

    protected override void Update()
    {
        if (IsPlaying)
        {
            MoveTo(Position + Time.Delta);
            // The &= preserves a Stop that a clip or mixer made during MoveTo.
            IsPlaying &= Position < Duration;
        }
    }

    protected override void OnDisabled() => Stop();

    private Playable[] CreateInputs(TimelineTrack track) =>
        [.. track.Clips.Select(clip => clip.Asset.CreatePlayable(SceneObject))];

    private void MoveTo(float time)
    {
        var before = Position;
        Position = time;
        foreach (var (track, mixer, inputs) in rows)
        {
            foreach (var (clip, input) in track.Clips.Zip(inputs))
            {
                input.Weight = clip.WeightAt(time);
                // A start counts in the one step that reaches it: going from 0.9 to 1.1 enters a
                // clip at 1.
                if (before < clip.Start && clip.Start <= time)
                {
                    input.OnPlay();
                }
            }

            mixer.Mix(inputs);
        }
    }
}
