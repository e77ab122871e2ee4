/*
 * Draws coloured quads under a dragged map object from one fixed 10 by 10 mesh. The mesh is built
 * when the map raises OnGridInitialized; after that each drag step writes only target colours and
 * corner UVs. ShowCollisions and HideCollisions set targetColors, and the LerpColors routine moves
 * currentColors toward them and hands the result to the mesh. lerpColorsRoutineDone keeps that to
 * one routine at a time.
 */
namespace Zelvan.SDK.World;

/// <summary>
/// While an object is dragged, tints the cells under it: in one colour where it may stand, in another where it may
/// not, with rounded corners from a small atlas; the tints fade in and out.
/// </summary>
public partial class CollisionHighlight : Component
{
    public const int MaxSize = 10;
    /// <summary>
    /// Empty rows and columns before the footprint. With MaxSize 10 this leaves room for 8 cells a
    /// side, and the literal 2 and w + 1 in ShowCollisions and CornerPattern count on it, so they
    /// change together.
    /// </summary>
    public const int DepthBonusZone = 2;

    private const int Quads = MaxSize * MaxSize;
    /// <summary>
    /// A fade covers a share of the remaining gap each frame, so this threshold, not equality, ends
    /// it.
    /// </summary>
    private const float SameColour = 0.00001f;

    public Color normalColor = Color.White;
    public Color collisionColor = new(1, 0, 0, 1);
    public float lerpColorSpeed = 2;

    /// <summary>Draws the patch; its material holds the atlas.</summary>
    public MeshRenderer meshRenderer = null!;

    [NotCopied]
    public Mesh mesh = null!;

    private readonly Color[] currentColors = new Color[Quads * 4];
    private readonly Color[] targetColors = new Color[Quads * 4];
    private Color clearColor;
    private Color[] normalColorPattern = [];
    private Color[] collisionColorPattern = [];
    private Color[] clearColorPattern = [];
    /// <summary>
    /// Empty until RebuildHighlightMesh runs, so the grid must be set up before ShowCollisions
    /// writes corner patterns into a copy of it.
    /// </summary>
    private Vector2[] clearUVs = [];
    private bool lerpColorsRoutineDone = true;

    protected override void OnCreated()
    {
        mesh = new Mesh();
        meshRenderer.Mesh = mesh;
        meshRenderer.Enabled = false;
        // Shares red, green and blue with normalColor, so an allowed cell fades to it by alpha
        // alone.
        clearColor = normalColor with { A = 0 };
        (normalColorPattern, collisionColorPattern, clearColorPattern) =
            (Pattern(normalColor), Pattern(collisionColor), Pattern(clearColor));
        Map.OnGridInitialized += RebuildHighlightMesh;
        Map.OnDragCellProgress += OnDragCell;
        Map.OnDragFinalize += OnDragFinalize;
    }

    protected override void OnDestroyed()
    {
        Map.OnGridInitialized -= RebuildHighlightMesh;
        Map.OnDragCellProgress -= OnDragCell;
        Map.OnDragFinalize -= OnDragFinalize;
        mesh.DestroyNow();
    }

    /// <summary>Lays out the patch of quads once per grid; the grid's measures do not matter to it.</summary>
    public void RebuildHighlightMesh(Vector3 centre, int width, int depth)
    {
        var vertices = new Vector3[Quads * 4];
        var triangles = new int[Quads * 6];
        for (var q = 0; q < Quads; q++)
        {
            var (c, r) = (q % MaxSize, q / MaxSize);
            (vertices[4 * q], vertices[(4 * q) + 1]) = (new(c - 0.5f, 0, r - 0.5f), new(c + 0.5f, 0, r - 0.5f));
            (vertices[(4 * q) + 2], vertices[(4 * q) + 3]) = (new(c - 0.5f, 0, r + 0.5f), new(c + 0.5f, 0, r + 0.5f));
            int[] corners = [4 * q, (4 * q) + 2, (4 * q) + 1, (4 * q) + 2, (4 * q) + 3, (4 * q) + 1];
            corners.CopyTo(triangles, 6 * q);
        }

        clearUVs = [.. Enumerable.Range(0, Quads).SelectMany(_ => uvPattern05)];
        Array.Fill(currentColors, Color.Clear);
        Array.Fill(targetColors, default);
        (mesh.Vertices, mesh.Triangles, mesh.UVs, mesh.Colors) = (vertices, triangles, [.. clearUVs], [.. currentColors]);
        // The turn and the mirrored z make rows run down world x and columns down world z, the
        // order in which GetNodesInArea lists its cells.
        Transform.LocalRotation = Rotations.Around(Vector3.UnitY, 90);
        Transform.LocalScale = new Vector3(1, 1, -1);
    }

