/*
 * Converts positions between coordinate spaces by way of screen pixels: ToScreen brings a point
 * from its source space to the screen, and FromScreen takes it on to the target space. GetSpace
 * works out the space of a transform from its type or layer. MultispacePosition holds a fixed
 * point or a transform to follow, and converts it through the same path on each request.
 */
namespace Zelvan.SDK.Presentation;

public partial class GUIManager
{
    private const float UIDepth = 1;
    private const float WorldDepth = 100;

    public static CoordSpace GetSpace(SceneObject? _obj) => GetSpace(_obj.OrNull()?.Transform);

    /// <summary>
    /// No transform gives screen space, which fits PositionConvert putting the pointer's position
    /// in its place.
    /// </summary>
    public static CoordSpace GetSpace(Transform? _obj)
    {
        if (!_obj.Exists())
        {
            return CoordSpace.ScreenSpace;
        }

        return _obj is UIRect || _obj.SceneObject.Layer == UILayer ? CoordSpace.UISpace : CoordSpace.WorldSpace;
    }

    /// <summary>
    /// Equal spaces return the position untouched; the trip through the screen would replace its
    /// depth.
    /// </summary>
    public static Vector3 PositionConvert(Vector3 _position, CoordSpace _source, CoordSpace _target) =>
        _source == _target ? _position : FromScreen(ToScreen(_position, _source), _target);

    /// <summary>Where a transform is in another space; no transform stands for the pointer.</summary>
    public static Vector3 PositionConvert(Transform? _trans, CoordSpace _targetSpace) => PositionConvert(
        _trans.OrNull()?.Position ?? new Vector3(Input.Pointer, 0), GetSpace(_trans), _targetSpace);

    public static Vector3 PositionConvert(SceneObject? _object, CoordSpace _targetSpace) =>
        PositionConvert(_object.OrNull()?.Transform, _targetSpace);

    private static Vector3 ToScreen(Vector3 position, CoordSpace source) => source switch
    {
        CoordSpace.UISpace => Camera.WorldToScreen(position),
        CoordSpace.UISpaceLocal => Camera.WorldToScreen(RectTransform.ToWorld(position)),
        CoordSpace.WorldSpace => Camera.Main!.WorldToScreen(position),
        _ => position,
    };

    /// <summary>
    /// Only X and Y of the screen point are used, so the source's depth is lost. The result lies at
    /// a fixed distance along the camera's ray, 1 for the GUI and 100 for the world, or has a Z of
    /// 0 in local coordinates.
    /// </summary>
    private static Vector3 FromScreen(Vector3 point, CoordSpace target) => target switch
    {
        CoordSpace.UISpace => Camera.ScreenToRay(point.AsVector2()).GetPoint(UIDepth),
        CoordSpace.UISpaceLocal => new Vector3(Canvas.ScreenToLocal(RectTransform, point.AsVector2()), 0),
        CoordSpace.WorldSpace => Camera.Main!.ScreenToRay(point.AsVector2()).GetPoint(WorldDepth),
        _ => point,
    };

    /// <summary>A fixed or followed position that can be asked for in any space, and outlives its target.</summary>
    public class MultispacePosition
    {
        private readonly CoordSpace sourceSpace;
        private readonly Transform? target;
        private Vector3 lastPosition;

        /// <summary>
        /// Only the type decides here, not the layer as in GetSpace; the next constructor takes the
        /// space as given.
        /// </summary>
        public MultispacePosition(Transform? _target)
            : this(_target, _target is UIRect ? CoordSpace.UISpace : CoordSpace.WorldSpace)
        {
        }

        public MultispacePosition(Transform? _target, CoordSpace _sourceSpace)
        {
            target = _target;
            // With no living target both fields keep their defaults, a zero position in UISpace.
            if (_target.Exists())
            {
                (lastPosition, sourceSpace) = (_target.Position, _sourceSpace);
            }
        }

        public MultispacePosition(Vector3 _fixedPosition, CoordSpace _sourceSpace) =>
            (lastPosition, sourceSpace) = (_fixedPosition, _sourceSpace);

        public Vector3 GetPosition(CoordSpace _targetSpace)
        {
            // The position is stored only when asked for, so once the target is gone the answer
            // rests on the last request, not on where the target was at its end.
            if (target.Exists())
            {
                lastPosition = target.Position;
            }

            return PositionConvert(lastPosition, sourceSpace, _targetSpace);
        }
    }
}
