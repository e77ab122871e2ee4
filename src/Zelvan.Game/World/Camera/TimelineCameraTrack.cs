namespace Zelvan.SDK.World;

/// <summary>A timeline track that drives the world camera.</summary>
public sealed class TimelineCameraTrack : TimelineTrack<TimelineCameraAsset>
{
    public override Playable CreateMixer() => new TimelineCameraPlayable();
}
