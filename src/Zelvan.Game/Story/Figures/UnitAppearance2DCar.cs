/*
 * Plays named animations directly, choosing by IsDown between the front and the back drawing.
 * OnMove and OnStop do not call their base versions, so IsMoving, the speed parameter and the
 * random idle states play no part in them. TurnToward sets IsDown and the mirroring together,
 * without smoothing.
 */
namespace Zelvan.SDK.Story;

/// <summary>A vehicle, drawn once from the front and once from behind.</summary>
public class UnitAppearance2DCar : UnitAppearance2D
{
    private const float LeastWay = 0.001f;
    private const float DefaultSpeed = 3;
    private const float StepsPerSecond = 60;

    public string AnimFwdMove = "edet_levo";
    public string AnimBackMove = "edet_pravo";
    public string AnimFwdIdle = "stoit_levo";
    public string AnimBackIdle = "stoit_pravo";

    public bool IsDown { get; private set; } = true;

    protected Vector3 Up { get; private set; }

    public override void TurnToward(Vector3 _position)
    {
        var way = _position - Transform.Position;
        var (across, upwards) = (Vector3.Dot(Right, way), Vector3.Dot(Up, way));
        // A shift this small has no reliable direction, so the last facing is kept.
        if (Math.Abs(across) >= LeastWay || Math.Abs(upwards) >= LeastWay)
        {
            IsDown = upwards < 0;
            // The comparison with 0 binds first: down and right mirrors, up and right does not,
            // and going left swaps both.
            Reverted = IsDown == across > 0;
        }
    }

    public override void OnMove(Vector3 _position, float _speed)
    {
        if (IsAnimatorReady)
        {
            var step = Vector3.Distance(_position, Transform.Position);
            // A step of 0.025 is 1.5 units per second at 60 steps; with _speed 3 the animation
            // runs at 0.5.
            Animator.Speed = Math.Min(1, step * StepsPerSecond / (_speed > 0 ? _speed : DefaultSpeed));
            // Comes before Play, which reads the IsDown set here.
            TurnToward(_position);
            Animator.Play(IsDown ? AnimFwdMove : AnimBackMove);
        }
    }

    public override void OnStop()
    {
        if (IsAnimatorReady)
        {
            // OnMove may have left the animator slowed, or at 0 after an empty step.
            Animator.Speed = 1;
            Animator.Play(IsDown ? AnimFwdIdle : AnimBackIdle);
        }
    }

    public override void TriggerState(int _animNameHash, bool _forced)
    {
        Animator?.Speed = 1;
        base.TriggerState(_animNameHash, _forced);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Up = Camera.Main?.Transform.Up ?? Vector3.UnitY;
    }
}
