namespace Zelvan.Engine;

/// <summary>The base of everything that a canvas draws.</summary>
public abstract partial class Graphic : Component
{
    private static readonly List<Graphic> StaleMeshes = [];

    private UIMesh? mesh;
    private bool isMeshFresh;
    private bool isQueued;

    public virtual Color Color { get; set => ChangeMesh(ref field, value); } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>How it is blended; the default interface material when unset.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether it stops the pointer.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>How far outside its rectangle it still stops the pointer.</summary>
    public float RaycastMargin { get; set; }

    /// <summary>Whether a point of its rectangle's space lies on it or within <see cref="RaycastMargin"/> of it.</summary>
    public virtual bool IsHitAt(Vector2 local)
    {
        var beyond = Vector2.Abs(local - Rect.Area.Center) - (Rect.Size / 2);
        return beyond.X <= RaycastMargin && beyond.Y <= RaycastMargin;
    }

    public Canvas? Canvas => GetInParents<Canvas>();

    /// <summary>The up-to-date mesh, after all modifiers.</summary>
    public UIMesh Mesh => isMeshFresh ? mesh! : RebuildMesh();

    /// <summary>Whether it is drawn from <see cref="Mesh"/>; unmodified images and texts take a shorter way.</summary>
    protected virtual bool UsesMesh => true;

    private protected bool IsModified => Get<MeshModifier>() is not null;

    /// <summary>Asks for the mesh to be built again before it is next drawn.</summary>
    public void SetVerticesDirty()
    {
        isMeshFresh = false;
        revision++;
        if (!isQueued && IsActiveAndEnabled && UsesMesh)
        {
            isQueued = true;
            StaleMeshes.Add(this);
        }
    }

    internal static void RebuildStaleMeshes()
    {
        for (var i = 0; i < StaleMeshes.Count; i++)
        {
            if (StaleMeshes[i] is { IsActiveAndEnabled: true, isMeshFresh: false } graphic)
            {
                graphic.RebuildMesh();
            }
        }

        StaleMeshes.ForEach(static graphic => graphic.isQueued = false);
        StaleMeshes.Clear();
    }

    /// <summary>Fills the empty mesh; the base covers the rectangle with one quad.</summary>
    protected virtual void PopulateMesh(UIMesh target) => target.AddRect(Rect.Area, Color, new(0, 0, 1, 1));

    protected override void OnEnabled() => SetAllDirty();

    protected override void OnDisabled() => Layout.MarkDirty(Transform);

    protected override void OnRectChanged() => SetVerticesDirty();

    protected virtual void SetAllDirty()
    {
        SetVerticesDirty();
        if (IsActiveAndEnabled)
        {
            Layout.MarkDirty(Transform);
        }
    }

    private protected void ChangeMesh<T>(ref T setting, T value)
    {
        if (Setting.Change(ref setting, value))
        {
            SetVerticesDirty();
        }
    }

    private protected void ChangeAll<T>(ref T setting, T value)
    {
        if (Setting.Change(ref setting, value))
        {
            SetAllDirty();
        }
    }

    private UIMesh RebuildMesh()
    {
        (mesh ??= new()).Clear();
        try
        {
            PopulateMesh(mesh);
            foreach (var modifier in GetAll<MeshModifier>().Where(each => each.Enabled && mesh.Vertices.Count > 0))
            {
                modifier.ModifyMesh(mesh);
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"Mesh of {this}");
        }

        isMeshFresh = true;
        OnMeshRebuilt();
        return mesh;
    }
}
