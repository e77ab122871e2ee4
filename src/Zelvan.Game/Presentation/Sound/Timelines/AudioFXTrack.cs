/*
 * Labels its clips with the names of their sound entries, or "None", when the mixer is created.
 */
namespace Zelvan.SDK.Presentation;

/// <summary>A timeline track of sound entries.</summary>
public class AudioFXTrack : TimelineTrack<AudioFX>
{
    public override Playable CreateMixer()
    {
        foreach (var clip in Clips)
        {
            clip.DisplayName = ((AudioFX)clip.Asset).Settings.Sound?.Name ?? "None";
        }

        return new AudioFXPlayable();
    }
}
