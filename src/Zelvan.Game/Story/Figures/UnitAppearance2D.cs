/*
 * Faces a side view figure by the sign of its mirror node's horizontal scale. OnCreated takes the
 * camera's right as the axis, each OnMove feeds TurnToward, and OnStop resets the smoothed
 * direction in dirSaved.
 */
namespace Zelvan.SDK.Story;

/// <summary>A figure seen from the side, which is mirrored to face where it goes.</summary>
public class UnitAppearance2D : UnitAppearance
{
    private const float TurnRate = 0.2f;
    private const float TurnThreshold = 0.1f;

    private float dirSaved;

    public override bool Reverted
    {
        get => Mirror.LocalScale.X < 0;
        // Only the sign changes: a scale of 1.5 becomes -1.5 when either value or IsFlipped is
        // true, but not both.
        set => Mirror.LocalScale = Mirror.LocalScale with
        {
            X = MathF.CopySign(Mirror.LocalScale.X, value != IsFlipped ? -1 : 1),
        };
    }

    protected Vector3 Right { get; private set; }

    private Transform Mirror => ScalingNode ?? Transform;

    public override void TurnToward(Vector3 _position)
    {
        var way = _position - Transform.Position;
        // From 0, a target straight to the right gives 0.2 and turns the figure at once. From 1, a
        // reversal gives 0.6, 0.28, 0.024 and -0.18, so it turns on the fourth call. A zero way is
        // caught because normalizing it gives NaN.
        dirSaved = float.Lerp(dirSaved, way == Vector3.Zero ? 0 : Vector3.Dot(Right, Vector3.Normalize(way)), TurnRate);
        if (Math.Abs(dirSaved) >= TurnThreshold)
        {
            Reverted = dirSaved > 0;
        }
    }

    public override void OnMove(Vector3 _position, float _speed)
    {
        base.OnMove(_position, _speed);
        TurnToward(_position);
    }

    public override void OnStop()
    {
        base.OnStop();
        dirSaved = 0;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Right = Camera.Main?.Transform.Right ?? Vector3.UnitX;
    }
}
