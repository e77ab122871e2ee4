namespace Zelvan.SDK.World;

/// <summary>The price tag of an area, standing at a chosen spot of it.</summary>
public class AreaPrefabTag : AreaPrefab
{
    /// <summary>Where in the area the tag stands, from (0, 0) at its minimum corner to (1, 1).</summary>
    public Vector2 Position = new(0.5f, 0.5f);

    /// <summary>How far that spot may wander.</summary>
    public Vector2 Random;

    public TextMesh? price;

    public void Set(Area _area)
    {
        Owner = _area;
        Apply();
    }

    /// <summary>Writes the price, which changes with the number of areas opened.</summary>
    public void Apply()
    {
        if (price.Exists() && Owner.Exists())
        {
            price!.Value = Owner!.BasicPrice.ToStringShortened();
        }
    }

    protected override void Init()
    {
        Apply();
        if (Owner is not { } area)
        {
            return;
        }

        var (min, max) = (area.Center - (area.Size / 2), area.Center + (area.Size / 2));
        var x = Maths.Lerp(min.X, max.X, Position.X + Rng.Range(-Random.X, Random.X));
        var z = Maths.Lerp(min.Z, max.Z, Position.Y + Rng.Range(-Random.Y, Random.Y));
        Transform.Position = new(x, 0, z);
    }

    protected override void OnStart() => Apply();

    protected override void OnEnabled() => Area.OnGlobalUnlocked += Reprice;

    protected override void OnDisabled() => Area.OnGlobalUnlocked -= Reprice;

    private void Reprice(Area _area, bool _unlocked)
    {
        if (Owner is not null)
        {
            Apply();
        }
    }
}
