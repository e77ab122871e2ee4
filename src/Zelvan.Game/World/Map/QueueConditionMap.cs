namespace Zelvan.SDK.World;

/// <summary>Holds while no map object is being dragged; without a map in the scene it always holds.</summary>
public sealed class QueueConditionMap : Delay.Condition
{
    public override bool IsValid => Map.CurrentMode != Map.MapControlMode.Drag;

    public override void Subscribe() => Map.OnModeChanged += CheckMap;

    public override void Unsubscribe() => Map.OnModeChanged -= CheckMap;

    // A call that was released when the drag began stays released.
    public void CheckMap(Map.MapControlMode mode)
    {
        if (mode != Map.MapControlMode.Drag)
        {
            CallConditionModified();
        }
    }
}
