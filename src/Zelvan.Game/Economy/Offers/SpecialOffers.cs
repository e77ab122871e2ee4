/*
 * Moves between a running offer and a cool-down, with the static Offer and Timeout as the shared
 * state. TryTakeOffer checks the conditions and waits a few seconds, then TakeOffer picks an offer
 * and queues a timer for its end. TimerReached then calls StopOffer, which starts the cool-down
 * and queues the timer again, and the next time it leads back to TryTakeOffer. A purchase of the
 * offered bundle ends the offer early.
 */
namespace Zelvan.SDK.Economy;

/// <summary>Runs one timed offer at a time, in rotation, with a cool-down after each.</summary>
public partial class SpecialOffers : Component
{
    private const float SecondsBeforeOffer = 5;

    public UnlockCondition Conditions = new UnlockConditionLevel();

    /// <summary>The seconds from an offer's planned end to the next offer.</summary>
    public int OfferCooldown = 86400;
    public List<OfferType> Offers = [];
    public Predicate<OfferType> MatchCondition = IsForPlayer;

    private static OfferType? nextOffer;

    public static event Action<OfferType, long>? OnOfferBegin;

    public static event Action<OfferType, long>? OnOfferRefresh;

    public static event Action<long>? OnOfferEnd;

    /// <summary>The clock time at which the running offer ends, or the cool-down after it.</summary>
    public static long Timeout { get; private set; } = -1;

    public static OfferType? Offer { get; private set; }

    public static bool IsActive => Offer is not null;

    public void RefreshEvents()
    {
        QueueTimer();
        if (Offer is { } offer)
        {
            OnOfferRefresh?.Invoke(offer, Timeout);
        }
        else
        {
            OnOfferEnd?.Invoke(Timeout);
        }
    }

    public void TimerReached()
    {
        // The same timer serves both phases, so a call before the deadline must change nothing.
        if (Clocks.time < Timeout)
        {
            return;
        }

        if (IsActive)
        {
            StopOffer();
        }
        else
        {
            TryTakeOffer();
        }
    }

    /// <summary>Starts the next offer shortly, at a moment when the player is not busy.</summary>
    public void TryTakeOffer()
    {
        if (Conditions.IsUnlocked(false) && !IsActive && Clocks.time >= Timeout)
        {
            this.CallTimeout(TakeOfferUnlessBusy, SecondsBeforeOffer);
        }
    }

    public void TakeOffer()
    {
        // Several triggers can each leave a delayed call pending; once one has started an offer,
        // the others stop here.
        if (IsActive || Offers.FindAll(MatchCondition) is not [var first, ..] candidates)
        {
            return;
        }

        // Searches from nextOffer onwards and falls back to the first candidate. With offers A, B,
        // C and nextOffer B, candidates A and C give C; if only A matches, A is taken.
        var fromNext = Offers.SkipWhile(offer => nextOffer is not null && offer != nextOffer);
        Offer = fromNext.FirstOrDefault(candidates.Contains, first);
        nextOffer = candidates.GetNext(Offer);
        Timeout = Clocks.time + Offer.OfferTime;
        QueueTimer();
        OnOfferBegin?.Invoke(Offer, Timeout);
    }

    public void StopOffer()
    {
        if (IsActive)
        {
            BeginCooldown();
            QueueTimer();
            OnOfferEnd?.Invoke(Timeout);
        }
    }

    public void LevelUp(Player player)
    {
        // An offer for exactly the new level jumps the rotation; without one the planned offer
        // stays.
        nextOffer = Offers.Find(offer => offer.Level == player.level && MatchCondition(offer)) ?? nextOffer;
        TryTakeOffer();
    }

    public void OnGlobalPurchased(GoodBundle bundle)
    {
        if (bundle == Offer?.MainGood)
        {
            StopOffer();
        }
    }

    private static bool IsForPlayer(OfferType offer) =>
        QuestManager.AreComplete(offer.QuestsRequired)
        && Player.Current.level >= offer.Level && offer.GetSumBuyCount < offer.MaxBuyCount;

    private void TakeOfferUnlessBusy()
    {
        if (Delay.Queue.CheckQueueValid())
        {
            TakeOffer();
        }
        else
        {
            // Goes back through TryTakeOffer, so the conditions are checked and the delay runs
            // again.
            Delay.Queue.CallInQueue(TryTakeOffer, Delay.Priority.Normal);
        }
    }

    private void BeginCooldown()
    {
        // Adds to the planned end, not to the current time. An offer due to end at 4600 but bought
        // at 2000 still has its cool-down run until 91000.
        Timeout += OfferCooldown;
        Offer = null;
    }

    private void QueueTimer() => Delay.CallInQueueLate(TimerReached, this, Timeout);
}
