namespace Zelvan.SDK.Presentation;

/// <summary>The coordinate systems between which positions are converted.</summary>
public enum CoordSpace
{
    /// <summary>World coordinates as the GUI camera sees them.</summary>
    UISpace,

    /// <summary>World coordinates as the main camera sees them.</summary>
    WorldSpace,

    /// <summary>Screen pixels.</summary>
    ScreenSpace,

    /// <summary>Local coordinates of the GUI root rectangle.</summary>
    UISpaceLocal,
}
