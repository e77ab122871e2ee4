namespace Zelvan.SDK.Presentation;

/// <summary>The volume that one clip asks of the music.</summary>
public class TimelineBGMVolumePlayable : Playable
{
    public float Volume;
}
