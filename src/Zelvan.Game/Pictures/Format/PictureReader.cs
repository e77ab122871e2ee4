using System.Runtime.ExceptionServices;
using System.Text;
using System.Text.Json;

namespace Zelvan.Game.Pictures;

/// <summary>
/// Reads a picture file straight into its <see cref="SVGData"/>, without the tree of a general JSON reading: a large
/// picture's tree costs several times the picture. It knows the file as the baker writes it; whatever else it meets
/// it leaves to the general reading, which decides as ever.
/// </summary>
internal sealed class PictureReader
{
    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

    // A list of fragments at least this long is read on all processors, so many to a share.
    private const int LeastNodesShared = 256;
    private const int NodesPerShare = 128;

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

    // Each name of an object that is read, with how its value is read into what is being built.
    private static readonly Fields<SVGData> PictureFields = new(
        ("w", static (_, ref reader, picture) => picture.width = ReadInteger(ref reader)),
        ("h", static (_, ref reader, picture) => picture.height = ReadInteger(ref reader)),
        ("p", static (_, ref reader, picture) => picture.ppu = ReadInteger(ref reader)),
        ("b", static (_, ref reader, picture) => picture.bgColor = ReadColor(ref reader)),
        ("o", static (_, ref reader, picture) => picture.lineColor = ReadColor(ref reader)),
        ("colors", static (self, ref reader, picture) => ReadList(
            ref reader, (self, picture), static (ref element, at) => at.self.ReadColour(ref element, at.picture))),
        ("nodes", static (self, ref reader, _) => self.flat.AddRange(self.ReadNodes(ref reader, isFlat: true))));

    private static readonly Fields<SVGColor> ColourFields = new(
        ("o", static (_, ref reader, colour) => colour.lineColor = ReadColor(ref reader)),
        ("t", static (_, ref reader, colour) => colour.textureName = ReadString(ref reader)),
        ("color", static (_, ref reader, colour) => colour.color = ReadColor(ref reader)),
        ("b", static (self, ref reader, colour) => colour.buttonColor = self.ReadFill(ref reader)),
        ("nodes", static (self, ref reader, colour) => Array.ForEach(
            self.ReadNodes(ref reader, isFlat: false), node => colour.Add(node.Node))));

    private static readonly Fields<NodeParts> ContourFields = new(
        ("vert", static (self, ref reader, node) => node.Contour.vertices = self.ReadVectors(ref reader)));

    private static readonly Fields<NodeParts> MeshFields = new(
        ("vert", static (self, ref reader, node) => node.Mesh.vertices = self.ReadVectors(ref reader)),
        ("trs", static (self, ref reader, node) => node.Mesh.triangles = self.ReadIndices(ref reader)));

    private static readonly (string, Reading<NodeParts>)[] SharedNodeFields =
    [
        ("point", static (_, ref reader, node) => node.Position = SVGSerialize.ReadVector(Number(ref reader))),
        ("ts", static (_, ref reader, node) => node.TextSize = SVGSerialize.ReadFloat(Number(ref reader))),
        ("tp", static (_, ref reader, node) => node.TextPlace = SVGSerialize.ReadVector(Number(ref reader))),
        ("rect", static (_, ref reader, node) => node.Bounds = SVGSerialize.ReadRect(Number(ref reader))),
        ("noise", static (_, ref reader, node) =>
        {
            node.State = SVGNode.NodeState.TRASH;
            reader.Skip();
        }),
        ("contour", static (self, ref reader, node) => self.ReadObject(ref reader, node, ContourFields)),
        ("mesh", static (self, ref reader, node) => self.ReadObject(ref reader, node, MeshFields)),
    ];

    // A fragment in the picture's own list names its colour.
    private static readonly Fields<NodeParts> NodeFields = new(SharedNodeFields);
    private static readonly Fields<NodeParts> FlatNodeFields = new(
        [.. SharedNodeFields, ("color", static (_, ref reader, node) => node.Color = ReadColor(ref reader))]);

    /// <summary>Reads a value into what is being built.</summary>
    private delegate void Reading<in T>(PictureReader self, ref Utf8JsonReader reader, T target);

    /// <summary>Reads an element of a list, its opening brace read already.</summary>
    private delegate void Element<in T>(ref Utf8JsonReader reader, T with);

    private SVGData Read()
    {
        var reader = new Utf8JsonReader(file.AsSpan(start));
        var picture = new SVGData(null) { width = 0, height = 0, ppu = 0 };
        ReadObject(ref reader, picture, PictureFields);
        Expect(!reader.Read());

        // As the general reading does, the colours come first and the fragments that name their colour after them.
        foreach (var (color, node) in flat)
        {
            picture.GetColor(color).Add(node);
        }

        return picture;
    }

    private void ReadColour(ref Utf8JsonReader reader, SVGData picture)
    {
        var colour = new SVGColor(null) { svgData = picture, color = Color.White };
        ColourFields.Read(this, ref reader, colour);
        colour.buttonColor ??= new SVGFill(colour.color);
        if (colour.nodes.Count > 0)
        {
            picture.colors.Add(colour);
        }
    }

