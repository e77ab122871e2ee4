namespace Zelvan.SDK.World;

/// <summary>Holds while the world camera's restrictions leave the interface free.</summary>
public sealed class QueueConditionRestrictions : Delay.Condition
{
    public override bool IsValid => !GameCamera.IsRestricted(GameCamera.Restrictions.UI);

    public override void Subscribe() => GameCamera.OnUpdateRestrictions += CallConditionModified;

    public override void Unsubscribe() => GameCamera.OnUpdateRestrictions -= CallConditionModified;
}
