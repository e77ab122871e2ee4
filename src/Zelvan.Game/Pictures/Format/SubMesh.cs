namespace Zelvan.Game.Pictures;

/// <summary>A fragment's triangles.</summary>
public class SubMesh(JsonObject? pData)
{
    public Vector3[]? vertices = SVGSerialize.LoadV3Array(pData.Get<JsonArray>("vert"));

    /// <summary>Indices into <see cref="vertices"/>, three to a triangle.</summary>
    public int[]? triangles = SVGSerialize.LoadIntArray(pData.Get<JsonArray>("trs"));

    public JsonObject Serialize() => new()
    {
        ["vert"] = SVGSerialize.SerializeV3Array(vertices),
        ["trs"] = SVGSerialize.SerializeIntArray(triangles),
    };
}
