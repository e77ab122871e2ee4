/*
 * Shows the icon of the Info stored just before OnInit runs, and swaps the base class's squash for
 * a short swelling to 1.3 times the size.
 */
namespace Zelvan.SDK.Production;

/// <summary>A clicker that shows its kind's icon, and bursts quickly when collected.</summary>
public class ClickerObjectIcon : ClickerObject
{
    private const float BurstSeconds = 0.08f, GoneAfter = 0.1f;

    public SpriteRenderer? image;

    public override void Reset()
    {
        base.Reset();
        cldr!.Size = new Vector3(1, 1, 0.1f);
        _ = Get<Billboard>() ?? SceneObject.Add<Billboard>();
        image = GetInChildren<SpriteRenderer>(true) ?? SceneObject.Add<SpriteRenderer>();
    }

    protected override void OnInit()
    {
        base.OnInit();
        image?.Sprite = Info?.Icon;
    }

    /// <summary>
    /// GoneAfter has to stay above BurstSeconds: the puff is started by this clicker's own routine
    /// at 0.08 seconds, before the despawn at 0.1.
    /// </summary>
    protected override void OnCollected() => SquashAway(
        BurstSeconds,
        GoneAfter,
        new(1, 1, 1),
        new(1.2f, 0.9f, 1.2f),
        new(1.15f, 1.15f, 1.15f),
        new(1.3f, 1.3f, 1.3f));
}
