/*
 * Shrinks its rectangle from the top by the banner's height and restores it when the banner hides,
 * driven by the events of BannersZelvan.
 */
namespace Zelvan.SDK.Ads;

/// <summary>Gives up the top of a stretched area while a banner is there.</summary>
public class UIBannerSpace : Component
{
    public Canvas? _scaler;

    /// <summary>
    /// The height is turned into canvas units: 100 at a scale factor of 2 takes up 50.
    /// </summary>
    public void MakeSpace(float size) => GiveUp(size / _scaler!.ScaleFactor);

    public void MakeNormal() => GiveUp(0);

    protected override void OnStart()
    {
        if (Transform is UIRect && _scaler.Exists())
        {
            BannersZelvan.OnShown += MakeSpace;
            BannersZelvan.OnHidden += MakeNormal;
        }
    }

    protected override void OnDestroyed()
    {
        BannersZelvan.OnShown -= MakeSpace;
        BannersZelvan.OnHidden -= MakeNormal;
    }

    private void GiveUp(float height)
    {
        // Losing 60 in height and moving the centre down by 30 leaves the bottom edge where it
        // was.
        Rect.SizeDelta = new Vector2(0, -height);
        Rect.LocalPosition = new Vector3(0, -height / 2, 0);
    }
}
