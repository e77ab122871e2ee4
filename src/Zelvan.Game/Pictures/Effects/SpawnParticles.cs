/*
 * Takes a burst from the pool and returns it after the given seconds; if the pool yields none,
 * nothing appears, though BigPuff still sounds.
 */
namespace Zelvan.Game.Pictures;

/// <summary>Plays the named bursts of the particle pool.</summary>
public static class SpawnParticles
{
    public static void Spawn(string name, Vector3 pos, float despawnTime)
    {
        var pool = Pools.Get("particles");
        if (pool.Spawn(name, pos) is { } burst)
        {
            pool.Despawn(burst, despawnTime);
        }
    }

    public static void BigPuff(Vector3 pos)
    {
        Spawn("BigPuff", pos, 5);
        AudioController.Play("puff");
    }
}
