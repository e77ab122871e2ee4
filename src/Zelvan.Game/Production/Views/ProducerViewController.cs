/*
 * Shows whether a producer is at work through a bubble and an animator flag. Init puts the bubble
 * on the producer's node and subscribes to static events, which tell of any producer, so
 * OnProducerChanged passes on only those of the owner. CheckState does the drawing; the base class
 * also calls it on start and when the bubble's group shows.
 */
namespace Zelvan.SDK.Production;

/// <summary>On a producer's view: the sleeping bubble while it has nothing to do, and "on" for its animations.</summary>
public class ProducerViewController : SleepingBubbleView, IEntityView
{
    public static readonly AnimationId On = "on";

    public List<Animator?> animators = [];
    public bool useFreeBubble = true;

    private IEntityProducer? owner;

    public BubbleNode? BubbleNode => owner is EntityProducer { ViewObject: not null } producer ? producer.BubbleNode : null;

    public virtual void Init(EntityBase _base, EntityData _data)
    {
        owner = _base as IEntityProducer;
        if (owner is null)
        {
            return;
        }

        if (BubbleNode is { } node)
        {
            AddFreeBubble(node);
            // The bubble is made even when unwanted and hidden once here; CheckState then leaves
            // it alone.
            if (!useFreeBubble)
            {
                freeBubble?.SceneObject.Active = false;
            }
        }

        EntityProducer.OnStart -= OnProducerChanged;
        EntityProducer.OnStart += OnProducerChanged;
        EntityProducer.OnReady -= OnProducerChanged;
        EntityProducer.OnReady += OnProducerChanged;
    }

    public override void CheckState()
    {
        if (owner is null)
        {
            return;
        }

        if (useFreeBubble && freeBubble.Exists())
        {
            // Goods waiting to be collected hide the bubble too, not only running work.
            freeBubble!.SceneObject.Active = !owner.IsWorking() && !owner.IsReady();
        }

        foreach (var animator in animators)
        {
            if (!animator.Exists() || !animator!.IsActiveAndEnabled || animator.clips.Count == 0)
            {
                break;
            }

            animator.SetBool(On, owner.IsWorking());
        }
    }

    protected override void OnDestroyed()
    {
        // Static events would otherwise keep this view reachable and call it after its end. The
        // base call releases the bubble group's event.
        EntityProducer.OnStart -= OnProducerChanged;
        EntityProducer.OnReady -= OnProducerChanged;
        base.OnDestroyed();
    }

    private void OnProducerChanged(EntityProducer producer)
    {
        if (producer == owner)
        {
            CheckState();
        }
    }
}
