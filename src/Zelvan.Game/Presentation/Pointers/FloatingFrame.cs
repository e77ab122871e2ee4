/*
 * Fits a frame to its target on every update that the base class passes on. GetSizeAndPos measures
 * a stop as a rectangle in the parent's coordinates: directly for a UI target, or by projecting
 * the eight corners of a world box. OnUpdate then blends the rectangles of two neighbouring stops
 * and adds the padding. The arrow and hand are set separately, through SetMode and SetRotation.
 */
namespace Zelvan.SDK.Presentation;

/// <summary>A frame around a target, with an arrow at its edge or a hand on it.</summary>
public class FloatingFrame : FloatingElement
{
    private const float SparkMargin = 40;

    /// <summary>
    /// Shared by all frames: ListBounds overwrites it, so GetScreenBounds must read it before
    /// another call.
    /// </summary>
    private static readonly Vector3[] boxPointList = new Vector3[8];

    /// <summary>Room around the target: left, bottom, right and top.</summary>
    public Vector4 Padding;

    public UIRect sizeTransform = null!;
    public ParticleEmitter? part;
    public UIRect? arrowRotation;
    public UIRect? hand;

    public void SetMode(bool _arrowActive, bool _handActive)
    {
        arrowRotation?.SceneObject.Active = _arrowActive;
        hand?.SceneObject.Active = _handActive;
    }

    /// <summary>Puts the arrow at the top for 0 degrees, at the left for 90 and at the bottom for 180.</summary>
    public void SetRotation(float _angle)
    {
        if (arrowRotation == null)
        {
            return;
        }

        // Maps the angle to an anchor in the unit square: 0 gives (0.5, 1), 90 gives (0, 0.5) and
        // 180 gives (0.5, 0).
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(_angle));
        arrowRotation.AnchorMin = arrowRotation.AnchorMax = new Vector2(1 - sin, 1 + cos) / 2;
        arrowRotation.LocalEuler = new Vector3(0, 0, _angle);
    }

    protected override void OnUpdate(TargetElement _left, TargetElement _right, float _mix)
    {
        var here = GetSizeAndPos(_left);
        var there = _right.Target == _left.Target ? here : GetSizeAndPos(_right);
        var (below, above) = (new Vector2(Padding.X, Padding.Y), new Vector2(Padding.Z, Padding.W));
        // Uneven padding moves the centre: 10 on the left and 30 on the right shift it 10 to the
        // right, while the width grows by 40.
        var center = _left.Ease(here.Center, _right, there.Center, _mix) + (above - below) / 2;
        rectTransform.LocalPosition = new Vector3(center, 0);
        sizeTransform.Size = _left.Ease(here.Size, _right, there.Size, _mix) + below + above;
        part?.shapeSize = new Vector3(sizeTransform.Size + new Vector2(SparkMargin), 0);
    }

    private static void ListBounds(Vector3 center, Vector3 extents, Matrix4x4 matrix)
    {
        for (var i = 0; i < boxPointList.Length; i++)
        {
            // The bits of i pick the signs of X, Z and Y, lowest first: 5 gives (1, 1, -1).
            var corner = new Vector3(i & 1, i >> 2, (i >> 1) & 1) * 2 - Vector3.One;
            boxPointList[i] = Vector3.Transform(center + corner * extents, matrix);
        }
    }

    private Rect GetSizeAndPos(TargetElement entry)
    {
        if (entry.Target is UIRect rect)
        {
            // A window may be scaled to fit the screen.
            var scale = Vector3.Distance(rect.ToWorld(Vector3.UnitX), rect.Position)
                / Vector3.Distance(canvasRectT.ToWorld(Vector3.UnitX), canvasRectT.Position);
            return Engine.Rect.FromCenter(PositionOf(entry), rect.Size * scale);
        }

        if (entry.Target?.Get<BoxCollider>() is { } box)
        {
            ListBounds(box.Center, box.Size / 2, box.Transform.LocalToWorld);
            return GetScreenBounds();
        }

        if (entry.Target?.Get<ISizeDefine>() is { Size: var size })
        {
            // Treats the target's position as the middle of the box's base, hence the lift by half
            // the height; the corners are already in world space.
            ListBounds(entry.Target.Position + Vector3.UnitY * size.Y / 2, size / 2, Matrix4x4.Identity);
            return GetScreenBounds();
        }

        // With no known size, only the padding gives the frame an extent.
        return new Rect(PositionOf(entry), Vector2.Zero);
    }

    private Rect GetScreenBounds()
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var corner in boxPointList)
        {
            var point = WorldToGUIPoint(corner);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return Engine.Rect.FromMinMax(min, max);
    }

    private Vector2 WorldToGUIPoint(Vector3 point) => GetPosition(point, Vector3.Zero, canvasRectT);
}
