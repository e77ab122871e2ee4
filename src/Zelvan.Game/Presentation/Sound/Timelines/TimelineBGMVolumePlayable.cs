namespace Zelvan.SDK;

/// <summary>The volume that one clip asks of the music.</summary>
public class TimelineBGMVolumePlayable : Playable
{
    public float Volume;
}
