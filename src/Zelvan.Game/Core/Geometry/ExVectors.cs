/*
 * Offers copies of vectors with components replaced, rounded, swapped or drawn at random, and
 * converts positions to and from JSON. Most three-component functions go through Map, which
 * applies one function to x, y and z in turn. The ground plane is x and z: a flat vector made from
 * it keeps z in its Y.
 */
namespace Zelvan.SDK.Core;

/// <summary>Component-wise vector functions, and the JSON forms of a position.</summary>
public static class ExVectors
{
    public static JsonObject Serialize(this Vector3 _vector) =>
        new() { ["x"] = _vector.X, ["y"] = _vector.Y, ["z"] = _vector.Z };

    public static JsonObject SerializeXZ(this Vector3 _vector) => new() { ["x"] = _vector.X, ["z"] = _vector.Z };

    /// <summary>
    /// A missing component reads as 0, so what SerializeXZ wrote comes back with height 0, and null
    /// data gives the zero vector.
    /// </summary>
    public static Vector3 DeserializeAsVector3(this JsonObject? _data) =>
        new(_data.Get("x", 0f), _data.Get("y", 0f), _data.Get("z", 0f));

    public static Vector2 xz(this Vector3 _vec) => new(_vec.X, _vec.Z);

    public static Vector3 SetX(this Vector3 _vec, float _value) => _vec with { X = _value };

    public static Vector3 SetY(this Vector3 _vec, float _value) => _vec with { Y = _value };

    public static Vector3 SetZ(this Vector3 _vec, float _value) => _vec with { Z = _value };

    public static Vector2 SetX(this Vector2 _vec, float _value) => _vec with { X = _value };

    public static Vector2 SetY(this Vector2 _vec, float _value) => _vec with { Y = _value };

    public static Vector3 Abs(this Vector3 _vec) => Vector3.Abs(_vec);

    /// <summary>Each component's sign, zero counting as positive.</summary>
    public static Vector3 Sign(this Vector3 _vec) => Map(_vec, value => value < 0 ? -1 : 1);

    public static Vector3 Floor(this Vector3 _vec) => Map(_vec, MathF.Floor);

    public static Vector3 Ceil(this Vector3 _vec) => Map(_vec, MathF.Ceiling);

    /// <summary>
    /// The original height is put back after all three components were rounded up.
    /// </summary>
    public static Vector3 CeilXZ(this Vector3 _vec) => _vec.Ceil().SetY(_vec.Y);

    /// <summary>
    /// Halves go to the even neighbour: 0.5 becomes 0, while 1.5 and 2.5 both become 2.
    /// </summary>
    public static Vector3 Round(this Vector3 _vec) => Map(_vec, MathF.Round);

    public static Vector3 FlipXZ(this Vector3 _vec, bool _doFlip = true) =>
        _doFlip ? new(_vec.Z, _vec.Y, _vec.X) : _vec;

    /// <summary>Aligns with the unit grid: an odd size on a cell's centre, an even one on a corner.</summary>
    public static Vector3 Snap(this Vector3 _position, Vector3 _size, bool _x = true, bool _y = true, bool _z = true) =>
        new(
            _x ? Snap(_position.X, _size.X) : _position.X,
            _y ? Snap(_position.Y, _size.Y) : _position.Y,
            _z ? Snap(_position.Z, _size.Z) : _position.Z);

    public static Vector2 RandomXY(this Vector2 _vec, float _leftMult = 0, float _rightMult = 1) =>
        new(Draw(_vec.X, _leftMult, _rightMult), Draw(_vec.Y, _leftMult, _rightMult));

    /// <summary>
    /// The flat vector's Y supplies the range for z, and the height stays 0. Multipliers of -0.5
    /// and 0.5 turn a size of 4 into an offset between -2 and 2.
    /// </summary>
    public static Vector3 RandomXZ(this Vector2 _vec, float _leftMult = 0, float _rightMult = 1) =>
        new(Draw(_vec.X, _leftMult, _rightMult), 0, Draw(_vec.Y, _leftMult, _rightMult));

    public static Vector3 RandomXZ(this Vector3 _vec, float _leftMult = 0, float _rightMult = 1) =>
        _vec.xz().RandomXZ(_leftMult, _rightMult);

    /// <summary>
    /// Each component gets a draw of its own, so the points fill the box instead of lying on its
    /// diagonal.
    /// </summary>
    public static Vector3 RandomXYZ(this Vector3 _vec, float _leftMult = 0, float _rightMult = 1) =>
        Map(_vec, value => Draw(value, _leftMult, _rightMult));

    /// <summary>The point at 0..1 along a polyline whose segments all take the same share.</summary>
    public static Vector3 Lerp(this IReadOnlyList<Vector3>? _list, float _position)
    {
        // The whole part picks the segment and the rest the place in it: four points at 0.5 give
        // 1.5, halfway between the points at index 1 and 2.
        var along = Math.Clamp(_position, 0, 1) * (_list.CountSafe() - 1);
        var index = (int)along;
        // At position 1 the second index lies one past the last point, hence the clamped reads;
        // the blend amount is then 0.
        return Vector3.Lerp(_list.GetClamped(index), _list.GetClamped(index + 1), along - index);
    }

    /// <summary>
    /// The size is rounded up before the parity test, so 2.4 counts as 3. At position 2.7, size 3
    /// gives 2.5 and size 2 gives 3.
    /// </summary>
    private static float Snap(float position, float size) =>
        float.IsOddInteger(MathF.Ceiling(size)) ? MathF.Floor(position) + 0.5f : MathF.Round(position);

    private static float Draw(float value, float left, float right) => Rng.Range(value * left, value * right);

    private static Vector3 Map(Vector3 vector, Func<float, float> function) =>
        new(function(vector.X), function(vector.Y), function(vector.Z));
}
