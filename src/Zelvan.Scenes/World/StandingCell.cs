namespace Zelvan.Scenes;

/// <summary>Holds the cells under a figure who does not walk, such as a villager who gives tasks.</summary>
public sealed class StandingCell : HeldCells
{
    /// <summary>What its feet cover of the ground, across x and z.</summary>
    public Vector2 size = new(0.5f, 0.5f);

    public override IEnumerable<Node> Cells() => Map.IsInitialized && Map.Instance is { } map
        ? map.GetNodesInArea(new Bounds(Transform.Position, new Vector3(size.X, 1, size.Y)))
        : [];
}
