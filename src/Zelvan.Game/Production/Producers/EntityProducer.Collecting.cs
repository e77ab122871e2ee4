namespace Zelvan.SDK.Production;

public partial class EntityProducer
{
    private const float BusinessEffectDelay = 0.4f;

    /// <summary>Collects one drop with the others of its item, or every drop; may give an extra item or task.</summary>
    public virtual bool TryCollect(EntityDrop? drop = null)
    {
        if (!IsReady() || !OnTryCollect.Execute(this, ExGenericDelegates.FuncMode.Any, true))
        {
            return false;
        }

        PlayerItems.EffectDelayBegin();
        if (!TryClaimDrop(drop))
        {
            return false;
        }

        ExtraDrop.Grant(Player, Mode, ExtraDropData, ExtraDropChance, Origin);
        ShowCollected(PlayerItems.EffectDelayEnd());
        map?.Pump();
        OnCollect.Execute(this);
        OnIdle.Execute(this);
        return true;
    }

    /// <summary>Nothing is taken unless it all fits; a refused claim drops the effects it gathered.</summary>
    public virtual bool TryClaimDrop(EntityDrop? drop)
    {
        var claimed = drop is not null
            ? jobs!.ClaimDrop(drop, false, DisplayType.Normal, true, true, ProcessMethod.Reject)
            : jobs!.ClaimDropAll(true, null, DisplayType.Normal, ProcessMethod.Reject);
        if (!claimed)
        {
            PlayerItems.EffectDelayEnd();
        }

        return claimed;
    }

    /// <summary>Shows the gains a moment later, each flying from the bubble icon of its item.</summary>
    public IEnumerator WaitAndDrop(PlayerItems.EffectStack stack)
    {
        yield return Wait.Seconds(BusinessEffectDelay);
        if (BubbleNode is { } node)
        {
            var icons = node.GetAllInChildren<SpriteRenderer>(includeInactive: false);
            foreach (var update in stack.Where(update => update.Data is not null))
            {
                update.Object = icons.Find(icon => icon.Sprite == update.Data!.Icon)?.SceneObject ?? node.SceneObject;
            }
        }

        PlayerItems.EffectDelayExecute(stack, -1);
    }

    /// <summary>The gains fly from the bubble over the producer, when it has one.</summary>
    protected virtual void ShowCollected(PlayerItems.EffectStack stack)
    {
        if (BubbleNode is { } node)
        {
            stack.Stack.ForEach(update => update.Object = node.SceneObject);
        }

        PlayerItems.EffectDelayExecute(stack, -1);
    }
}
