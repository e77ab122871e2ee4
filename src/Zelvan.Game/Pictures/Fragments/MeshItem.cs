namespace Zelvan.Game.Pictures;

/// <summary>One fragment of the picture in the scene: its mesh, collider, outline and paint state.</summary>
public partial class MeshItem : Component
{
    // In world units; textures repeat, and are baked to match.
    private const float TextureOffset = 128;

    /// <summary>How a fragment that is still to colour is filled.</summary>
    public static readonly Color Unpainted = Color.White;

    /// <summary>How many fragments were painted since the picture was loaded.</summary>
    public static int CurrentPaintNum;

    public MeshGroup meshGroup = null!;
    public Digit? myDigit;

    private PaintType state;
    private MeshPiece? piece;

    /// <summary>How far the painting of a fragment has got.</summary>
    public enum PaintType : byte
    {
        None = 0,
        Process = 2,
        Painted = 3,
    }

    public SVGNode Node { get; private set; } = null!;

    public Mesh Mesh => Collider.Mesh!;

    public MeshCollider Collider => field ??= Require<MeshCollider>();

    public bool CanSelect => Painted == PaintType.None;

    public bool EnableCollision
    {
        get => Collider.Enabled;
        set => Collider.Enabled = value;
    }

    public PaintType Painted
    {
        get => state;
        set
        {
            meshGroup.Active += (value == PaintType.None ? 1 : 0) - (CanSelect ? 1 : 0);
            state = value;
            myDigit.OrNull()?.SceneObject.Active = CanSelect;
            if (value == PaintType.Painted)
            {
                Node.paintNum = ++CurrentPaintNum;
            }

            meshGroup.Changed.Add(this);
            UpdateContourColor();
        }
    }

    /// <summary>Reads the colour that the fragment is meant to have; writing changes the one it shows.</summary>
    public Color Color
    {
        get => Node.svgColor.color;
        set
        {
            Recolor(value);
            UpdateContourColor();
        }
    }

    public void Generate(SVGNode pNode, bool pOutlined)
    {
        Node = pNode;
        state = pNode.state == SVGNode.NodeState.NORMAL ? PaintType.None : PaintType.Painted;
        var vertices = pNode.mesh.vertices ?? [];
        Transform.LocalPosition = pNode.position;

        // A fragment is of one colour, and only a texture needs its points in the texture.
        Collider.Mesh = new Mesh
        {
            Vertices = vertices,
            Triangles = vertices.Length == 0 ? [] : pNode.mesh.triangles ?? [],
            UVs = meshGroup.Textured ? Array.ConvertAll(vertices, TexturePoint) : null,
            Colors = vertices.Length == 0 ? [] : new Color[1],
        };
        Recolor(pNode.state == SVGNode.NodeState.TRASH ? Color : Unpainted);
        GenerateContour(pOutlined);
        UpdateContourColor();
        EnableCollision = false;
        SceneObject.Active = true;
    }

    /// <summary>The fragment as a piece of the merged meshes, placed where it stood when first asked for.</summary>
    public MeshPiece GetInstance() => piece ??= new MeshPiece(Mesh, Transform.LocalToWorld)
    {
        SoftEdge = !Line.Enabled,

        // Decoration can be as thin as a whisker, which its neighbours' outlines would cover.
        Raise = Line.Enabled ? 0 : outlineOrder,
    };

    public void Clear()
    {
        piece?.Batch?.Remove(piece);
        Line.Points = [];
        Collider.Mesh?.Clear();
        Collider.Mesh = null;
    }

    private Vector2 TexturePoint(Vector3 vertex)
    {
        var picture = Node.svgColor.svgData;
        var point = (vertex + Node.position).AsVector2() - new Vector2(0, TextureOffset);
        return point / (new Vector2(picture.width, picture.height) / picture.ppu);
    }

    private void Recolor(Color color)
    {
        var stored = Color.FromVector(Vector4.Round(Vector4.Clamp(color.ToVector(), default, Vector4.One) * 255) / 255);
        if (Mesh.Colors is [var shown, ..] colors && shown != stored)
        {
            Array.Fill(colors, stored);
            Mesh.Colors = colors;
            meshGroup.Changed.Add(this);
        }
    }
}
