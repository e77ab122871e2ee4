namespace Zelvan.SDK.Presentation;

/// <summary>Plays a sound where its object stands, for animation events.</summary>
public class PlaySoundAnimator : Component
{
    public void Play(string? name) => Sound.Play(name, Transform.Position);

    public void PlaySound(string? name) => Play(name);
}
