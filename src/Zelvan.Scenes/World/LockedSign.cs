namespace Zelvan.Scenes;

/// <summary>
/// Shows a lock on a plot's sign in place of its price while the plot cannot be bought yet, for want of a level or a
/// neighbour, so that the sign does not offer what its window refuses.
/// </summary>
public sealed class LockedSign : Component
{
    // How often the rules are asked again: a level or a neighbour changes seldom.
    private const float CheckSeconds = 0.5f;

    public Area? area;
    public SceneObject? price;
    public SceneObject? padlock;

    private bool? wasLocked;
    private float sinceCheck = CheckSeconds;

    protected override void OnEnabled() => (wasLocked, sinceCheck) = (null, CheckSeconds);

    protected override void Update()
    {
        sinceCheck += Time.Delta;
        if (sinceCheck < CheckSeconds || area is null)
        {
            return;
        }

        sinceCheck = 0;
        var locked = area.HaveError;
        if (locked != wasLocked)
        {
            wasLocked = locked;
            price?.Active = !locked;
            padlock?.Active = locked;
        }
    }
}
