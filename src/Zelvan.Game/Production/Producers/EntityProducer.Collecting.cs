namespace Zelvan.SDK.Entities;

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

    public IEnumerator WaitAndDrop(PlayerItems.EffectStack stack)
    {
        yield return Wait.Seconds(BusinessEffectDelay);
        PlayerItems.EffectDelayExecute(stack, -1);
    }

    protected virtual void ShowCollected(PlayerItems.EffectStack stack) => PlayerItems.EffectDelayExecute(stack, -1);
}