    /// <summary>Tints the footprint's cells, one quad for each, by whether the object may stand there.</summary>
    public void ShowCollisions(IMapObject mapObject, Node[] nodes, bool allowed = false, bool bonusNodes = false)
    {
        var box = Map.GetBoundingBox(mapObject);
        // Row and column 2 land at 1.5 - 2 = -0.5 from the box's largest x and z, the centre of
        // its first listed cell.
        Transform.Position = new Vector3(
            box.Center.X + box.Extents.X + 1.5f, Transform.Position.Y, box.Center.Z + box.Extents.Z + 1.5f);
        var size = mapObject.GetSize(true);
        var (w, d) = ((int)size.X, (int)size.Z);
        // Cells off the grid are missing from nodes, so the index below would no longer match; the
        // tint is hidden instead.
        if (nodes.Length != w * d)
        {
            HideCollisions();
            return;
        }

        var uvs = clearUVs.ToArray();
        for (var q = 0; q < Quads; q++)
        {
            var (c, r) = (q % MaxSize, q / MaxSize);
            // For w = 2 and d = 3 the footprint is rows 2 to 3 and columns 2 to 4; the cell at r =
            // 3, c = 4 reads nodes[1 * 3 + 2], the last of six.
            var inside = r >= DepthBonusZone && r <= w + 1 && c >= DepthBonusZone && c <= d + 1;
            var colours = !inside ? clearColorPattern
                : Map.NodeIsAvailable(mapObject, nodes[((r - 2) * d) + (c - 2)]) ? normalColorPattern
                : collisionColorPattern;
            colours.CopyTo(targetColors, 4 * q);
            if (inside && CornerPattern(r, c, w, d) is { } corner)
            {
                corner.CopyTo(uvs, 4 * q);
            }
        }

        // A second routine would step the same colours twice a frame; the running one reads the
        // new targets by itself.
        if (lerpColorsRoutineDone)
        {
            StartRoutine(LerpColors(true));
        }

        mesh.UVs = uvs;
        meshRenderer.Invalidate();
    }

    public void HideCollisions()
    {
        Array.Fill(targetColors, Color.Clear);
        if (lerpColorsRoutineDone)
        {
            StartRoutine(LerpColors(false));
        }
    }

    /// <summary>Moves every vertex colour toward its target; a running fade takes new targets as they come.</summary>
    public IEnumerator LerpColors(bool isVisible)
    {
        lerpColorsRoutineDone = false;
        meshRenderer.Enabled = true;
        while (true)
        {
            var changed = false;
            // With lerpColorSpeed 2 and a frame of 0.02 s, each frame closes 4% of the gap left,
            // so the fade slows toward its end.
            var step = Time.Delta * lerpColorSpeed;
            for (var i = 0; i < currentColors.Length; i++)
            {
                if (Distance(currentColors[i], targetColors[i]) > SameColour)
                {
                    currentColors[i] = Toward(currentColors[i], targetColors[i], step);
                    changed = true;
                }
            }

            if (!changed)
            {
                break;
            }

            mesh.Colors = [.. currentColors];
            meshRenderer.Invalidate();
            yield return null;
        }

        lerpColorsRoutineDone = true;
        meshRenderer.Enabled = isVisible;
    }

    private static Color[] Pattern(Color color) => [color, color, color, color];

    private static float Distance(Color a, Color b) =>
        new Vector4(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A).Length();

    private static Color Toward(Color from, Color to, float share) => new(
        from.R + ((to.R - from.R) * share),
        from.G + ((to.G - from.G) * share),
        from.B + ((to.B - from.B) * share),
        from.A + ((to.A - from.A) * share));

    private void OnDragCell(IMapObject mapObject, Node[] nodes, bool allowed) =>
        ShowCollisions(mapObject, nodes, false, false);

    private void OnDragFinalize(IMapObject? mapObject) => HideCollisions();
}
