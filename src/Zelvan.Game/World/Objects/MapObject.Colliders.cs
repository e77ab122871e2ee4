namespace Zelvan.SDK.World;

public partial class MapObject
{
    [NotCopied]
    public BoxCollider[] colliders = [];

    [NotCopied]
    public BoxCollider? collider;

    /// <summary>The collider of a dynamic object; made when it is missing.</summary>
    public BoxCollider? Collider
    {
        get
        {
            if (!collider.Exists())
            {
                SetCollider();
            }

            return collider;
        }
    }

    /// <summary>Gives a moving object its trigger box, switches every box by clickability and enters the grid.</summary>
    public void SetCollider()
    {
        var footprint = MapSize;
        if (IsDynamic && footprint != Vector3.Zero && !collider.Exists())
        {
            collider = SceneObject.Add(new BoxCollider { IsTrigger = true, IsKinematic = true });
            SizeDynamicCollider(footprint, footprint.Z);
        }

        colliders = [.. GetAllInChildren<BoxCollider>(includeInactive: true)];
        foreach (var box in colliders)
        {
            box.Enabled = _isClickable;
            box.IsStatic = !IsDynamic && !box.IsKinematic;
        }

        ApplyToMap();
        OnInit?.Invoke(this);
    }

    public void RequestColliders()
    {
        if (colliders.Length == 0)
        {
            SetCollider();
        }
    }

    public void ResetCollider()
    {
        if (collider.Exists())
        {
            SizeDynamicCollider(MapSize, MapSize.Y);
        }

        ApplyToMap();
    }

    // A sprite seen at the camera's slant covers more than its footprint; the factor widens the box to match.
    private void SizeDynamicCollider(Vector3 footprint, float slant)
    {
        if (Is2DRoot && ScalingRoot == Transform && footprint.X != 0)
        {
            var factor = MathF.Sqrt((footprint.X * footprint.X) + (slant * slant)) / footprint.X;
            collider!.Size = footprint * factor;
            collider.Center = Vector3.UnitY * (footprint.Y / 2);
        }
        else
        {
            collider!.Center = Vector3.UnitY * (footprint.Y - ColliderSinkHeight) / 2;
            collider.Size = footprint + new Vector3(0, ColliderSinkHeight, 0);
        }
    }

    // A static box is indexed where it stands, so it leaves the index while it is carried.
    private void SetCollidersStatic(bool isStatic)
    {
        foreach (var box in colliders)
        {
            box.IsStatic = isStatic && !IsDynamic && !box.IsKinematic;
        }
    }
}
