namespace Zelvan.Game.Pictures;

/// <summary>A picture to be coloured: its size and its colours, which own the fragments.</summary>
public class SVGData
{
    public List<SVGColor> colors = [];
    public int width = 1024;
    public int height = 1024;

    /// <summary>Picture pixels per world unit.</summary>
    public int ppu = 100;
    public Color bgColor;
    public Color? lineColor;

    /// <exception cref="FormatException">The data is not shaped like a picture.</exception>
    public SVGData(JsonObject? pData)
    {
        if (pData is null)
        {
            return;
        }

        width = pData.Get("w", 0);
        height = pData.Get("h", 0);
        ppu = pData.Get("p", 0);
        bgColor = SVGSerialize.LoadColor(pData, "b") ?? default;
        lineColor = SVGSerialize.LoadColor(pData, "o");
        foreach (var color in SVGSerialize.LoadObjects(pData, "colors"))
        {
            AddColor(color, false);
        }

        // The flat layout: fragments that name their colour.
        foreach (var node in SVGSerialize.LoadObjects(pData, "nodes"))
        {
            GetColor(SVGSerialize.LoadColor(node, "color") ?? Color.White).AddNode(node);
        }
    }

    public Color LineColor => lineColor ?? default;

    /// <summary>Appends a colour; one that was read without fragments is dropped (null) unless forced.</summary>
    public SVGColor? AddColor(JsonObject? pData, bool pForceAdd)
    {
        var color = new SVGColor(pData) { svgData = this };
        if (pData is not null && !pForceAdd && color.nodes.Count == 0)
        {
            return null;
        }

        colors.Add(color);
        return color;
    }

    /// <summary>The first matching colour, appended as a plain one when there is none.</summary>
    public SVGColor GetColor(Color pColor)
    {
        if (colors.Find(known => SVGColor.Same(known.color, pColor)) is { } found)
        {
            return found;
        }

        colors.Add(new SVGColor(null) { svgData = this, color = pColor, buttonColor = new SVGFill(pColor) });
        return colors[^1];
    }

    public JsonObject Serialize()
    {
        var data = new JsonObject { ["w"] = width, ["h"] = height, ["p"] = ppu };
        if (bgColor.A > 0)
        {
            data["b"] = SVGSerialize.SerializeColor(bgColor);
        }

        if (lineColor is { } outline)
        {
            data["o"] = SVGSerialize.SerializeColor(outline);
        }

        data["colors"] = new JsonArray(colors.Select(color => color.Serialize()).OfType<JsonObject>());
        return data;
    }
}
