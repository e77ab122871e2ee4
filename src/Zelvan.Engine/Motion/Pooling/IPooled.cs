namespace Zelvan.Engine;

/// <summary>A component that is told when its object leaves a pool and when it returns.</summary>
public interface IPooled
{
    void OnSpawned(Pool pool);

    void OnDespawned();
}
