namespace Zelvan.TestKit;

/// <summary>Pictures of any number of fragments: a grid of cells with wavy edges, sixteen triangles each.</summary>
public static class GeneratedPicture
{
    private const int StepsPerSide = 4;

    private static readonly Vector2 Corner = new(0, -2.56f);
    private static readonly Vector2 Size = new(10.24f, 7.68f);

    public static string Json(int fragments, int colours = 20)
    {
        var columns = (int)MathF.Ceiling(MathF.Sqrt(fragments * Size.X / Size.Y));
        var cell = Size / new Vector2(columns, MathF.Ceiling((float)fragments / columns));
        var nodes = Enumerable.Range(0, fragments).Select(index =>
            Fragment(new Vector2(index % columns, index / columns), cell, (index * 7 + index / columns) % colours));
        return new JsonObject
        {
            ["w"] = 1024,
            ["h"] = 768,
            ["p"] = 100,
            ["b"] = "#FFFFFF",
            ["o"] = "#3B2F4A",
            ["nodes"] = new JsonArray(nodes),
        }.ToJson();
    }

    private static JsonObject Fragment(Vector2 place, Vector2 cell, int colour)
    {
        var centre = Corner + (place + new Vector2(0.5f)) * cell;
        var outline = Rim().Select(point => (Corner + Wavy(place + point) * cell - centre).ToVector3()).ToArray();
        var fan = Enumerable.Range(0, outline.Length)
            .SelectMany(i => new[] { outline.Length, i, (i + 1) % outline.Length });
        return new JsonObject
        {
            ["color"] = $"#{60 + colour * 47 % 180:X2}{60 + colour * 83 % 180:X2}{60 + colour * 29 % 181:X2}",
            ["point"] = SVGSerialize.SerializeVector(centre.ToVector3()),
            ["contour"] = new JsonObject { ["vert"] = SVGSerialize.SerializeV3Array(outline) },
            ["mesh"] = new JsonObject
            {
                ["vert"] = SVGSerialize.SerializeV3Array([.. outline, Vector3.Zero]),
                ["trs"] = SVGSerialize.SerializeIntArray([.. fan]),
            },
            ["ts"] = SVGSerialize.SerializeFloat(cell.Y / 4),
            ["rect"] = SVGSerialize.SerializeRect(Rect.FromCenter(centre * 100, cell * 100)),
        };
    }

    private static IEnumerable<Vector2> Rim()
    {
        Vector2[] corners = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY, Vector2.Zero];
        return Enumerable.Range(0, 4 * StepsPerSide).Select(step => Vector2.Lerp(
            corners[step / StepsPerSide],
            corners[step / StepsPerSide + 1],
            (float)(step % StepsPerSide) / StepsPerSide));
    }

    private static Vector2 Wavy(Vector2 point) =>
        point + 0.08f * new Vector2(MathF.Sin(point.Y * MathF.Tau), MathF.Sin(point.X * MathF.Tau));
}
