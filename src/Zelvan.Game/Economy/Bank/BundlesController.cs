namespace Zelvan.SDK.Economy;

/// <summary>The one lookup of bundles, answered by whichever catalogue has installed itself.</summary>
public static class BundlesController
{
    public static Func<string, GoodBundle?>? GetBundleByID;

    /// <summary>The ids of all bundles.</summary>
    public static string[] list = [];

    /// <summary>The bundle with that id or shop tag.</summary>
    public static GoodBundle? GetBundle(string? id) => id is null ? null : GetBundleByID?.Invoke(id);
}
