namespace Zelvan.SDK.Presentation;

public abstract partial class WindowBase
{
    /// <summary>How a window treats the other windows, the background and the HUD.</summary>
    [Flags]
    public enum WindowSettings
    {
        Normal = 0,

        /// <summary>The back key, a click on the background and other windows do not close it.</summary>
        ManualCloseOnly = 1,

        /// <summary>It opens over the other windows instead of closing them.</summary>
        NoCloseallOnOpen = 2,

        /// <summary>Nothing behind it is darkened or takes clicks.</summary>
        HideDarkBack = 4,

        Popup = ManualCloseOnly | NoCloseallOnOpen | HideDarkBack,

        /// <summary>The background takes clicks but is not drawn.</summary>
        UseTransparentBack = 8,

        AllowZoom = 16,
        UseVignetteBack = 32,

        /// <summary>It hides every part of the HUD but its remaining ones.</summary>
        HideMainUI = 64,

        AllowDrag = 128,

        /// <summary>It does not count as an open window for the back key, the background or queued popups.</summary>
        Secondary = 256,

        CloseByAnyOpen = 512,
        StripesShadow = 1024,
    }
}
