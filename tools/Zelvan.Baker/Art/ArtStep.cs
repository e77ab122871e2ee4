/*
 * Records an SVG as a serialized Skia picture and, if its data-slice holds four numbers, writes
 * those borders to a .slice file beside it.
 */
using System.Text;

namespace Zelvan.Baker;

/// <summary>Bakes a sprite to recorded drawing commands, with its stretchable borders beside it.</summary>
internal sealed class ArtStep : IBakeStep
{
    public string Folder => "art";

    public string Extension => ".svg";

    /// <summary>
    /// Part of each fingerprint, so raising it rebakes unchanged art too.
    /// </summary>
    public int Version => 1;

    public IReadOnlyList<BakedFile> Bake(string name, byte[] source)
    {
        using var svg = new SvgSource(source);
        using var recording = svg.Picture.Serialize();
        var drawing = new BakedFile($"art/{name}.skp", recording.ToArray());
        if (svg.FourNumbers("data-slice") is null)
        {
            return [drawing];
        }

        // Joins the attribute's own words; the parsed numbers only decide whether this file
        // exists.
        string borders = string.Join(' ', svg.Words("data-slice"));
        return [drawing, new BakedFile($"art/{name}.slice", Encoding.UTF8.GetBytes(borders))];
    }
}
