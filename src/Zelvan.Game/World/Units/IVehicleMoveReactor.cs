namespace Zelvan.SDK.World;

/// <summary>A part of a vehicle that follows where it drives.</summary>
public interface IVehicleMoveReactor
{
    void PathBegin(Vehicle.PathData _data);

    void PathDone(Vehicle.PathData _data);

    void OnMove(Transform? _parent, Vector3 _previous, Vector3 _current, Quaternion _nodeRotation);
}
