/*
 * Fixes the texts under which events are reported. Statistics uses the text, not the field's name,
 * to find the back-ends for an event and passes it on to them, so changing one changes what the
 * services receive.
 */
namespace Zelvan.SDK.Analytics;

/// <summary>The names of the events that the game reports.</summary>
public class StatEvent(string _value) : CustomEnum<string>(_value)
{
    public static readonly StatEvent PAYMENT = new("PAYMENT");
    public static readonly StatEvent GEM = new("GEM");
    public static readonly StatEvent BANNER_SHOW = new("BANNER_SHOW");
    public static readonly StatEvent BANNER_STORE = new("BANNER_STORE");
    public static readonly StatEvent BANNER_INSTALL = new("BANNER_INSTALL");
    public static readonly StatEvent ICON_SHOW = new("ICON_SHOW");
    public static readonly StatEvent ICON_STORE = new("ICON_STORE");
    public static readonly StatEvent ICON_INSTALL = new("ICON_INSTALL");
    public static readonly StatEvent ICON_GAME = new("ICON_GAME");
    /// <summary>
    /// Statistics compares the texts FIRST, LOGIN and PRELOAD_STARTED literally to flush at once,
    /// so a change here must be made there too.
    /// </summary>
    public static readonly StatEvent FIRST = new("FIRST");
    public static readonly StatEvent LOGIN = new("LOGIN");
    public static readonly StatEvent AD = new("AD");
    public static readonly StatEvent INTER = new("INTER");
    public static readonly StatEvent AD_FAIL = new("AD_FAIL");
    public static readonly StatEvent DirectDeepLink = new("DIRECT_DEEP_LINK");
    public static readonly StatEvent DeferredDeepLink = new("DEFERRED_DEEP_LINK");
    /// <summary>
    /// For StatisticsHandleFirebase this is only a carrier: the first data value is the name that
    /// gets logged.
    /// </summary>
    public static readonly StatEvent EVENT = new("EVENT");
    /// <summary>
    /// StatisticsHandleFirebase compares names with this one to decide on its separate level
    /// events.
    /// </summary>
    public static readonly StatEvent LEVEL = new("LEVEL");
    public static readonly StatEvent PRELOAD = new("PRELOAD_STARTED");
    public static readonly StatEvent PRELOAD_COMPLETED = new("PRELOAD_COMPLETED");
}
