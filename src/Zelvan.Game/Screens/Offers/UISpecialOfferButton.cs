/*
 * Shows the menu button while a special offer runs and hides it when the offer ends. The offer
 * events stay subscribed from creation to destruction, because they must reach the button while it
 * is inactive; the clock is followed only while it is enabled. The start of an offer also queues
 * the offer's window, and a routine pulses the button when no window is open.
 */
namespace Zelvan.Game.Screens;

/// <summary>The menu button of the running offer, which counts down and now and then asks for attention.</summary>
public class UISpecialOfferButton : UIOpenButton
{
    private const float PulseSeconds = 1.5f;

    public Text Timer = null!;

    /// <summary>With fewer seconds left than this, the countdown shows seconds.</summary>
    public int LastSecondsLength = 600;

    public Animator animator = null!;
    public float effectCooldown = 5;

    /// <summary>
    /// The minute last written; -1 matches no running countdown and so forces a new text.
    /// </summary>
    private long lastMinute = -1;

    protected override void OnCreated()
    {
        base.OnCreated();
        SpecialOffers.OnOfferBegin += OnOfferBegin;
        SpecialOffers.OnOfferRefresh += OnOfferRefresh;
        SpecialOffers.OnOfferEnd += OnOfferEnd;
        // An offer may already be running when the button is created, so its beginning is replayed
        // here.
        if (SpecialOffers.IsActive)
        {
            OnOfferBegin(SpecialOffers.Offer!, SpecialOffers.Timeout);
        }
        else
        {
            SceneObject.Active = false;
        }
    }

    protected override void OnDestroyed()
    {
        SpecialOffers.OnOfferBegin -= OnOfferBegin;
        SpecialOffers.OnOfferRefresh -= OnOfferRefresh;
        SpecialOffers.OnOfferEnd -= OnOfferEnd;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Clocks.OnTick += ShowCountdown;
        ShowCountdown();
        StartRoutine(AskForAttention());
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clocks.OnTick -= ShowCountdown;
    }

    private void OnOfferBegin(OfferType offer, long end)
    {
        OnOfferRefresh(offer, end);
        var conditions = (QueueConditions.SubGameActive | QueueConditions.Windows).GetElementsCached();
        var show = Delay.InTurn(() => GUIManager.Instance.OpenWindow<UISuperOfferInterface>(), this, conditions);
        Delay.Queue.CallInQueue(this, show, conditions);
    }

    private void OnOfferRefresh(OfferType offer, long end)
    {
        SceneObject.Active = true;
        lastMinute = -1;
        ShowCountdown();
    }

    private void OnOfferEnd(long end) => SceneObject.Active = false;

    private void ShowCountdown()
    {
        if (!SpecialOffers.IsActive)
        {
            return;
        }

        var remaining = SpecialOffers.Timeout - Clocks.time;
        if (remaining < LastSecondsLength)
        {
            // Forgetting the minute makes sure the text is rewritten if the offer is prolonged
            // past the limit.
            lastMinute = -1;
            Timer.Value = Language.SecToTime(remaining);
        }
        else if (remaining / 60 != lastMinute)
        {
            // The text changes once a minute: 3725 seconds left give minute 62 and show 3720,
            // until 3719 give minute 61.
            lastMinute = remaining / 60;
            Timer.Value = Language.SecToTime(lastMinute * 60);
        }
    }

    private IEnumerator AskForAttention()
    {
        yield return Wait.Seconds(1);
        while (true)
        {
            if (!GUIManager.Instance.AnyWindowsOpened())
            {
                animator.Play("pulse", 0);
                // By default the next pulse comes after 1.5 + 5 = 6.5 seconds.
                yield return Wait.Seconds(PulseSeconds + effectCooldown);
            }

            // Without this the loop would never give up control while a window is open.
            yield return null;
        }
    }
}
