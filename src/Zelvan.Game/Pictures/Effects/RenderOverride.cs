/*
 * Redirects the cameras into a texture while enabled and replaces the image's mesh with a grid
 * bent by the ripple's offsets. OnEnabled builds grid and texture, Update rebuilds both when the
 * screen size changes, and OnDisabled gives the texture up. InitMesh keeps size, offsets, vertexes
 * and indices in step with one another, and DrawInto is where the texture is replaced and
 * released.
 */
namespace Zelvan.Game.Pictures;

/// <summary>
/// Makes the picture ripple like water: cameras draw into a texture, which an image shows on a grid of movable nodes.
/// Left disabled, it costs nothing and enables itself for the length of each ripple.
/// </summary>
public partial class RenderOverride : MeshModifier
{
    private const float TextureCheckDelay = 0.1f;

    public Camera[] TargetCameras = [];
    public RawImage TextureTarget = null!;
    public UIRect TargetRect = null!;

    /// <summary>The texture's size relative to the screen.</summary>
    public float QualityKoef = 1;

    /// <summary>Grid cells along the longer side.</summary>
    public int Size = 30;

    private Vector2 resolution;
    private RenderTarget? renderTarget;
    private Vector2Int size;
    private UIVertex[] vertexes = [];
    private int[] indices = [];

    public static RenderOverride Instance { get; private set; } = null!;

    public Vector2Int VertexCount => new(size.X + 1, size.Y + 1);

    public override void ModifyMesh(UIMesh mesh)
    {
        // The mesh may be asked for before OnCreated has built the grid.
        if (vertexes.Length == 0)
        {
            InitMesh();
        }

        var area = TargetRect.Area;
        mesh.Clear();
        mesh.Triangles.AddRange(indices);
        foreach (var (node, vertex) in vertexes.Index())
        {
            // The UV doubles as the node's resting place within the rectangle, so the grid follows
            // a moved or resized area without a rebuild.
            var position = area.Min + vertex.UV * area.Size + offsets[node].CurrentOffset;
            mesh.Vertices.Add(vertex with { Position = position.ToVector3() });
        }
    }

    protected override void OnCreated()
    {
        Instance = this;
        InitMesh();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        resolution = Screen.Size;
        InitMesh();
        InitTexture();
        this.CallTimeout(RecreateTextureIfNull, TextureCheckDelay);
    }

    protected override void Update()
    {
        if (resolution != Screen.Size)
        {
            resolution = Screen.Size;
            InitMesh();
            InitTexture();
        }
    }

    protected override void OnPause(bool paused)
    {
        if (!paused && IsActiveAndEnabled)
        {
            RecreateTextureIfNull();
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // A routine cut short never clears this itself, and BeginRipple starts a new one only when
        // it is null.
        animationRoutine = null;
        DrawInto(null);
    }

    private void InitMesh()
    {
        // A rectangle not yet laid out has no size, which would divide by zero below, so the
        // screen stands in for it.
        var area = TargetRect.Area.Size is { X: > 0, Y: > 0 } laidOut ? laidOut : Screen.Size;
        // With Size 30, an area of 1080 by 1920 gives 16.9 by 30, rounded to 17 by 30 cells and so
        // 18 by 31 nodes.
        var cells = area * Size / Math.Max(area.X, area.Y);
        size = new Vector2Int(Math.Max(Maths.RoundToInt(cells.X), 1), Math.Max(Maths.RoundToInt(cells.Y), 1));

        var stride = VertexCount.X;
        var nodes = Enumerable.Range(0, stride * VertexCount.Y).ToArray();
        // A fresh array drops any ripple under way, whose node numbers would not fit the new
        // stride.
        offsets = new NodeData[nodes.Length];
        vertexes = Array.ConvertAll(nodes, node =>
        {
            var uv = new Vector2((float)(node % stride) / size.X, (float)(node / stride) / size.Y);
            return new UIVertex(uv.ToVector3(), Color.White, uv);
        });
        // Each node outside the last column and row starts a cell of two triangles; with a stride
        // of 18, node 0 gives 0, 18, 1 and 1, 18, 19.
        indices =
        [
            .. nodes.Where(node => node % stride < size.X && node / stride < size.Y)
                .SelectMany(at => new[] { at, at + stride, at + 1, at + 1, at + stride, at + stride + 1 }),
        ];
    }

    private void InitTexture()
    {
        // Never below one pixel a side, however small QualityKoef is.
        var pixels = Vector2.Max(Vector2.Round(Screen.Size * QualityKoef), Vector2.One);
        DrawInto(new RenderTarget((int)pixels.X, (int)pixels.Y));
    }

    private void RecreateTextureIfNull()
    {
        if (!renderTarget.Exists())
        {
            InitTexture();
        }
    }

    private void DrawInto(RenderTarget? target)
    {
        // The old texture is released here on every change, so a new one must be assigned only
        // through this method.
        renderTarget?.Release();
        renderTarget = target;
        foreach (var camera in TargetCameras)
        {
            camera.OrNull()?.Target = target;
        }

        TextureTarget.Texture = target;
        // Without a texture the image would cover the picture with a plain rectangle.
        TextureTarget.Enabled = target is not null;
    }
}
