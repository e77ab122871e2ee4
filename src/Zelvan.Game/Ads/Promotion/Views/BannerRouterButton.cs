namespace Zelvan.SDK.Ads;

/// <summary>The HUD's icon that pops up now and then, each time with another promotion.</summary>
public class BannerRouterButton : BannerButton
{
    private const int ShortestRetry = 10;

    /// <summary>The seconds for which an icon stays.</summary>
    public int rotationPeriod = 8;
    public int firstShowDelay = 15;

    /// <summary>The seconds from the end of one show to the next.</summary>
    public int delayPeriod = 30;

    /// <summary>Grows the object that carries the icon.</summary>
    public ScaleTween scaler = null!;

    public void OnInitialized()
    {
        Log.Message("initialized");
        BannerRouter.OnInitialized -= OnInitialized;
        StartTimer(firstShowDelay);
    }

    public void StartTimer(int _time) => Delay.CallInQueueLate(ShowIcon, this, _time);

    public void ShowIcon()
    {
        StopAllRoutines();
        BannerRouter.GetRandomIcon(out myGame, out myPromo);
        if (myPromo is null)
        {
            StartTimer(Math.Max(delayPeriod, ShortestRetry));
            return;
        }

        // On the scheduler's object, because the HUD may be hidden meanwhile.
        Delay.Queue.CallInQueue(() => Delay.Coroutine(WaitAndReset()), Delay.Condition.Defaults);
    }

    protected override void OnCreated()
    {
        scaler.SceneObject.Active = false;
        BannerRouter.OnInitialized += OnInitialized;
        if (BannerRouter.Initialized)
        {
            OnInitialized();
        }
    }

    protected override void OnDestroyed()
    {
        BannerRouter.OnInitialized -= OnInitialized;
        Delay.RemoveQueue(this);
    }

    private IEnumerator WaitAndReset()
    {
        yield return myPromo is null ? null : Appear(myPromo);
        StartTimer(delayPeriod);
        scaler.SceneObject.Active = false;
    }

    private IEnumerator Appear(LoadedBase promo)
    {
        while (GameCamera.GetRestrictions() != GameCamera.Restrictions.None)
        {
            yield return Wait.Seconds(1);
        }

        yield return Init(myGame, promo).ToYield();
        scaler.SceneObject.Active = true;
        scaler.Restart();
        Statistics.SetEvent(StatEvent.ICON_SHOW, promo.Name);
        yield return Wait.Seconds(rotationPeriod);
        scaler.PlayReverse();
        yield return Wait.While(() => scaler.IsActiveAndEnabled);
    }
}
