namespace Zelvan.SDK.World;

public partial class MapObject
{
    /// <summary>Mirrors the picture and swaps the footprint; with the map, the object is put on the grid again.</summary>
    public void SetFlipped(bool value, bool applyToMap)
    {
        if (isFlipped == value)
        {
            return;
        }

        isFlipped = value;
        data?.isFlipped = value;
        if (Is2DRoot && ScalingRoot is { } root)
        {
            root.LocalScale = root.LocalScale with { X = MathF.Abs(baseScale.X) * (value ? -1 : 1) };

            // The camera-facing part turns again when it moves, and keeps the mirror only when it knows of it.
            if (root.Get<Billboard>() is { } billboard)
            {
                (billboard.Flip, billboard.FlipWithScale) = (value, true);
            }
        }

        Measure();
        if (Map.Instance.Exists())
        {
            Map.SnapToNavGrid(this);
        }

        if (!applyToMap)
        {
            return;
        }

        if (Map.CurrentMode == Map.MapControlMode.Drag)
        {
            Map.Instance?.StartDrag(this);
        }
        else if (isInitialized)
        {
            ApplyToMap();
        }

        OnFlipChanged?.Invoke(this, value);
    }

    // The picture is drawn in the order of the footprint that the grid holds, turned as the object is.
    private void Measure()
    {
        MapSize = data?.GetSize(true).CeilXZ() ?? Vector3.Zero;
        if (Get<SortingGroup>() is { } group && data is not null)
        {
            var size = data.GetSize(true);
            group.Footprint = new Vector2(size.X, size.Z);
        }
    }
}
