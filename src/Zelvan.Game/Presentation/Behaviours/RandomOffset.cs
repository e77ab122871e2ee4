namespace Zelvan.SDK.Presentation;

/// <summary>Nudges its object once by a random offset and removes itself.</summary>
public class RandomOffset : Component
{
    public Vector3 MaxOffset;

    protected override void OnCreated()
    {
        Transform.Position += MaxOffset * new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
        Destroy();
    }
}
