namespace Zelvan.SDK.Core;

/// <summary>The texture coordinates and sizes of sprites, and immediate drawing of them.</summary>
public static partial class ExSprites
{
    public static Rect UVs(this Sprite? _spriteIndex, bool _trimTransparency = true)
    {
        if (!_spriteIndex.Exists())
        {
            return default;
        }

        if (_spriteIndex.TightUVs is [_, ..] outline)
        {
            return Rect.FromMinMax(outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        }

        var pixels = _trimTransparency ? _spriteIndex.TrimmedRect : _spriteIndex.Rect;
        return new Rect(pixels.Min / _spriteIndex.TextureSize, pixels.Size / _spriteIndex.TextureSize);
    }

    /// <summary>The trimmed coordinates, shrunk on every side by so many pixels.</summary>
    public static Rect UVs(this Sprite? _spriteIndex, Vector2 _pixelOffset)
    {
        var uvs = _spriteIndex.UVs();
        var inset = _spriteIndex.Exists() ? _pixelOffset / _spriteIndex.TextureSize : Vector2.Zero;
        return Rect.FromMinMax(uvs.Min + inset, uvs.Max - inset);
    }

    /// <summary>The size in pixels without the transparent border.</summary>
    public static Vector2 Size(Sprite _sprite) => _sprite.UVs().Size * _sprite.TextureSize;

    /// <summary>Where to draw the sprite with its pivot at a screen position; a negative scale mirrors it.</summary>
    public static void GetSpriteRect(
        this Sprite? _spriteIndex, Vector2 _position, Vector2 _scale, out Rect _finalRect, out Rect _uvs,
        bool _trimTransparency = true)
    {
        (_finalRect, _uvs) = (default, _spriteIndex.UVs(_trimTransparency));
        if (!_spriteIndex.Exists())
        {
            return;
        }

        var (full, trimmed, pivot) = (_spriteIndex.Rect, _spriteIndex.TrimmedRect, _spriteIndex.Pivot);
        var offset = new Vector2(full.X - pivot.X - trimmed.X, pivot.Y + trimmed.Y - full.Y - full.Height);
        _finalRect = new Rect(_position + offset * _scale, trimmed.Size * _scale);
        if (_scale.Y < 0)
        {
            (_finalRect, _uvs) = (Reversed(_finalRect, Vector2.UnitY), Reversed(_uvs, Vector2.UnitY));
        }

        if (_scale.X < 0)
        {
            (_finalRect, _uvs) = (Reversed(_finalRect, Vector2.UnitX), Reversed(_uvs, Vector2.UnitX));
        }
    }

    /// <summary>Fits the sprite into a rectangle and returns the scale at which it is then drawn.</summary>
    public static float GetSpriteRect(
        this Sprite? _spriteIndex, Rect _rect, out Rect _finalRect, out Rect _uvs, bool _trimTransparency = true,
        ExRect.ScaleMode _scaleMode = ExRect.ScaleMode.FitInParent)
    {
        (_finalRect, _uvs) = (default, _spriteIndex.UVs(_trimTransparency));
        if (!_spriteIndex.Exists())
        {
            return 1;
        }

        var pixels = _uvs.Size * _spriteIndex.TextureSize;
        _finalRect = _rect.FitInRect(pixels, _scaleMode);
        return _finalRect.Height / pixels.Y;
    }

    // The same area, measured from its other end along an axis.
    private static Rect Reversed(Rect rect, Vector2 axis) =>
        new(rect.Min + rect.Size * axis, rect.Size - 2 * rect.Size * axis);
}
