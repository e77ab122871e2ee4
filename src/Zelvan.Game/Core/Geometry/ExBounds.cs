namespace Zelvan.SDK.Core;

/// <summary>Functions of axis-aligned boxes.</summary>
public static class ExBounds
{
    /// <summary>A point of the box: at its centre's height, or anywhere inside.</summary>
    public static Vector3 GetRandomPoint(this Bounds _box, bool _yAsZero = true) =>
        _box.Center + (_yAsZero ? _box.Size.RandomXZ(-0.5f, 0.5f) : _box.Size.RandomXYZ(-0.5f, 0.5f));
}
