/*
 * Draws sprites and grid lines in immediate mode. The Draw overloads work out a screen rectangle
 * and texture coordinates, then meet in the one that takes both, which calls
 * Immediate.DrawTexture. That one takes its material and color from the top of a shared static
 * stack, filled by BeginMaterial and emptied by EndMaterial, so the two calls must be paired
 * around the drawing.
 */
namespace Zelvan.SDK.Core;

// All of this draws only while Immediate.IsRepainting.
public static partial class ExSprites
{
    private static readonly Stack<MaterialInfo> materialStack = [];

    public static void Draw(this Sprite? _spriteIndex, float x, float y, float image_xscale, float image_yscale) =>
        _spriteIndex.Draw(new Vector2(x, y), new Vector2(image_xscale, image_yscale));

    public static void Draw(this Sprite? _spriteIndex, Vector2 _position, Vector2 _scale)
    {
        _spriteIndex.GetSpriteRect(_position, _scale, out var rect, out var uvs);
        _spriteIndex.Draw(rect, uvs);
    }

    public static void Draw(
        this Sprite? _spriteIndex, Rect _rect, bool _trimTransparency = true,
        ExRect.ScaleMode _scaleMode = ExRect.ScaleMode.FitInParent)
    {
        _spriteIndex.GetSpriteRect(_rect, out var rect, out var uvs, _trimTransparency, _scaleMode);
        _spriteIndex.Draw(rect, uvs);
    }

    public static void Draw(this Sprite? _spriteIndex, Rect _rect, Rect _uvs)
    {
        if (Immediate.IsRepainting && _spriteIndex.Exists())
        {
            // Only the innermost entry counts; it replaces outer ones rather than blending with
            // them. With an empty stack the sprite is drawn in white without a material.
            var look = materialStack.TryPeek(out var top) ? top : new MaterialInfo(null, Color.White, -1);
            Immediate.DrawTexture(_rect, _spriteIndex.Texture, _uvs, look.Color, look.Material);
        }
    }

    /// <summary>
    /// Draws the part of the sprite that lies inside the cull rectangle; true when some of it does not.
    /// </summary>
    public static bool DrawSpriteCulled(this Sprite? _sprite, Rect _spriteRect, Rect _uvs, Rect _cullRect)
    {
        if (!Immediate.IsRepainting)
        {
            return false;
        }

        // Both cuts are fractions of the sprite's size, and Max with zero keeps a side that is
        // already inside from growing. A sprite at 0,0 sized 100 by 100, culled to x 25 to 100 and
        // y 0 to 50, gives topLeft (0.25, 0), bottomRight (0, 0.5) and kept (0.75, 0.5).
        var topLeft = Vector2.Max(_cullRect.Min - _spriteRect.Min, Vector2.Zero) / _spriteRect.Size;
        var bottomRight = Vector2.Max(_spriteRect.Max - _cullRect.Max, Vector2.Zero) / _spriteRect.Size;
        var kept = Vector2.One - topLeft - bottomRight;
        // A sprite wholly outside keeps nothing on some axis; it is not drawn, yet the method
        // still returns true.
        if (kept is { X: > 0, Y: > 0 })
        {
            // Screen y runs down but texture y runs up, so the texture origin moves by the bottom
            // cut: in the example, full coordinates become origin (0.25, 0.5) and size (0.75,
            // 0.5).
            _sprite.Draw(
                new Rect(_spriteRect.Min + topLeft * _spriteRect.Size, kept * _spriteRect.Size),
                new Rect(_uvs.Min + new Vector2(topLeft.X, bottomRight.Y) * _uvs.Size, kept * _uvs.Size));
        }

        return topLeft + bottomRight != Vector2.Zero;
    }

    /// <summary>
    /// The color is read now, so a later change of Immediate.Color does not affect this entry.
    /// </summary>
    public static void BeginMaterial(Material? _material) => BeginMaterial(_material, Immediate.Color);

    public static void BeginMaterial(Material? _material, Color _color, int _pass = -1)
    {
        if (Immediate.IsRepainting)
        {
            materialStack.Push(new MaterialInfo(_material, _color, _pass));
        }
    }

    public static void EndMaterial()
    {
        // Begin pushes nothing outside repainting, so whatever is left here comes from an
        // unfinished pair and is dropped.
        if (!Immediate.IsRepainting)
        {
            materialStack.Clear();
        }

        materialStack.TryPop(out _);
    }

    public static void DrawGrid(Rect _rect, Vector2Int _gridSize)
    {
        // Counting down to 0 inclusive draws both borders: 4 columns over a width of 100 give
        // lines at 100, 75, 50, 25 and 0.
        for (var k = _gridSize.X; k >= 0; k--)
        {
            Immediate.FillRect(_rect with { X = _rect.X + k * _rect.Width / _gridSize.X, Width = 1 });
        }

        for (var k = _gridSize.Y; k >= 0; k--)
        {
            Immediate.FillRect(_rect with { Y = _rect.Y + k * _rect.Height / _gridSize.Y, Height = 1 });
        }
    }

    /// <summary>Outlines are shown by editing tools only; the game draws none.</summary>
    public static void DrawOutline(Rect _rect, float _dotSize = 8)
    {
    }

    /// <summary>What sprites are drawn with between a begin and its end; a pass of -1 means all.</summary>
    public readonly record struct MaterialInfo(Material? Material, Color Color, int Pass);
}
