/*
 * Plays the part of a mediation service with one card and an optional banner graphic. Requests and
 * results are put in the notices queue and Update runs one a frame, so callers get their answers
 * later, as from a real network. The loaded dictionary holds what each unit can show.
 */
namespace Zelvan.SDK.Ads;

/// <summary>
/// The mediation service of a game that sells no ads: it shows the game's own card and needs no network.
/// </summary>
public class HouseAds : Component, IAdMediation
{
    private const string NetworkName = "House";

    public HouseCard card = null!;
    public Graphic? banner;

    private readonly Dictionary<string, AdInfo> loaded = [];
    private readonly Queue<Action> notices = [];

    public event Action? Initialised;

    public event Action<AdNotice, AdInfo>? Noticed;

    public bool IsInitialised { get; private set; }

    public bool IsTablet => false;

    public void Initialise(string key) => notices.Enqueue(() =>
    {
        IsInitialised = true;
        Initialised?.Invoke();
    });

    /// <summary>
    /// The unit becomes ready when the queued notice runs, not during this call; with no subscriber
    /// to Noticed the assignment is skipped too.
    /// </summary>
    public void Load(AdFormat format, string unit) => notices.Enqueue(() =>
        Noticed?.Invoke(AdNotice.Loaded, loaded[unit] = new AdInfo(format, unit, NetworkName)));

    /// <summary>
    /// Units share one card, so none is ready while it is showing.
    /// </summary>
    public bool IsReady(string unit) => loaded.ContainsKey(unit) && !card.IsShowing;

    public AdInfo? InfoOf(string unit) => loaded.GetValueOrDefault(unit);

    public void CreateBanner(string unit, string placement, Color background)
    {
        loaded[unit] = new AdInfo(AdFormat.Banner, placement, NetworkName);
        banner?.Color = background;
    }

    public void HideBanner(string unit) => banner?.SceneObject.Active = false;

    public void Show(string unit)
    {
        if (InfoOf(unit) is { Format: AdFormat.Banner })
        {
            banner?.SceneObject.Active = true;
        }
        else if (loaded.Remove(unit, out AdInfo? ad))
        {
            // Remove has used up the ad, so the unit needs another Load before it can show again;
            // a banner stays in loaded and can be shown repeatedly.
            Notify(AdNotice.Displayed, ad);
            card.Show(ad.Format, watched => Close(ad, watched));
        }
    }

    protected override void OnCreated() => Services.Offer<IAdMediation>(this);

    // One a frame, so that what a notice posts has run before the next arrives.
    protected override void Update()
    {
        if (notices.TryDequeue(out Action? notice))
        {
            notice();
        }
    }

    private void Close(AdInfo ad, bool watched)
    {
        if (watched && ad.Format == AdFormat.Rewarded)
        {
            // Queued before Hidden, so a listener knows of the reward a frame before it hears of
            // the closing. A video closed early gets Hidden alone.
            Notify(AdNotice.RewardReceived, ad);
        }

        Notify(AdNotice.Hidden, ad);
    }

    private void Notify(AdNotice notice, AdInfo ad) => notices.Enqueue(() => Noticed?.Invoke(notice, ad));
}
