namespace Zelvan.Engine;

/// <summary>A row of clips on a timeline, with the mixer that combines them.</summary>
public abstract class TimelineTrack : Asset
{
    private readonly List<TimelineClip> clips = [];

    public IReadOnlyList<TimelineClip> Clips => clips;

    public abstract Playable CreateMixer();

    private protected void Add(TimelineClip clip) => clips.Add(clip);
}
