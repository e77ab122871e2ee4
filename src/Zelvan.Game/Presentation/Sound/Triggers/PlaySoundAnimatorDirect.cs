namespace Zelvan.SDK.Presentation;

/// <summary>Plays a clip on a source for animation events, past the sound database and its switches.</summary>
public class PlaySoundAnimatorDirect : Component
{
    public AudioSource source = null!;

    public void Play(AudioClip? clip)
    {
        if (clip is not null)
        {
            source.PlayOneShot(clip);
        }
    }
}
