/*
 * Works out the shared backdrop from the windows in Opened. Open and Close call
 * RefreshWindowBackground after AddOpened or AddClosed, so it works on the new state.
 * WantedBackground turns each window's settings into a mode, the modes are combined, and
 * TakesBackground picks the window to sit behind.
 */
namespace Zelvan.SDK.Presentation;

public abstract partial class WindowBase
{
    /// <summary>Gives the shared background the union of what the open windows ask for, under one of them.</summary>
    public void RefreshWindowBackground()
    {
        var mode = WindowBackground.Mode.Transparent;
        WindowBase? candidate = null;
        foreach (var window in Opened.Where(window => window.Exists()))
        {
            var wanted = window.WantedBackground();
            if (wanted == WindowBackground.Mode.Transparent)
            {
                continue;
            }

            mode |= wanted;
            // With this window at 5 and the holder at 3, a rival without UseTransparentBack takes
            // over and one with it does not; a holder at 5 keeps its place against both.
            if (candidate == null || TakesBackground(window, candidate))
            {
                candidate = window;
            }
        }

        if (candidate == null)
        {
            WindowBackground.Hide();
        }
        else
        {
            WindowBackground.Show(candidate, mode);
        }
    }

    // The holder is measured against the window that opens or closes, not against its rival.
    private bool TakesBackground(WindowBase rival, WindowBase holder) => rival.settings.IsTransparentBack()
        ? holder.Transform.SiblingIndex > Transform.SiblingIndex
        : holder.Transform.SiblingIndex < Transform.SiblingIndex;

    /// <summary>
    /// Normal gives SolidClickable (5), UseVignetteBack gives Vignette and Clickable (6), and Popup
    /// gives nothing. The two enums number their flags differently, so a setting cannot be cast to
    /// a mode.
    /// </summary>
    private WindowBackground.Mode WantedBackground()
    {
        var mode = WindowBackground.Mode.Transparent;
        if (settings.IsSecondary())
        {
            return mode;
        }

        if (!settings.IsHideDarkBack())
        {
            var isSolid = !settings.IsTransparentBack() && !settings.IsVignetteBack();
            mode |= isSolid ? WindowBackground.Mode.SolidClickable : WindowBackground.Mode.Clickable;
        }

        if (settings.IsVignetteBack())
        {
            mode |= WindowBackground.Mode.Vignette;
        }

        if (settings.IsStripesShadow())
        {
            mode |= WindowBackground.Mode.StripesShadow;
        }

        return mode;
    }
}
