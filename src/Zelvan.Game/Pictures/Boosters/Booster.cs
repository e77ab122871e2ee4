using System.Globalization;

namespace Zelvan.Game.Pictures;

/// <summary>A booster's button: it shows how many are owned, and starts the action or opens the shop.</summary>
public class Booster : ItemCountListener
{
    private const float CounterSeconds = 1.5f;

    public Button button = null!;
    public Text countText = null!;

    /// <summary>Mode 0 while none is owned, else 1.</summary>
    public ModeSwitcher mode = null!;

    /// <summary>Granted whenever one is spent.</summary>
    public Item rewardForUse = new();

    public Image rewardImage = null!;
    public ScaleTween? scaleTweener;
    public BoostActions boostAction;

    public static event Action<Booster>? OnUsed;

    public Item RewardForUse => rewardForUse;

    private bool IsOwnModeOn => boostAction switch
    {
        BoostActions.Bomb => SVGGameController.IsBombMode,
        BoostActions.Brush => SVGGameController.IsBrushMode,
        _ => false,
    };

    public virtual void Use()
    {
        scaleTweener?.PlayForward();

        // A mode that is on can be ended although its price is already spent.
        if (Owned >= 1 || IsOwnModeOn)
        {
            SVGGameController.MakeAction(boostAction, SceneObject, item.ID);
        }
        else
        {
            UIBoosterShop.Open(item);
        }
    }

    /// <summary>Pays a watched video with one booster.</summary>
    public void OnAdsComplete(bool watched)
    {
        if (watched)
        {
            PlayerItems.Current.AddItem(item.ID, 1, SceneObject, ProcessMethod.Reject, DisplayType.Popup);
        }
    }

    protected override void OnCreated()
    {
        button.Clicked += Use;
        scaleTweener?.Finished += scaleTweener.ResetToBeginning;
        rewardImage.Sprite = rewardForUse.Icon;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        button.Clicked -= Use;
    }

    protected override void OnItemUpdated(double count)
    {
        countText.Value = count < 1 ? "+" : ((long)count).ToString(CultureInfo.InvariantCulture);
        mode.Mode = count < 1 ? 0 : 1;
        rewardImage.Enabled = count > 0;
    }

    protected override void OnItemUpdate(int itemId, double delta, SceneObject? target)
    {
        base.OnItemUpdate(itemId, delta, target);
        if (delta < 0 && itemId == item.ID)
        {
            OnUsed.Execute(this);
            var items = PlayerItems.Current;
            items.AddItem(rewardForUse, rewardImage.SceneObject, ProcessMethod.Reject, DisplayType.Hidden);

            // Nothing flies for a hidden change, so its counter would neither follow nor leave the screen again.
            var counter = DropAnimator.instance?.GetIndicator(rewardForUse.id);
            counter?.Init(items.ItemCount(rewardForUse.id));
            counter?.FinalPulse(CounterSeconds);
        }
    }
}
