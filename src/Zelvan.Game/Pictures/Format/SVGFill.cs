/*
 * Pairs a pattern with its colours, built from one plain colour or read from JSON, and writes the
 * pattern by name.
 */
namespace Zelvan.Game.Pictures;

/// <summary>How a colour's palette button is filled.</summary>
public class SVGFill
{
    /// <summary>The pattern that a fill is drawn with.</summary>
    public enum TextureStyle : byte
    {
        MONOTONE = 0,
        DIAGONAL_LINES = 10,
        PEAS = 20,
        DIAGONAL_GRADE = 30,
    }

    public Color[]? colors;
    public TextureStyle style;

    public SVGFill(Color pColor) => colors = [pColor];

    public SVGFill(JsonObject? pData)
    {
        // A missing or unknown name falls back to MONOTONE; case is ignored, so "peas" gives PEAS.
        style = Enum.TryParse(pData.Get("style", ""), ignoreCase: true, out TextureStyle named) ? named : default;
        if (pData is null || !pData.TryGetValue("colors", out var texts))
        {
            return;
        }

        // Entries that are no colour become null and are dropped by OfType; if none remain, the
        // fill turns white.
        Color[] parsed = [.. SVGSerialize.Expect<JsonArray>(texts, "A fill's list of colours")
            .Select(text => SVGSerialize.ParseColor(text as string)).OfType<Color>()];
        colors = parsed.Length > 0 ? parsed : [Color.White];
    }

    public JsonObject Serialize() => new()
    {
        ["colors"] = new JsonArray((colors ?? []).Select(SVGSerialize.SerializeColor)),
        ["style"] = style.ToString(),
    };
}
