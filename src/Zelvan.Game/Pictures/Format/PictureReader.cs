using System.Text;
using System.Text.Json;

namespace Zelvan.Game;

/// <summary>
/// Reads a picture file straight into its <see cref="SVGData"/>, without the tree of a general JSON reading: a large
/// picture's tree costs several times the picture. It knows the file as the baker writes it; whatever else it meets
/// it leaves to the general reading, which decides as ever.
/// </summary>
internal sealed class PictureReader
{
    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

    private readonly List<Vector3> vectors = [];
    private readonly List<int> indices = [];
    private readonly List<(Color Color, SVGNode Node)> flat = [];
    private readonly byte[] file;

    // Where the text begins, after any byte order mark.
    private readonly int start;

    private PictureReader(byte[] file) =>
        (this.file, start) = (file, file.AsSpan().StartsWith(ByteOrderMark) ? ByteOrderMark.Length : 0);

    /// <summary>The picture; null where the general reading must decide.</summary>
    public static SVGData? TryRead(byte[] file)
    {
        try
        {
            return new PictureReader(file).Read();
        }
        catch (Exception fault) when (fault is JsonException or FormatException or Unusual)
        {
            return null;
        }
    }

    private SVGData Read()
    {
        var reader = new Utf8JsonReader(file.AsSpan(start));
        Expect(reader.Read() && reader.TokenType == JsonTokenType.StartObject);
        var picture = ReadPicture(ref reader);
        Expect(!reader.Read());
        return picture;
    }

    // As the general reading does, the colours come first and the fragments that name their colour after them.
    private SVGData ReadPicture(ref Utf8JsonReader reader)
    {
        var picture = new SVGData(null) { width = 0, height = 0, ppu = 0 };
        var seen = new Keys();
        while (seen.Next(ref reader))
        {
            if (seen.Take(ref reader, "w"u8))
            {
                picture.width = ReadInteger(ref reader);
            }
            else if (seen.Take(ref reader, "h"u8))
            {
                picture.height = ReadInteger(ref reader);
            }
            else if (seen.Take(ref reader, "p"u8))
            {
                picture.ppu = ReadInteger(ref reader);
            }
            else if (seen.Take(ref reader, "b"u8))
            {
                picture.bgColor = ReadColor(ref reader);
            }
            else if (seen.Take(ref reader, "o"u8))
            {
                picture.lineColor = ReadColor(ref reader);
            }
            else if (seen.Take(ref reader, "colors"u8))
            {
                for (var isList = StartsArray(ref reader); isList && NextObject(ref reader);)
                {
                    ReadColour(ref reader, picture);
                }
            }
            else if (seen.Take(ref reader, "nodes"u8))
            {
                for (var isList = StartsArray(ref reader); isList && NextObject(ref reader);)
                {
                    flat.Add(ReadNode(ref reader, isFlat: true));
                }
            }
            else
            {
                reader.Skip();
            }
        }

        foreach (var (color, node) in flat)
        {
            picture.GetColor(color).Add(node);
        }

        return picture;
    }

    private void ReadColour(ref Utf8JsonReader reader, SVGData picture)
    {
        var colour = new SVGColor(null) { svgData = picture, color = Color.White };
        var seen = new Keys();
        while (seen.Next(ref reader))
        {
            if (seen.Take(ref reader, "o"u8))
            {
                colour.lineColor = ReadColor(ref reader);
            }
            else if (seen.Take(ref reader, "t"u8))
            {
                colour.textureName = ReadString(ref reader);
            }
            else if (seen.Take(ref reader, "color"u8))
            {
                colour.color = ReadColor(ref reader);
            }
            else if (seen.Take(ref reader, "b"u8))
            {
                colour.buttonColor = ReadFill(ref reader);
            }
            else if (seen.Take(ref reader, "nodes"u8))
            {
                for (var isList = StartsArray(ref reader); isList && NextObject(ref reader);)
                {
                    colour.Add(ReadNode(ref reader, isFlat: false).Node);
                }
            }
            else
            {
                reader.Skip();
            }
        }

        colour.buttonColor ??= new SVGFill(colour.color);
        if (colour.nodes.Count > 0)
        {
            picture.colors.Add(colour);
        }
    }

    private (Color Color, SVGNode Node) ReadNode(ref Utf8JsonReader reader, bool isFlat)
    {
        var (color, position, textPlace, bounds) = (Color.White, Vector3.Zero, Vector3.Zero, default(Rect));
        var (textSize, state) = (0f, SVGNode.NodeState.NORMAL);
        var (contour, mesh) = (new SVGContour(null), new SubMesh(null));
        var seen = new Keys();
        while (seen.Next(ref reader))
        {
            if (seen.Take(ref reader, "point"u8))
            {
                position = SVGSerialize.ReadVector(Number(ref reader));
            }
            else if (seen.Take(ref reader, "ts"u8))
            {
                textSize = SVGSerialize.ReadFloat(Number(ref reader));
            }
            else if (seen.Take(ref reader, "tp"u8))
            {
                textPlace = SVGSerialize.ReadVector(Number(ref reader));
            }
            else if (seen.Take(ref reader, "rect"u8))
            {
                bounds = SVGSerialize.ReadRect(Number(ref reader));
            }
            else if (seen.Take(ref reader, "noise"u8))
            {
                state = SVGNode.NodeState.TRASH;
                reader.Skip();
            }
            else if (seen.Take(ref reader, "contour"u8))
            {
                contour.vertices = ReadVertices(ref reader, withTriangles: null);
            }
            else if (seen.Take(ref reader, "mesh"u8))
            {
                mesh.vertices = ReadVertices(ref reader, withTriangles: mesh);
            }
            else if (isFlat && seen.Take(ref reader, "color"u8))
            {
                color = ReadColor(ref reader);
            }
            else
            {
                reader.Skip();
            }
        }

        // An empty mesh is logged as an error, which is the general reading's to do.
        Expect(mesh is { vertices: not null, triangles: not null });
        return (color, new SVGNode(contour, mesh, position, textSize, textPlace, state, bounds));
    }