    /// <summary>
    /// Reads a list of fragments, or nothing for null. Its objects are first only passed over, which finds where each
    /// lies; a long list is then read in shares on all processors, each with its own reader, and comes out in order.
    /// </summary>
    private (Color Color, SVGNode Node)[] ReadNodes(ref Utf8JsonReader reader, bool isFlat)
    {
        List<Range> places = [];
        for (var isList = StartsArray(ref reader); isList && NextObject(ref reader);)
        {
            var from = start + (int)reader.TokenStartIndex;
            reader.Skip();
            places.Add(from..(start + (int)reader.BytesConsumed));
        }

        var nodes = new (Color, SVGNode)[places.Count];
        if (places.Count < LeastNodesShared)
        {
            ReadNodesAt(places, 0..places.Count, nodes, isFlat);
            return nodes;
        }

        Exception? fault = null;
        Parallel.For(0, (places.Count + NodesPerShare - 1) / NodesPerShare, share =>
        {
            try
            {
                var first = share * NodesPerShare;
                new PictureReader(file).ReadNodesAt(
                    places, first..Math.Min(first + NodesPerShare, places.Count), nodes, isFlat);
            }
            catch (Exception failed)
            {
                Interlocked.CompareExchange(ref fault, failed, null);
            }
        });

        // As it would have come out of a reading in one go, so that an unusual file is still left to the general one.
        if (fault is not null)
        {
            ExceptionDispatchInfo.Throw(fault);
        }

        return nodes;
    }

    private void ReadNodesAt(List<Range> places, Range which, (Color, SVGNode)[] nodes, bool isFlat)
    {
        var (offset, count) = which.GetOffsetAndLength(places.Count);
        for (var i = offset; i < offset + count; i++)
        {
            var element = new Utf8JsonReader(file.AsSpan(places[i]));
            element.Read();
            nodes[i] = ReadNode(ref element, isFlat);
        }
    }

    private (Color Color, SVGNode Node) ReadNode(ref Utf8JsonReader reader, bool isFlat)
    {
        var node = new NodeParts();
        (isFlat ? FlatNodeFields : NodeFields).Read(this, ref reader, node);

        // An empty mesh is logged as an error, which is the general reading's to do.
        Expect(node.Mesh is { vertices: not null, triangles: not null });
        return (node.Color, new SVGNode(
            node.Contour, node.Mesh, node.Position, node.TextSize, node.TextPlace, node.State, node.Bounds));
    }

    private void ReadObject<T>(ref Utf8JsonReader reader, T target, Fields<T> fields)
    {
        Expect(reader.Read() && reader.TokenType == JsonTokenType.StartObject);
        fields.Read(this, ref reader, target);
    }

    /// <summary>Reads each object of a list, or nothing for null.</summary>
    private static void ReadList<T>(ref Utf8JsonReader reader, T with, Element<T> read)
    {
        for (var isList = StartsArray(ref reader); isList && NextObject(ref reader);)
        {
            read(ref reader, with);
        }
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

    private static Color ReadColor(ref Utf8JsonReader reader) =>
        SVGSerialize.ParseColor(ReadString(ref reader)) ?? default;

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

    /// <summary>The names that an object may have, each with how its value is read; others are skipped.</summary>
    private sealed class Fields<T>(params (string Name, Reading<T> Read)[] fields)
    {
        private readonly (byte[] Name, Reading<T> Read)[] fields =
            [.. fields.Select(field => (Encoding.UTF8.GetBytes(field.Name), field.Read))];

        /// <summary>Reads the object at hand, its opening brace read already. A name met twice is unusual.</summary>
        public void Read(PictureReader self, ref Utf8JsonReader reader, T target)
        {
            var taken = 0;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var place = Find(ref reader);
                if (place < 0)
                {
                    reader.Skip();
                    continue;
                }

                Expect((taken & (1 << place)) == 0);
                taken |= 1 << place;
                fields[place].Read(self, ref reader, target);
            }
        }

        private int Find(ref Utf8JsonReader reader)
        {
            for (var i = 0; i < fields.Length; i++)
            {
                if (reader.ValueTextEquals(fields[i].Name))
                {
                    return i;
                }
            }

            return -1;
        }
    }

    /// <summary>What a fragment's object gives, until the fragment is made.</summary>
    private sealed class NodeParts
    {
        public Color Color { get; set; } = Color.White;

        public Vector3 Position { get; set; }

        public float TextSize { get; set; }

        public Vector3 TextPlace { get; set; }

        public Rect Bounds { get; set; }

        public SVGNode.NodeState State { get; set; } = SVGNode.NodeState.NORMAL;

        public SVGContour Contour { get; } = new(null);

        public SubMesh Mesh { get; } = new(null);
    }

    private sealed class Unusual : Exception;
}
