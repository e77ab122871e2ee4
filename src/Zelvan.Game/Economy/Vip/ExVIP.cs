/*
 * Asks the VIP settings which boosters a good brings, giving false or nothing when the settings or
 * the instance are absent.
 */
namespace Zelvan.SDK.Economy;

/// <summary>The boosters that a good grants.</summary>
public static class ExVIP
{
    public static bool GotBooster(this VirtualGood good, VIP.BoosterType type) =>
        VIP.GetSettings(type)?.IsContainedInBundle(good) ?? false;

    public static IEnumerable<VIP.BoosterSettings> GetBoosters(this VirtualGood good) =>
        VIP.Instance?.BoostersOf(good.Tag) ?? [];
}
