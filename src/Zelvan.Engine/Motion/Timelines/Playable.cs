namespace Zelvan.Engine;

/// <summary>What a timeline's clip or track does while the timeline plays.</summary>
public class Playable
{
    /// <summary>A clip's share of its track at this moment: 0 outside the clip, 1 when fully blended in.</summary>
    public float Weight { get; internal set; }

    /// <summary>Called on a clip's playable when the timeline enters the clip.</summary>
    public virtual void OnPlay()
    {
    }

    /// <summary>Called on a track's mixer every frame, with one input for each clip of the track.</summary>
    public virtual void Mix(IReadOnlyList<Playable> inputs)
    {
    }
}
