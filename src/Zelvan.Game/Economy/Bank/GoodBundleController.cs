namespace Zelvan.SDK.Economy;

/// <summary>Grants bundles and ends subscriptions when their time is over.</summary>
public static class GoodBundleController
{
    public static event Action<GoodBundle>? OnBundlePurchased;

    public static event Action<GoodBundle>? OnActivate;

    public static event Action<GoodBundle>? OnDeactivate;

    /// <summary>Grants the bundle with that id or shop tag.</summary>
    public static void Purchase(string id)
    {
        if (BundlesController.GetBundle(id) is not { } bundle)
        {
            Log.Error($"Not found good for {id}");
            return;
        }

        Activate(bundle, 0);
        Player.Current.Save(false);
        OnBundlePurchased?.Invoke(bundle);
    }

    /// <summary>Applies a bundle; a subscription runs for the remaining time, or else its full period.</summary>
    public static void Activate(GoodBundle bundle, long remainingTime)
    {
        if (bundle.IsSubscribe)
        {
            var period = remainingTime > 0 ? remainingTime : bundle.subscribeTime;
            if (period == 0)
            {
                return;
            }

            bundle.timer = Clocks.time + period;
            ScheduleEnd(bundle);
        }

        if (!bundle.isActive)
        {
            bundle.isActive = bundle.IsSubscribe;
            OnActivate?.Invoke(bundle);
        }
    }

    public static void Deactivate(GoodBundle bundle)
    {
        Delay.RemoveQueue(bundle);
        bundle.timer = 0;
        if (bundle.isActive)
        {
            bundle.isActive = false;
            OnDeactivate?.Invoke(bundle);
        }
    }

    internal static void ScheduleEnd(GoodBundle bundle) =>
        Delay.CallInQueueLate(() => Deactivate(bundle), bundle, bundle.timer);
}
