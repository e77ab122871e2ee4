/*
 * Reflects the jobs of a whole yard in one bubble and one animator flag. Init adds the bubble and
 * listens to the static yard events, OnYardChanged lets through those of its own yard, and
 * CheckState draws, also when the base class calls it.
 */
namespace Zelvan.SDK.Production;

/// <summary>On a yard's view: its sleeping bubble, when asked for, and "on" while any animal eats or waits.</summary>
public class YardViewController : SleepingBubbleView, IEntityView
{
    public static readonly AnimationId On = "on";

    public Animator? anim;
    public bool useBubble;

    private EntityYard? owner;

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
            AddFreeBubble(node);
        }

        EntityYard.OnStart -= OnYardChanged;
        EntityYard.OnStart += OnYardChanged;
        EntityYard.OnReady -= OnYardChanged;
        EntityYard.OnReady += OnYardChanged;
    }

    public override void CheckState()
    {
        if (owner is null)
        {
            return;
        }

        if (freeBubble.Exists())
        {
            // The bubble exists whatever useBubble says, and this line keeps it hidden when that
            // is false. Otherwise a single job or drop in the yard is enough to hide it.
            freeBubble!.SceneObject.Active = useBubble && !owner.JobsGotJob() && !owner.JobsGotDrop();
        }

        // Follows the jobs alone: a waiting drop hides the bubble but does not set this flag.
        anim?.SetBool(On, owner.JobsGotJob());
    }

    protected override void OnDestroyed()
    {
        EntityYard.OnStart -= OnYardChanged;
        EntityYard.OnReady -= OnYardChanged;
        base.OnDestroyed();
    }

    private void OnYardChanged(EntityYard yard)
    {
        if (yard == owner)
        {
            CheckState();
        }
    }
}