    /// <summary>Reads an object with "vert" and, for a mesh, "trs".</summary>
    private Vector3[]? ReadVertices(ref Utf8JsonReader reader, SubMesh? withTriangles)
    {
        Expect(reader.Read() && reader.TokenType == JsonTokenType.StartObject);
        Vector3[]? vertices = null;
        var seen = new Keys();
        while (seen.Next(ref reader))
        {
            if (seen.Take(ref reader, "vert"u8))
            {
                vertices = ReadVectors(ref reader);
            }
            else if (withTriangles is not null && seen.Take(ref reader, "trs"u8))
            {
                withTriangles.triangles = ReadIndices(ref reader);
            }
            else
            {
                reader.Skip();
            }
        }

        return vertices;
    }

    private Vector3[]? ReadVectors(ref Utf8JsonReader reader)
    {
        if (!StartsArray(ref reader))
        {
            return null;
        }

        vectors.Clear();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            vectors.Add(reader.TokenType == JsonTokenType.Null ? default : SVGSerialize.ReadVector(Plain(ref reader)));
        }

        return [.. vectors];
    }

    private int[]? ReadIndices(ref Utf8JsonReader reader)
    {
        if (!StartsArray(ref reader))
        {
            return null;
        }

        indices.Clear();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            var index = 0;
            Expect(reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out index));
            indices.Add(index);
        }

        return [.. indices];
    }

    // A fill is small and rare, and its names and numbers read as the general reading has them.
    private SVGFill ReadFill(ref Utf8JsonReader reader)
    {
        Expect(reader.Read() && reader.TokenType == JsonTokenType.StartObject);
        var from = (int)reader.TokenStartIndex;
        reader.Skip();
        var text = Encoding.UTF8.GetString(file.AsSpan(start + from, (int)reader.BytesConsumed - from));
        return new SVGFill(JsonObject.FromJson(text) ?? throw new Unusual());
    }

    /// <summary>Moves into the next object of the array at hand, or past its end.</summary>
    private static bool NextObject(ref Utf8JsonReader reader)
    {
        reader.Read();
        Expect(reader.TokenType is JsonTokenType.StartObject or JsonTokenType.EndArray);
        return reader.TokenType == JsonTokenType.StartObject;
    }

    private static bool StartsArray(ref Utf8JsonReader reader)
    {
        reader.Read();
        Expect(reader.TokenType is JsonTokenType.StartArray or JsonTokenType.Null);
        return reader.TokenType == JsonTokenType.StartArray;
    }

    private static int ReadInteger(ref Utf8JsonReader reader)
    {
        reader.Read();
        Expect(reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out _));
        return reader.GetInt32();
    }

    private static string ReadString(ref Utf8JsonReader reader)
    {
        reader.Read();
        Expect(reader.TokenType == JsonTokenType.String);
        return reader.GetString()!;
    }

    private static Color ReadColor(ref Utf8JsonReader reader) => SVGSerialize.ParseColor(ReadString(ref reader)) ?? default;

    private static ReadOnlySpan<byte> Number(ref Utf8JsonReader reader)
    {
        reader.Read();
        return Plain(ref reader);
    }

    // The text of a string as it stands in the file: plain ASCII, the only kind whose numbers read the same from bytes.
    private static ReadOnlySpan<byte> Plain(ref Utf8JsonReader reader)
    {
        Expect(reader is { TokenType: JsonTokenType.String, ValueIsEscaped: false, HasValueSequence: false });
        var text = reader.ValueSpan;
        Expect(Ascii.IsValid(text));
        return text;
    }

    private static void Expect(bool condition)
    {
        if (!condition)
        {
            throw new Unusual();
        }
    }

    /// <summary>The names of an object met so far, by their place in the list asked for; a repeated one is unusual.</summary>
    private struct Keys
    {
        private int taken;
        private int asked;

        /// <summary>Moves to the next name of the object at hand, or past its end.</summary>
        public bool Next(ref Utf8JsonReader reader)
        {
            asked = 0;
            reader.Read();
            return reader.TokenType == JsonTokenType.PropertyName;
        }

        public bool Take(ref Utf8JsonReader reader, ReadOnlySpan<byte> name)
        {
            var bit = 1 << asked++;
            if (!reader.ValueTextEquals(name))
            {
                return false;
            }

            Expect((taken & bit) == 0);
            taken |= bit;
            return true;
        }
    }

    private sealed class Unusual : Exception;
}
