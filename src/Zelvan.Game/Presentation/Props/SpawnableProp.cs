namespace Zelvan.SDK.Presentation;

/// <summary>A visual that is taken from a pool and finds its own way back.</summary>
public class SpawnableProp : Component, IPooled
{
    /// <summary>Raised at the next despawn only.</summary>
    public Action? onDespawn;

    public Pool? pool { get; private set; }

    public Transform transform => Transform;

    public SceneObject gameObject => SceneObject;

    public virtual void OnSpawned(Pool pool) => this.pool = pool;

    public virtual void OnDespawned()
    {
    }

    public virtual void Despawn()
    {
        var callback = onDespawn;
        onDespawn = null;
        callback?.Invoke();
        pool?.Despawn(SceneObject);
    }

    public virtual IEnumerator ExpireRoutine()
    {
        yield return DurationRoutine();
        Despawn();
    }

    public virtual IEnumerator DurationRoutine()
    {
        yield return null;
    }
}
