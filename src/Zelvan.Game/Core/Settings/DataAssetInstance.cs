namespace Zelvan.SDK.Core;

/// <summary>The base of a module's settings, of which the game has one.</summary>
public abstract class DataAssetInstance<T> : Asset
    where T : DataAssetInstance<T>
{
    /// <summary>The module's settings; null only when the content has no such file.</summary>
    public static T Instance => DataManager.Get<T>()!;
}
