namespace Zelvan.SDK.Economy;

public partial class VIP
{
    // One per purchase. Each is also the owner of its place in the queue, so arming it again replaces that.
    private readonly List<Term> terms = [];

    /// <summary>The tags of the goods whose term runs.</summary>
    public List<string> activeSubscriptions { get; } = [];

    public static void OnGoodPurches(VirtualGood good)
    {
        Instance?.activeSubscriptions.AddOnce(good.Tag);
        foreach (var entry in good.GetBoosters())
        {
            BoosterAddLevel(entry);
            OnVIPBoosterActiveChanged?.Invoke(entry.BoosterType, true);
        }

        StartTimer(good);
    }

    /// <summary>Starts the term of a good just bought; its boosters stay for good when the store names none.</summary>
    public static void StartTimer(VirtualGood good)
    {
        var seconds = IAPWrapper.Instance?.GetTermLeft(good.ShopTag) ?? -1;
        if (Instance is not { } vip || seconds < 0 || !good.GetBoosters().Any())
        {
            return;
        }

        var term = new Term(good.Tag, Clocks.time + seconds);
        vip.terms.Add(term);
        vip.Arm(term);
        foreach (var entry in good.GetBoosters().Where(entry => boosterTimers.IsInRange((int)entry.BoosterType)))
        {
            boosterTimers[(int)entry.BoosterType] = term.End;
        }
    }

    /// <summary>Ends the good's oldest term now, in place of its queued end.</summary>
    public static void OnTimerCompleted(VirtualGood good) =>
        Instance?.Complete(Instance.terms.Find(term => term.Tag == good.Tag) ?? new Term(good.Tag, 0));

    /// <summary>Announces the running boosters again and queues the ends of their terms.</summary>
    public void OnIapLoaded()
    {
        if (BankBundles.list is null)
        {
            return;
        }

        foreach (var type in Enumerable.Range(0, BoosterCount).Where(type => boosterTimers[type] > Clocks.time))
        {
            OnVIPBoosterActiveChanged?.Invoke((BoosterType)type, true);
        }

        // What ran out before a load is ended by that load, once the bonuses are back in place.
        terms.FindAll(term => term.End > Clocks.time || Player.Current is { Loaded: true }).ForEach(Arm);
    }

    internal IEnumerable<BoosterSettings> BoostersOf(string tag) =>
        Settings.Where(entry => entry.IsContainedInBundle(tag));

    private void Arm(Term term) => Delay.CallInQueueLate(() => Complete(term), term, term.End);

    private void Complete(Term term)
    {
        Delay.RemoveQueue(term);
        terms.Remove(term);

        // A capped booster has one level per active good, however often that was bought.
        var wasActive = activeSubscriptions.Remove(term.Tag);
        foreach (var entry in BoostersOf(term.Tag).Where(entry => wasActive || !entry.cappedLevel))
        {
            RemoveSubscribtionBonuses(entry);
        }
    }

    /// <summary>For profiles that hold only an end per booster: a good ends with the first of its boosters.</summary>
    private IEnumerable<Term> TermsFromBoosterTimers() =>
        from tag in activeSubscriptions
        let ends = BoostersOf(tag).Select(entry => boosterTimers.ElementAtOrDefault((int)entry.BoosterType))
        where ends.Any(end => end > 0)
        select new Term(tag, ends.Where(end => end > 0).Min());

    private sealed class Term(string tag, long end)
    {
        public string Tag => tag;

        public long End => end;
    }
}
