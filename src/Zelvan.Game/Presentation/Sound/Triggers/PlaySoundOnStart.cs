/*
 * Plays a sound on request or when its object starts, is enabled or is disabled, and keeps a
 * handle to the latest one so that disabling can fade it out.
 */
namespace Zelvan.SDK.Presentation;

/// <summary>Plays a sound when its object starts, is enabled or is disabled.</summary>
public class PlaySoundOnStart : Component
{
    public string? audioID;
    public bool PlayOnStart;
    public bool PlayOnEnable;
    public bool PlayOnDisable;
    public bool StopOnDisable;

    private SoundHandle sound;

    public void Play() => PlayIf(true);

    protected override void OnStart() => PlayIf(PlayOnStart);

    protected override void OnEnabled() => PlayIf(PlayOnEnable);

    protected override void OnDisabled()
    {
        PlayIf(PlayOnDisable);
        if (!StopOnDisable)
        {
            return;
        }

        if (sound.Sound is { IsPlaying: true } playing)
        {
            // Without a parent the sound fades out where it is instead of following this object.
            playing.Parent = null;
            playing.Stop(1);
        }

        sound = default;
    }

    private void PlayIf(bool wanted)
    {
        if (wanted && !string.IsNullOrEmpty(audioID))
        {
            sound = new SoundHandle(Sound.Play(audioID, Transform));
        }
    }
}
