namespace Zelvan.Game.Pictures;

/// <summary>One fragment of a picture; its mesh, outline and number are placed relative to its position.</summary>
public class SVGNode
{
    /// <summary>Whether a fragment is to be painted, comes painted or is gone.</summary>
    public enum NodeState : byte
    {
        NORMAL = 0,

        /// <summary>Decoration, shown painted from the start.</summary>
        TRASH = 1,

        /// <summary>Deleted: never written.</summary>
        DEL = 2,
    }

    /// <summary>The index among its colour's fragments, by which saved progress knows it.</summary>
    public int Id;
    public SVGColor svgColor = null!;
    public Vector3 position;
    public SVGContour contour;
    public SubMesh mesh;

    /// <summary>In picture pixels.</summary>
    public Rect UnclippedBounds;
    public Vector3 textPlace;
    public float textSize;

    /// <summary>The area in square world units times 10000: pixels, at the usual scale.</summary>
    public float square;

    /// <summary>Its turn among the fragments painted since the picture was loaded; 0 until then.</summary>
    public int paintNum;
    public NodeState state;

    public SVGNode(JsonObject? pData)
    {
        contour = new SVGContour(pData.Get<JsonObject>("contour"));
        mesh = new SubMesh(pData.Get<JsonObject>("mesh"));
        if (pData is null)
        {
            return;
        }

        position = SVGSerialize.LoadVector(pData.Get<string>("point"));
        textSize = SVGSerialize.getFloat(pData.Get<string>("ts"));
        textPlace = SVGSerialize.LoadVector(pData.Get<string>("tp"));
        state = pData.ContainsKey("noise") ? NodeState.TRASH : NodeState.NORMAL;
        UnclippedBounds = SVGSerialize.LoadRect(pData.Get<string>("rect"));
        CalcNumPosition();
    }

    internal SVGNode(
        SVGContour contour, SubMesh mesh, Vector3 position, float textSize, Vector3 textPlace, NodeState state, Rect bounds)
    {
        (this.contour, this.mesh, this.position, this.textSize, this.textPlace) =
            (contour, mesh, position, textSize, textPlace);
        (this.state, UnclippedBounds) = (state, bounds);
        CalcNumPosition();
    }

    /// <summary>Measures the area, and moves the number to the largest triangle if that beats its size.</summary>
    public void CalcNumPosition()
    {
        if (mesh is not { vertices: { } vertices, triangles: { } corners })
        {
            Log.Error("empty mesh");
            return;
        }

        Vector3 Corner(int at) => (uint)corners[at] < vertices.Length
            ? vertices[corners[at]]
            : throw new FormatException($"A triangle uses vertex {corners[at]} of {vertices.Length}.");

        square = 0;
        for (int first = ((corners.Length / 3) - 1) * 3; first >= 0; first -= 3)
        {
            var (p1, p2, p3) = (Corner(first), Corner(first + 1), Corner(first + 2));
            float area = Triangle.Area(p1, p2, p3);
            square += area;
            if (area > textSize)
            {
                textSize = area;
                textPlace = Triangle.Center(p1, p2, p3);
            }
        }

        square *= 10000;
    }

    /// <summary>Null for a deleted fragment.</summary>
    public JsonObject? Serialize()
    {
        if (state == NodeState.DEL)
        {
            return null;
        }

        var data = new JsonObject
        {
            ["point"] = SVGSerialize.SerializeVector(position),
            ["contour"] = contour.Serialize(),
            ["mesh"] = mesh.Serialize(),
            ["ts"] = SVGSerialize.SerializeFloat(textSize),
            ["tp"] = SVGSerialize.SerializeVector(textPlace),
            ["rect"] = SVGSerialize.SerializeRect(UnclippedBounds),
        };
        if (state == NodeState.TRASH)
        {
            data["noise"] = 1;
        }

        return data;
    }
}
