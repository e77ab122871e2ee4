namespace Zelvan.SDK.Presentation;

/// <summary>A timeline track that shapes the volume of the music.</summary>
public class TimelineBGMVolumeTrack : TimelineTrack<TimelineBGMVolumeAsset>
{
    public override Playable CreateMixer() => new TimelineBGMVolumeMixerPlayable();
}
