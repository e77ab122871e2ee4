namespace Zelvan.SDK.Presentation;

/// <summary>Blends the volumes of a track's clips; outside them the music is at full volume.</summary>
public class TimelineBGMVolumeMixerPlayable : Playable
{
    public void SetVolume(float volume) => SoundManager.GetCurrentMusic()?.Volume = volume;

    public override void Mix(IReadOnlyList<Playable> inputs)
    {
        var sum = inputs.OfType<TimelineBGMVolumePlayable>().Sum(input => input.Weight * input.Volume);
        var total = inputs.Sum(input => input.Weight);
        SetVolume(float.Lerp(1, sum, Math.Clamp(total, 0, 1)));
    }
}
