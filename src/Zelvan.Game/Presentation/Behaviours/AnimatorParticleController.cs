namespace Zelvan.SDK.Presentation;

/// <summary>Lets animation events start and stop particles.</summary>
public class AnimatorParticleController : Component
{
    public ParticleEmitter Target = null!;

    public void Play() => Target.Play();

    public void Stop() => Target.Stop();
}
