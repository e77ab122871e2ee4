/*
 * Plays an ad mediation service without showing anything. Initialise and Load report back through
 * Delay.Call, not within the call itself, while the end of an ad is reported only when a test
 * calls End. A loaded unit waits in a dictionary until Show takes it out.
 */
namespace Zelvan.Game.Tests;

/// <summary>A mediation service whose notices the test sends itself.</summary>
internal sealed class ScriptedMediation : IAdMediation
{
    private readonly Dictionary<string, AdInfo> ready = [];

    public event Action? Initialised;

    public event Action<AdNotice, AdInfo>? Noticed;

    public List<(string Unit, float Time)> Loads { get; } = [];

    public AdInfo? Showing { get; private set; }

    public bool IsInitialised { get; private set; }

    public bool IsTablet => false;

    public void Initialise(string key) => Delay.Call(() =>
    {
        // Set before the event, so that handlers already see the service as initialised.
        IsInitialised = true;
        Initialised?.Invoke();
    });

    public void Load(AdFormat format, string unit)
    {
        Loads.Add((unit, Time.Now));
        Delay.Call(() => Noticed?.Invoke(AdNotice.Loaded, ready[unit] = new AdInfo(format, unit, "Test")));
    }

    public bool IsReady(string unit) => ready.ContainsKey(unit);

    public void Show(string unit) =>
        Showing = ready.Remove(unit, out AdInfo? ad) ? ad : new AdInfo(AdFormat.Banner, unit, "Test");

    public AdInfo? InfoOf(string unit) => ready.GetValueOrDefault(unit);

    public void CreateBanner(string unit, string placement, Color background)
    {
    }

    public void HideBanner(string unit) => Showing = null;

    public void End(params AdNotice[] notices)
    {
        Array.ForEach(notices, notice => Noticed?.Invoke(notice, Showing!));
        // Cleared last, because the notices carry the ad being shown.
        Showing = null;
    }
}
