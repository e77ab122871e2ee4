/*
 * Decides how many ad views an action has left. An action with an entry in tagSettings uses that
 * entry's own count; the others draw on one shared pool that refills with time. The pool is not
 * ticked: storedPool holds the views as of lastShow, and each read adds the cool-downs that have
 * passed since. HasViewsLeft is the test to make before SpendView, which does not check.
 */
namespace Zelvan.SDK.Ads;

public partial class AdsZelvan
{
    public bool unlimited;
    public Expression cooldownTimeExp = new();
    public Expression poolSizeExp = new();
    public List<FilteredAdSettings> filteredSettings = [];
    public List<AdTagSettings> tagSettings = [];

    /// <summary>
    /// Static, so the pool's state outlives the component; the two fields only make sense as a
    /// pair.
    /// </summary>
    private static long lastShow;
    private static int storedPool;

    public int PoolSize => Evaluate(Segment?.poolSizeExp ?? poolSizeExp);

    /// <summary>The seconds in which one spent view returns to the pool.</summary>
    public int CoolDownTime => Math.Max(1, Evaluate(Segment?.cooldownTimeExp ?? cooldownTimeExp));

    public bool UnlimitedAds => Segment?.unlimited ?? unlimited;

    /// <summary>
    /// The views in the shared pool; writing it banks the whole cool-downs and keeps the running one.
    /// </summary>
    private int currentPoolSize
    {
        // With 2 stored, a pool size of 5 and a cool-down of 60, a read after 150 seconds gives 2
        // + 2 = 4. Spending one then stores 3 and sets lastShow 30 seconds back, so the
        // half-finished cool-down still counts.
        get => UnlimitedAds
            ? PoolSize
            : (int)MathF.Min(PoolSize, storedPool + MathF.Floor((float)Elapsed / CoolDownTime));
        set => (storedPool, lastShow) = (value, Clocks.time - (Elapsed % CoolDownTime));
    }

    private static long Elapsed => Clocks.time - lastShow;

    /// <summary>
    /// The first applicable segment wins, so the order of the list matters; without one, the
    /// component's own settings apply.
    /// </summary>
    private FilteredAdSettings? Segment => filteredSettings.Find(settings => settings.isApplicable);

    public static int GetLeftCount(string _adTag) =>
        instance.Exists() ? instance.QuotaOf(_adTag)?.showsLeft ?? instance.currentPoolSize : 0;

    public static int GetPoolSize(string _adTag) =>
        instance.Exists() ? instance.QuotaOf(_adTag)?.showsPerDay ?? instance.PoolSize : 0;

    public JsonObject Serialize(Player player)
    {
        var data = new JsonObject { ["last"] = lastShow, ["pool"] = storedPool, ["sum"] = totalViews };
        // Only quotas that have been drawn on are written; Deserialize reads a missing tag as a
        // full quota.
        foreach (AdTagSettings quota in tagSettings.Where(quota => quota.showsLeft < quota.showsPerDay))
        {
            if (Player.Current.IsDateChangedNow)
            {
                quota.Refill();
            }
            else
            {
                data["tag_" + quota.tag] = quota.showsLeft;
            }
        }

        return data;
    }

    public void Deserialize(Player player, JsonObject? data)
    {
        lastShow = data.Get("last", Clocks.time);
        storedPool = data.Get("pool", PoolSize);
        if (data?.ContainsKey("sum") == true)
        {
            totalViews = data.Get("sum", 0);
        }

        if (!Player.Current.IsDateChanged)
        {
            tagSettings.ForEach(quota => quota.showsLeft = data.Get("tag_" + quota.tag, quota.showsPerDay));
        }

        // The getter adds and caps the views regained since the save, and the setter stores them
        // with a matching lastShow.
        int refilled = currentPoolSize;
        currentPoolSize = refilled;
    }

    private static int Evaluate(Expression formula) => formula.EvaluateToInt(
        new Expression.Arg("S", PlayerValue.Current?.SpendingPower ?? 0),
        new Expression.Arg("L", Player.Current.level));

    private AdTagSettings? QuotaOf(string action) => tagSettings.Find(settings => settings.tag == action);

    private bool HasViewsLeft(string action) =>
        QuotaOf(action) is { } quota ? quota.showsLeft > 0 : UnlimitedAds || currentPoolSize > 0;

    private void SpendView(string action)
    {
        if (QuotaOf(action) is { } quota)
        {
            quota.showsLeft--;
        }
        else if (!UnlimitedAds)
        {
            // Reads the refilled pool and writes it back less one, so regained views are banked in
            // the same step.
            currentPoolSize--;
        }
    }

    /// <summary>The shared pool of one segment of players.</summary>
    public class FilteredAdSettings : AdSegment
    {
        public bool unlimited;
        public Expression cooldownTimeExp = new();
        public Expression poolSizeExp = new();
    }

    /// <summary>The daily quota of an action that does not draw on the shared pool.</summary>
    public class AdTagSettings
    {
        public string tag = "";
        public bool unlimited;
        public int showsPerDay = 3;

        /// <summary>
        /// An unlimited quota ignores the stored number, so spending from it changes nothing that a
        /// caller reads.
        /// </summary>
        public int showsLeft { get => unlimited ? int.MaxValue : field; internal set; }

        internal void Refill() => showsLeft = showsPerDay;
    }
}
