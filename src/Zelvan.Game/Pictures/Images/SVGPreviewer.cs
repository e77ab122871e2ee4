namespace Zelvan.Game.Pictures;

/// <summary>Draws the outlines of a picture as black line art on a transparent texture.</summary>
public static class SVGPreviewer
{
    public const int Margin = 5;

    private const float Top = 5.12f;

    // A fragment that comes this close to the picture's width is its frame.
    private const int FrameSlack = 10;

    public static Texture MakeTexture(SVGData pData, int pWidth, int pHeight, bool overSize)
    {
        var texture = new Texture(pWidth, pHeight);
        var scale = texture.Size / new Vector2(pData.width, pData.height) * pData.ppu;
        foreach (var node in pData.colors.SelectMany(color => color.nodes))
        {
            if (node.UnclippedBounds.Width < pData.width - FrameSlack && node.contour.vertices is [_, ..] outline)
            {
                var origin = new Vector2(node.position.X, node.position.Y - Top);
                DrawOutline(texture, Array.ConvertAll(outline, vertex => scale * (origin + vertex.AsVector2())));
            }
        }

        texture.Apply();
        return texture;
    }

    // Points hang below y = 0, and wrap around into the texture.
    private static void DrawOutline(Texture texture, Vector2[] points)
    {
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            if (to.X > Margin && to.X < texture.Width - Margin && to.Y > Margin - texture.Height && to.Y < -Margin)
            {
                DrawLine(texture, from, to);
            }
            else
            {
                Log.Message($"Outline point {to} is outside the margin of {texture.Size}");
            }
        }

        DrawLine(texture, points[0], points[^1]);
    }

    private static void DrawLine(Texture texture, Vector2 from, Vector2 to)
    {
        // Counting whole steps ends the line whatever rounding does, and however far off a damaged point lies.
        var length = Math.Min(Vector2.Distance(from, to), 2 * (texture.Width + texture.Height));
        var point = from;
        for (var step = 0; float.IsFinite(length) && Vector2.Truncate(point) != Vector2.Truncate(to); step++)
        {
            point = step < length ? from + (to - from) * (step / length) : to;
            texture.SetPixel(Wrap(point.X, texture.Width), Wrap(point.Y, texture.Height), Color.Black);
        }
    }

    private static int Wrap(float position, int size) => ((int)position % size + size) % size;
}
