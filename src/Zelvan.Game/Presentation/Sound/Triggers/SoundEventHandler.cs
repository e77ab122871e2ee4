/*
 * Plays sounds for animation events and holds a handle to the latest one, which is dropped when
 * that sound is stopped or has played to its end.
 */
namespace Zelvan.SDK.Presentation;

/// <summary>Plays and stops sounds at its object for animation events.</summary>
public class SoundEventHandler : Component
{
    public bool preventOverlap = true;
    public bool remainOnDestroy;

    private SoundHandle player;

    public void playSound(string? soundID)
    {
        if (!SoundManager.sfx || string.IsNullOrEmpty(soundID))
        {
            return;
        }

        if (preventOverlap)
        {
            stopSound();
        }

        player = new SoundHandle(Sound.Play(soundID, Transform));
        if (player.Sound is { } sound && !remainOnDestroy)
        {
            sound.CompletelyPlayed += OnSoundEnded;
        }
    }

    public void stopSound(float fade = -1)
    {
        if (player.Sound is { } sound)
        {
            sound.CompletelyPlayed -= OnSoundEnded;
            sound.StopAfterFadeOut = fade > 0;
            // Zero and negative values become -1, which leaves the sound to its outro or its
            // sub-item's own fade time.
            sound.Stop(fade > 0 ? fade : -1);
        }

        player = default;
    }

    public void stopPermanent(float fade = -1) => stopSound(fade);

    public void OnSoundEnded(SoundObject finished)
    {
        finished.CompletelyPlayed -= OnSoundEnded;
        // With overlap allowed, an older sound can end after a newer one has taken the handle,
        // which must then stay.
        if (player.Sound == finished)
        {
            player = default;
        }
    }

    protected override void OnDestroyed() => stopSound();
}
