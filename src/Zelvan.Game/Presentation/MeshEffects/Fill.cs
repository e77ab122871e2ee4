namespace Zelvan.SDK.Presentation;

/// <summary>Stretches the edge pixels of an image outwards until they cover the canvas, whatever its shape.</summary>
public class Fill : MeshModifier
{
    private const float Reach = 75;

    private static readonly UIVertex[] quad = new UIVertex[4];

    /// <summary>What is to be covered; the nearest canvas when unset.</summary>
    public UIRect? Border;

    public Image? OwnerImage;

    /// <summary>How far the object may move before its mesh is built again.</summary>
    public float Borders = 100;

    private Vector3 currentPos;

    public static void AddRect(UIMesh mesh, Vector3 min, Vector3 max, Vector2 uv) => AddRect(mesh, min, max, uv, uv);

    public static void AddRect(UIMesh mesh, Vector3 min, Vector3 max, Vector2 uvMin, Vector2 uvMax)
    {
        quad[0] = quad[0] with { Position = min, UV = uvMin };
        quad[1] = quad[1] with { Position = max with { Y = min.Y }, UV = uvMax with { Y = uvMin.Y } };
        quad[2] = quad[2] with { Position = max, UV = uvMax };
        quad[3] = quad[3] with { Position = min with { Y = max.Y }, UV = uvMin with { Y = uvMax.Y } };
        mesh.AddQuad(quad);
    }

    public override void ModifyMesh(UIMesh mesh)
    {
        if (!OwnerImage.Exists() || (Border = Border.OrNull() ?? GetInParents<Canvas>()?.Rect) is null)
        {
            return;
        }

        var uv = OwnerImage.Sprite?.UVs(new Vector2(0.5f)) ?? default;
        var shift = Border.ToLocal(Transform.Position).AsVector2();
        var outer = new Rect(Border.Area.Min - shift, Border.Size).Inflate(Reach * Borders);
        currentPos = Transform.Position;
        Array.Fill(quad, new UIVertex { Color = OwnerImage.Color });
        AddSurround(mesh, outer, Rect.Area, uv);
    }

    protected override void OnCreated() => currentPos = Transform.Position;

    protected override void Update()
    {
        var moved = Vector3.Abs(Transform.Position - currentPos);
        if (moved.X >= Borders || moved.Y >= Borders)
        {
            Graphic?.SetVerticesDirty();
        }
    }

    // The eight cells around the middle of a three-by-three grid: the four sides, then the corners.
    private static void AddSurround(UIMesh mesh, Rect outer, Rect inner, Rect uv)
    {
        ReadOnlySpan<Vector2> lines = [outer.Min, inner.Min, inner.Max, outer.Max];
        ReadOnlySpan<Vector2> uvs = [uv.Min, uv.Min, uv.Max, uv.Max];
        ReadOnlySpan<(int, int)> cells = [(0, 1), (2, 1), (1, 0), (1, 2), (0, 0), (2, 2), (0, 2), (2, 0)];
        foreach (var (x, y) in cells)
        {
            var (min, max) = (new Vector3(lines[x].X, lines[y].Y, 0), new Vector3(lines[x + 1].X, lines[y + 1].Y, 0));
            if ((x == 1 || max.X > min.X) && (y == 1 || max.Y > min.Y))
            {
                AddRect(mesh, min, max, new(uvs[x].X, uvs[y].Y), new(uvs[x + 1].X, uvs[y + 1].Y));
            }
        }
    }
}
