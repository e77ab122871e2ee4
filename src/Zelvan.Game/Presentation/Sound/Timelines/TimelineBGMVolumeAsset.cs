namespace Zelvan.SDK.Presentation;

/// <summary>A timeline clip that holds the music at a volume.</summary>
public class TimelineBGMVolumeAsset : TimelineAsset
{
    public float Volume;

    public override Playable CreatePlayable(SceneObject owner) => new TimelineBGMVolumePlayable { Volume = Volume };
}
