/*
 * Replaces the shown object when the crop needs another template. SelectAnimator removes the old
 * object and defers the making of the new one to Loaded, which hands its animator to the base
 * class and only then runs the callback. A fresh token in pendingLoad marks the latest request.
 */
namespace Zelvan.SDK.Production;

/// <summary>A farm plot view that puts up the template of the crop it grows; only the latest choice is made.</summary>
public class EntityFarmViewPrefab : EntityFarmView
{
    public Transform? PrefabParent;
    public List<PrefabLink> PrefabLinks = [];

    private PrefabLink? activeLink;
    private SceneObject? activePrefab;
    private object? pendingLoad;

    public override void SelectAnimator(EntityProduction? production, Action onSelect)
    {
        var link = production is null ? null : PrefabLinks.FindLast(each => each.ItemList.Contains(production.id));
        // The link is recorded when chosen, so crops that share a link keep the same object and
        // only run the callback.
        if (link == activeLink)
        {
            onSelect();
            return;
        }

        activeLink = link;
        activePrefab?.Destroy();
        activePrefab = null;
        pendingLoad = null;
        if (link is null)
        {
            return;
        }

        var load = new object();
        pendingLoad = load;
        Delay.Call(() => Loaded(load, link, onSelect));
    }

    private void Loaded(object load, PrefabLink link, Action onSelect)
    {
        // If crop B is chosen before A's deferred call runs, pendingLoad holds B's token and A's
        // call ends here. The view itself may also be gone by then.
        if (load != pendingLoad || !this.Exists())
        {
            return;
        }

        pendingLoad = null;
        if (Templates.Get(link.AssetRef)?.CopyDetached() is not { } made)
        {
            Log.Error("Filed to load prefab at path: " + link.AssetRef);
            return;
        }

        activePrefab = (PrefabParent ?? Transform).SceneObject.AddChild(made);
        activePrefab.Transform.LocalPosition = Vector3.Zero;
        Anim = activePrefab.GetInChildren<Animator>(includeInactive: true);
        // A Refresh during the wait may have recorded a stage that the new animator never
        // received.
        ForgetStage();
        onSelect();
    }

    /// <summary>A template and the crops it shows.</summary>
    public class PrefabLink
    {
        public string AssetRef = "";

        [DatabaseEntry(typeof(ItemDatabase))]
        public List<int> ItemList = [];
    }
}
