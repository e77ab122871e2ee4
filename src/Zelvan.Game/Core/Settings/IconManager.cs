namespace Zelvan.SDK.Core;

/// <summary>The pictures that modules ask for by an <see cref="Icons"/> key.</summary>
public class IconManager : DataAssetInstance<IconManager>
{
    public Dict icons = new();

    public static Sprite? Get(Icons? icon) => Instance?.icons.Get(icon);

    /// <summary>The table from icon keys to pictures.</summary>
    public class Dict : IEnumDictionary<Icons, int, Sprite>;
}
