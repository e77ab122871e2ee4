namespace Zelvan.Game.Pictures;

/// <summary>A fragment's outline, in drawing order.</summary>
public class SVGContour(JsonObject? pData)
{
    public Vector3[]? vertices = SVGSerialize.LoadV3Array(pData.Get<JsonArray>("vert"));

    public JsonObject Serialize() => new() { ["vert"] = SVGSerialize.SerializeV3Array(vertices) };
}
