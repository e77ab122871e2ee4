/*
 * Deactivates the child objects on creation and subscribes to Player.OnAfterLoaded; the first call
 * unsubscribes and activates them.
 */
namespace Zelvan.SDK.Core;

/// <summary>Keeps its child objects inactive until the first profile has loaded.</summary>
public class PluginManager : Component
{
    public void ActivatePlugins() => SetPluginsActive(true);

    protected override void OnCreated()
    {
        SetPluginsActive(false);
        Player.OnAfterLoaded += OnAfterLoaded;
    }

    /// <summary>
    /// Needed when no load came first; otherwise this removal does nothing.
    /// </summary>
    protected override void OnDestroyed() => Player.OnAfterLoaded -= OnAfterLoaded;

    private void OnAfterLoaded(Player player, bool firstLoad)
    {
        Player.OnAfterLoaded -= OnAfterLoaded;
        ActivatePlugins();
    }

    private void SetPluginsActive(bool active)
    {
        // Reverse buffers the children, so one that leaves during activation does not disturb the
        // loop.
        foreach (var plugin in Enumerable.Reverse(Transform.Children))
        {
            plugin.SceneObject.Active = active;
        }
    }
}
