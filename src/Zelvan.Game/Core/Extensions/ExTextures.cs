/*
 * Scans a texture pixel by pixel for its visible area and makes copies of textures; a pixel counts
 * as visible as soon as its alpha is not 0.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zelvan.SDK.Core;

/// <summary>Questions about the pixels of a texture.</summary>
public static class ExTextures
{
    /// <summary>
    /// The smallest rectangle that holds every visible pixel; <paramref name="_flip"/> counts y from the top.
    /// </summary>
    public static Rect FindTrimRect(this Texture _tex, Rect? _sourceRect = null, bool _flip = false)
    {
        var scan = _sourceRect ?? new Rect(Vector2.Zero, _tex.Size);
        // Clamping keeps GetPixel inside the texture: a whole texture 16 wide ends at 16, which
        // becomes 15, the last column.
        var first = Vector2.Clamp(Vector2.Truncate(scan.Min), Vector2.Zero, _tex.Size - Vector2.One);
        var last = Vector2.Clamp(Vector2.Truncate(scan.Max), Vector2.Zero, _tex.Size - Vector2.One);
        // The bounds start swapped, so that the first visible pixel sets both.
        var (min, max) = (last, first);
        for (var y = (int)first.Y; y <= last.Y; y++)
        {
            for (var x = (int)first.X; x <= last.X; x++)
            {
                if (_tex.GetPixel(x, y).A != 0)
                {
                    (min, max) = (Vector2.Min(min, new Vector2(x, y)), Vector2.Max(max, new Vector2(x, y)));
                }
            }
        }

        // Adding one counts both end pixels. At height 10, visible rows 2 to 4 give y 2 and height
        // 3, or y 10 - 4 - 1 = 5 when flipped.
        return new Rect(new Vector2(min.X, _flip ? _tex.Height - max.Y - 1 : min.Y), max - min + Vector2.One);
    }

    [return: NotNullIfNotNull(nameof(source))]
    public static Texture? GetReadableCopy(this Texture? source) => source?.Snapshot();
}
