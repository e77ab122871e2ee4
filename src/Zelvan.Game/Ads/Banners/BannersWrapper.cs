namespace Zelvan.SDK.Ads;

/// <summary>A source of banners.</summary>
public abstract class BannersWrapper : AdBase
{
    /// <summary>Told the banner's height, or 0 when it hides.</summary>
    public Action<float>? Resize;

    public abstract void Hide();

    public abstract Vector2 Size();
}
