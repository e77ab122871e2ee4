namespace Zelvan.SDK.Production;

/// <summary>The sleeping bubble that a production view keeps over its entity, checked again whenever its group shows.</summary>
public abstract class SleepingBubbleView : Component
{
    public BubbleType FreeBubbleType = BubbleType.Zzz;

    protected Bubble? freeBubble;
    private BubbleGroup? group;

    public abstract void CheckState();

    protected void AddFreeBubble(BubbleNode _node)
    {
        group?.OnShow -= OnGroupShown;
        group = _node.GroupAdd(FreeBubbleType, 0, true);
        freeBubble = group.AddPrefab(FreeBubbleType);
        group.OnShow += OnGroupShown;
    }

    protected override void OnStart() => CheckState();

    protected override void OnDestroyed() => group?.OnShow -= OnGroupShown;

    private void OnGroupShown(BubbleGroup _) => CheckState();
}
