/*
 * Connects the area window to its events and fills the price, reward and timer parts for Refresh.
 * The window listens for selections from its creation to its destruction, so that one can open it
 * while it is closed; the buttons, the clock and the unlocks are followed only from opening to
 * closing. The handlers act on the shared Area property, and what they change shows through
 * Refresh or, once the area unlocks, ends in Close.
 */
namespace Zelvan.Game.World;

public partial class UIAreaWindow
{
    // A tap on a locked plot selects it, and this window is what a selection shows.
    protected override void OnCreated()
    {
        base.OnCreated();
        AreaManager.OnAreaSelected += Show;
    }

    protected override void OnDestroyed()
    {
        AreaManager.OnAreaSelected -= Show;
        base.OnDestroyed();
    }

    protected override void OnOpen()
    {
        buy.Clicked += Buy;
        speedUp.Clicked += SpeedUp;
        help.Clicked += Help;
        openArea.Clicked += OpenArea;
        Clocks.OnTick += OnTick;
        Area.OnZoneUnlock += OnZoneUnlock;
        Refresh();
    }

    protected override void OnClose()
    {
        buy.RemoveListeners();
        speedUp.RemoveListeners();
        help.RemoveListeners();
        openArea.RemoveListeners();
        Clocks.OnTick -= OnTick;
        Area.OnZoneUnlock -= OnZoneUnlock;
        AreaManager.ShowHighlight(null);
    }

    private void Buy()
    {
        // Checked again at the tap, since OnTick does not redraw an offer and the button may be
        // older than the area's state.
        if (Area is { HaveError: false, EnabledForOpen: true } area)
        {
            area.TryUnlock();
            Refresh();
        }
    }

    private void SpeedUp()
    {
        Area?.SpeedUp();
        Refresh();
    }

    private void Help()
    {
        Area?.SpeedUpTapTap();
        Refresh();
    }

    private void OpenArea()
    {
        if (Area is { IsReady: true } area)
        {
            area.TryUnlock();
        }
    }

    private void OnZoneUnlock(Area _area)
    {
        if (_area == Area)
        {
            Close();
        }
    }

    private void OnTick()
    {
        // The second test catches a timer that has just started; the first gives one more refresh
        // after it ends, which swaps the timing part for the next state.
        if (Area is { } area && (timing.Active || area.IsTimerRunning))
        {
            Refresh();
        }
    }

    private void ShowPrice(Area area)
    {
        var price = area.Price.FirstOrDefault();
        (priceIcon.Sprite, priceCount.Value) = (price?.Icon, price?.Count.ToStringShortened() ?? "");
        buyPrice.Value = price?.Count.ToStringShortened() ?? "";
        var seconds = area.UnlockTime;
        duration.Value = seconds > 0 ? Language.SecToTime(seconds) : Language.Get(instantTag);
    }

    private void ShowReward(Area area)
    {
        var reward = area.Reward.FirstOrDefault(item => item.Count > 0);
        rewardIcon.SceneObject.Active = reward is not null;
        rewardIcon.Sprite = reward?.Icon;
        rewardCount.Value = reward is null ? "" : "+" + reward.Count.ToStringShortened();
    }

    private void ShowTimer(Area area)
    {
        timeLeft.Value = Clocks.SecToTimeWithoutLetters(area.SecondsLeft);
        // At least 1, so that a zero time cannot divide by zero; with 30 of 120 seconds left the
        // bar is 0.75 full.
        var total = Math.Max(1, area.UnlockTimeCashed);
        timeFill.FillAmount = Maths.Clamp01(1 - ((float)area.SecondsLeft / total));
        speedUpPrice.Value = area.SpeedUpPrice.ToStringShortened();
    }
}
