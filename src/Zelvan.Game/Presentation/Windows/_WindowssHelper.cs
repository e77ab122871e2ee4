/*
 * Wraps HasFlag for single bits of WindowSettings, so that WindowBase and WindowBackground can ask
 * about a setting by name. Each test looks at its own bit and ignores the rest: Popup, which is 1
 * | 2 | 4, passes IsManualCloseOnly, IsNoCloseallOnOpen and IsHideDarkBack, while Normal passes
 * none of them.
 */
using Flags = Zelvan.SDK.Presentation.WindowBase.WindowSettings;

namespace Zelvan.SDK.Presentation;

/// <summary>Tests of single window flags.</summary>
public static class _WindowssHelper
{
    public static bool IsManualCloseOnly(this Flags flags) => flags.HasFlag(Flags.ManualCloseOnly);

    public static bool IsNoCloseallOnOpen(this Flags flags) => flags.HasFlag(Flags.NoCloseallOnOpen);

    public static bool IsHideDarkBack(this Flags flags) => flags.HasFlag(Flags.HideDarkBack);

    public static bool IsTransparentBack(this Flags flags) => flags.HasFlag(Flags.UseTransparentBack);

    public static bool IsVignetteBack(this Flags flags) => flags.HasFlag(Flags.UseVignetteBack);

    public static bool IsHideMainUI(this Flags flags) => flags.HasFlag(Flags.HideMainUI);

    public static bool IsSecondary(this Flags flags) => flags.HasFlag(Flags.Secondary);

    public static bool IsCloseByAnyOpen(this Flags flags) => flags.HasFlag(Flags.CloseByAnyOpen);

    public static bool IsStripesShadow(this Flags flags) => flags.HasFlag(Flags.StripesShadow);
}
