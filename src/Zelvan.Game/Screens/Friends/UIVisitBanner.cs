/*
 * Keeps a banner in step with Player.OnActiveChanged: it shows while the active player is not the
 * current one, and its button returns home.
 */
namespace Zelvan.Game.Screens;

/// <summary>Says whose profile is shown during a visit, with the way back home.</summary>
public class UIVisitBanner : Component
{
    public SceneObject banner = null!;
    public Text title = null!;
    public Button homeButton = null!;

    protected override void OnCreated()
    {
        homeButton.Clicked += () => Players.ReturnHome(true);
        Player.OnActiveChanged += Follow;
        // The event tells only of later changes, so the present player is read once here; null
        // hides the banner.
        Follow(Player.Active.OrNull());
    }

    protected override void OnDestroyed() => Player.OnActiveChanged -= Follow;

    private void Follow(Player? shown)
    {
        var visiting = shown != null && !shown.IsCurrent();
        banner.Active = visiting;
        if (visiting)
        {
            title.Value = Language.Get("visit_banner", shown!.SceneObject.Name);
        }
    }
}
