/*
 * Reads one colour and its fragments from JSON and writes them back. Construction takes the
 * colour's own fields first, then passes each fragment to Add, which links it to this colour. The
 * owning picture assigns svgData only after the constructor returns, so the outline lookups, which
 * fall back on the picture's outline colour, cannot be used during construction.
 */
namespace Zelvan.Game.Pictures;

/// <summary>One colour of a picture, with the fragments that carry it.</summary>
public class SVGColor
{
    public List<SVGNode> nodes = [];
    public SVGData svgData = null!;
    public Color color;
    public SVGFill? buttonColor;
    public Color? lineColor;

    /// <summary>The image that painted fragments show; empty for a plain colour.</summary>
    public string textureName = "";

    public SVGColor(JsonObject? pData)
    {
        if (pData is null)
        {
            return;
        }

        lineColor = SVGSerialize.LoadColor(pData, "o");
        textureName = pData.Get("t", "");
        // A missing key gives white, but text that is no colour gives transparent, because
        // LoadColor returns null only for a missing key.
        color = SVGSerialize.LoadColor(pData, "color") ?? Color.White;
        buttonColor = pData.TryGetValue("b", out var fill)
            ? new SVGFill(SVGSerialize.Expect<JsonObject>(fill, "A colour's fill"))
            : new SVGFill(color);
        foreach (var node in SVGSerialize.LoadObjects(pData, "nodes"))
        {
            AddNode(node);
        }
    }

    public Color LineColor => lineColor ?? svgData.LineColor;

    public bool OutLineEnabled => lineColor is not null || svgData.lineColor is not null;

    /// <summary>Equality that forgives rounding, but not one step of 1/255.</summary>
    public static bool Same(Color a, Color b) =>
        Vector4.DistanceSquared(a.ToVector(), b.ToVector()) < 1e-10f;

    public SVGNode AddNode(JsonObject? pData) => Add(new SVGNode(pData));

    /// <summary>
    /// The count is taken before the append, so the first fragment gets Id 0 and each Id equals its
    /// index at that moment.
    /// </summary>
    internal SVGNode Add(SVGNode node)
    {
        (node.svgColor, node.Id) = (this, nodes.Count);
        nodes.Add(node);
        return node;
    }

    /// <summary>Null when no fragment is left to write.</summary>
    public JsonObject? Serialize()
    {
        // Deleted fragments serialize to null and OfType drops them, so a colour whose fragments
        // are all deleted is left out too.
        var written = new JsonArray(nodes.Select(node => node.Serialize()).OfType<JsonObject>());
        if (written.Count == 0)
        {
            return null;
        }

        var data = new JsonObject();
        if (color.A > 0)
        {
            data["color"] = SVGSerialize.SerializeColor(color);
        }

        if (lineColor is { } outline)
        {
            data["o"] = SVGSerialize.SerializeColor(outline);
        }

        if (textureName.Length > 0)
        {
            data["t"] = textureName;
        }

        if (buttonColor is not null)
        {
            data["b"] = buttonColor.Serialize();
        }

        data["nodes"] = written;
        return data;
    }
}
