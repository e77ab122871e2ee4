namespace Zelvan.Scenes;

/// <summary>Sends the van out whenever it has rested at home, and turns its picture the way it drives.</summary>
public sealed class VanRounds : Component, IVehicleMoveReactor
{
    public float rest = 10;
    public Transform? picture;

    private Vehicle van = null!;

    public void PathBegin(Vehicle.PathData _data)
    {
    }

    public void PathDone(Vehicle.PathData _data)
    {
    }

    public void OnMove(Transform? _parent, Vector3 _previous, Vector3 _current, Quaternion _nodeRotation)
    {
        // The picture turns only on a clear sideways move, not when the road heads into the screen.
        var step = _current - _previous;
        var across = Vector3.Dot(step, GameCamera.Camera?.Transform.Right ?? Vector3.UnitX);
        if (picture is not null && MathF.Abs(across) > step.Length() * 0.35f && step.Length() > 1e-4f)
        {
            var width = MathF.Abs(picture.LocalScale.X);
            picture.LocalScale = picture.LocalScale with { X = across < 0 ? -width : width };
        }
    }

    protected override void OnStart()
    {
        van = Require<Vehicle>();
        van.SummonInstant();
        StartRoutine(Rounds());
    }

    private IEnumerator Rounds()
    {
        while (true)
        {
            yield return Wait.Seconds(rest);
            van.Send();
            yield return Wait.Until(() => van.Available);
        }
    }
}
