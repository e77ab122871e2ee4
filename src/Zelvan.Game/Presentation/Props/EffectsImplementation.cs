/*
 * Spawns a named effect at a position, plays its emitters and books its return to the pool. Call
 * Init once, since each call subscribes the handler again.
 */
namespace Zelvan.SDK.Presentation;

/// <summary>Answers the effect requests with particles from the pool.</summary>
public static class EffectsImplementation
{
    private const float ShortestLifetime = 4;

    public static void Init() => Effects.OnEffectRequested += SpawnEffect;

    public static void SpawnEffect(Vector3 _position, string _effectName)
    {
        var pool = Pools.Get("particles");
        if (pool.Spawn(_effectName, _position) is not { } effect)
        {
            return;
        }

        var lifetime = ShortestLifetime;
        foreach (var emitter in effect.GetAllInChildren<ParticleEmitter>(includeInactive: true))
        {
            // A duration of 3 and a longest particle life of 2 keep the effect for 5 seconds; 1
            // and 1 keep it for 4.
            lifetime = MathF.Max(lifetime, emitter.duration + emitter.lifetime.Max);
            emitter.Play();
        }

        pool.Despawn(effect, lifetime);
    }
}
