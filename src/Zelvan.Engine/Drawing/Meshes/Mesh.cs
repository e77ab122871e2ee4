using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>
/// Triangles with optional vertex colours and texture coordinates. Assign an array again after changing it.
/// </summary>
public sealed class Mesh : Asset
{
    private Bounds? bounds;
    private SKPath? shape;
    private SKVertices[]? drawable;
    private int revision;
    private Mesh?[]? subMeshes;

    public Vector3[] Vertices
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = [];

    /// <summary>Three vertex indices for each triangle.</summary>
    public int[] Triangles
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = [];

    /// <summary>One for each vertex, or a single one for them all; without them the mesh is white.</summary>
    public Color[]? Colors
    {
        get;
        set
        {
            field = value;
            ForgetDrawable();
        }
    }

    public Vector2[]? UVs
    {
        get;
        set
        {
            field = value;
            ForgetDrawable();
        }
    }

    /// <summary>Triangles for each sub-mesh, which a renderer may draw with materials of their own.</summary>
    public int[][]? SubMeshes
    {
        get;
        set
        {
            field = value;
            ForgetDrawable();
        }
    }

    public Bounds Bounds => bounds ??= Boxes.Around(Vertices);

    /// <summary>The colour of one vertex.</summary>
    internal Color ColorOf(int vertex) => Colors switch
    {
        null => Color.White,
        [var all] => all,
        _ => Colors[vertex],
    };

    /// <summary>The colour of all the vertices, when they agree.</summary>
    internal Color? SingleColor => Colors is [var first, ..]
        ? Colors.AsSpan().ContainsAnyExcept(first) ? null : first
        : Color.White;

    /// <summary>Differs between meshes, and after every change to one.</summary>
    internal int Stamp => HashCode.Combine(this, revision);

    /// <summary>Lies in the plane z = 0, or on the ground, y = 0; either is prepared for drawing once.</summary>
    internal bool IsFlat => Bounds.Size.Z == 0 || IsGround;

    /// <summary>Lies on the ground: its points are given in x and z.</summary>
    internal bool IsGround => Bounds.Size.Y == 0 && Bounds.Size.Z != 0;

    /// <summary>The area covered, in the mesh's own plane.</summary>
    internal SKPath Shape => shape ??= MeshOutline.Trace(this);

    /// <summary>
    /// Makes the outline that filling it with one colour draws, ahead of its first drawing; safe on any thread while
    /// nothing changes the mesh.
    /// </summary>
    internal void Prepare()
    {
        if (IsFlat && SingleColor is not null)
        {
            _ = Shape;
        }
    }

    internal SKVertices[] Drawable => drawable ??= MeshVertices.Build(this, IsGround ? SwapYZ : Matrix4x4.Identity);

    /// <summary>Swaps y and z: takes the ground into the plane z = 0 and back.</summary>
    internal static Matrix4x4 SwapYZ { get; } = new(1, 0, 0, 0, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 1);

    /// <summary>A point in the mesh's own plane.</summary>
    internal SKPoint PlanePoint(int index) =>
        IsGround ? new(Vertices[index].X, Vertices[index].Z) : new(Vertices[index].X, Vertices[index].Y);

    /// <summary>A mesh of the same vertices with the triangles of one sub-mesh, kept until either changes.</summary>
    public Mesh SubMesh(int index)
    {
        subMeshes ??= new Mesh?[SubMeshes?.Length ?? 0];
        return subMeshes[index] ??= new Mesh
        {
            Vertices = Vertices,
            Triangles = SubMeshes![index],
            Colors = Colors,
            UVs = UVs,
        };
    }

    /// <summary>A rectangle in the plane z = 0 that shows a whole texture.</summary>
    public static Mesh Quad(float width, float height) => new()
    {
        Vertices = [new(0, 0, 0), new(0, height, 0), new(width, height, 0), new(width, 0, 0)],
        Triangles = [0, 1, 2, 0, 2, 3],
        UVs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
    };

    /// <summary>Empties the mesh and frees what was prepared for drawing it.</summary>
    public void Clear() => (Vertices, Triangles, Colors, UVs) = ([], [], null, null);

    private void Reshape()
    {
        bounds = null;
        shape?.Dispose();
        shape = null;
        ForgetDrawable();
    }

    private void ForgetDrawable()
    {
        foreach (var part in drawable ?? [])
        {
            part.Dispose();
        }

        drawable = null;
        subMeshes = null;
        revision++;
    }
}
