namespace Zelvan.Engine;

/// <summary>An asset that holds other assets, which data files may refer to by name.</summary>
public interface IAssetSource<out T> where T : Asset
{
    T? FindAsset(string name);
}
