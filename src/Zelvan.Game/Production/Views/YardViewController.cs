namespace Zelvan.SDK.Entities;

/// <summary>On a yard's view: its sleeping bubble, when asked for, and "on" while any animal eats or waits.</summary>
public class YardViewController : Component, IEntityView
{
    public static readonly AnimationId On = "on";

    public Animator? anim;
    public bool useBubble;
    public BubbleType FreeBubbleType = BubbleType.Zzz;

    private EntityYard? owner;
    private Bubble? freeBubble;
    private BubbleGroup? group;

    public BubbleNode? BubbleNode => owner?.BubbleNode;

    public void Init(EntityBase _base, EntityData _data)
    {
        owner = _base as EntityYard;
        if (owner is null)
        {
            return;
        }

        if (BubbleNode is { } node)
        {
            group?.OnShow -= OnGroupShown;
            group = node.GroupAdd(FreeBubbleType, 0, true);
            freeBubble = group.AddPrefab(FreeBubbleType);
            group.OnShow += OnGroupShown;
        }

        EntityYard.OnStart -= OnYardChanged;
        EntityYard.OnStart += OnYardChanged;
        EntityYard.OnReady -= OnYardChanged;
        EntityYard.OnReady += OnYardChanged;
    }

    public void CheckState()
    {
        if (owner is null)
        {
            return;
        }

        if (freeBubble.Exists())
        {
            freeBubble!.SceneObject.Active = useBubble && !owner.JobsGotJob() && !owner.JobsGotDrop();
        }

        anim?.SetBool(On, owner.JobsGotJob());
    }

    protected override void OnStart() => CheckState();

    protected override void OnDestroyed()
    {
        EntityYard.OnStart -= OnYardChanged;
        EntityYard.OnReady -= OnYardChanged;
        group?.OnShow -= OnGroupShown;
    }

    private void OnGroupShown(BubbleGroup _) => CheckState();

    private void OnYardChanged(EntityYard yard)
    {
        if (yard == owner)
        {
            CheckState();
        }
    }
}
