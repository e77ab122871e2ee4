/*
 * Derives new rectangles from a given one and leaves that one as it was. The Slice overloads end
 * in the one with four parameters, which neither clips to the source nor checks for negative
 * sizes.
 */
namespace Zelvan.SDK.Core;

/// <summary>Cuts and places screen rectangles whose y grows downwards.</summary>
public static class ExRect
{
    /// <summary>How <see cref="FitInRect"/> sizes a box.</summary>
    public enum ScaleMode
    {
        Original = 0,
        FitInParent = 1,

        /// <summary>At a whole multiple, or a whole fraction, of its own size.</summary>
        FitInParentPixelPerfect = 2,
    }

    public static Rect Slice(this Rect _rect, float _width) => _rect.Slice(0, _width);

    public static Rect Slice(this Rect _rect, float _offset, float _width) =>
        _rect.Slice(_offset, _width, _rect.Height);

    public static Rect Slice(this Rect _rect, float _offset, float _width, float _height) =>
        new(_rect.X + _offset, _rect.Y, _width, _height);

    /// <summary>
    /// The offset equals the full width, so the result touches the right edge: x 10 and width 30
    /// give x 40.
    /// </summary>
    public static Rect Right(this Rect _rect, float? _width = null) => _rect.Slice(_rect.Width, _width ?? _rect.Width);

    public static Rect Down(this Rect _rect, float? _height = null) =>
        new(_rect.X, _rect.Y + _rect.Height, _rect.Width, _height ?? _rect.Height);

    public static Rect Height(this Rect _rect, float _height) => _rect.Slice(0, _rect.Width, _height);

    /// <summary>
    /// Both sides lose the padding, so one above half the width or height makes that size negative.
    /// </summary>
    public static Rect Padding(this Rect _rect, float _padding) =>
        new(_rect.X + _padding, _rect.Y + _padding, _rect.Width - (2 * _padding), _rect.Height - (2 * _padding));

    /// <summary>A rectangle of the box's proportions, centred in the parent.</summary>
    public static Rect FitInRect(this Rect _parent, Vector2 _boxSize, ScaleMode _scaleMode = ScaleMode.FitInParent)
    {
        // The smaller ratio is the largest scale at which both sides fit: a 20 by 10 box in a 100
        // by 30 parent gets min(5, 3) = 3.
        var fit = Math.Min(_parent.Width / _boxSize.X, _parent.Height / _boxSize.Y);
        // Pixel-perfect scaling rounds towards the smaller size, so the box still fits: 2.7
        // becomes 2, and 0.4 becomes a third, since 1 / 0.4 = 2.5 rounds up to 3.
        var size = _scaleMode switch
        {
            ScaleMode.Original => _boxSize,
            ScaleMode.FitInParent => _boxSize * fit,
            ScaleMode.FitInParentPixelPerfect =>
                fit >= 1 ? _boxSize * MathF.Floor(fit) : _boxSize / MathF.Ceiling(1 / fit),
            _ => throw new ArgumentException($"Unknown ScaleMode type: {_scaleMode}"),
        };
        return Rect.FromCenter(_parent.Center, size);
    }
}
