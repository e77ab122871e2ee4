namespace Zelvan.SDK.Production;

public partial class ClickerManager
{
    /// <summary>A tap on an object clicker: false refuses it and nothing happens.</summary>
    public bool DoClick(ClickerObject clicker)
    {
        if (clicker.Group is not { } group)
        {
            return false;
        }

        if (group.NeedUnlockArea && !ClickerGround.IsUnlocked(clicker.Transform.Position, clicker.FootprintSize))
        {
            return false;
        }

        if (!RaiseClicked(group, clicker.Info!, clicker.SceneObject))
        {
            return false;
        }

        Grant(group, clicker.SceneObject);
        clicker.Area?.Deactivate(clicker);
        if (IsActiveAndEnabled)
        {
            StartRoutine(RefillLater(group));
        }

        return true;
    }

    /// <summary>A tap on an entity clicker; no refill follows, as its group is filled on activation.</summary>
    public bool DoClick(EntityClicker entity)
    {
        if (FindGroup(entity.EntityData) is not { } group)
        {
            Log.Warning("Clicker " + entity.EntityData.Name + " is not in any groups!");
            return false;
        }

        if (!RaiseClicked(group, entity, entity.ViewGameObject))
        {
            return false;
        }

        Grant(group, entity.ViewGameObject);
        return true;
    }

    public void Deactivate(ClickerGroup? group)
    {
        if (group is not null)
        {
            group.Usages = Math.Max(group.Usages - 1, 0);
        }
    }

    /// <summary>Before a profile loads: no clicker is counted and the areas give theirs back.</summary>
    public void DoClear(Player player, bool flag)
    {
        foreach (var group in AllGroups)
        {
            group.Usages = 0;
        }

        areas.ForEach(area => area.OrNull()?.Clear());
    }

    // A drop that does not fit is not granted, but the click counts all the same.
    private void Grant(ClickerGroup group, SceneObject? source)
    {
        if (group.Drop.Length > 0)
        {
            PlayerItems.Current?.AddItems(group.Drop, source, ProcessMethod.Reject, DisplayType.Normal);
        }

        if (!string.IsNullOrEmpty(group.CollectSound))
        {
            AudioController.Play(group.CollectSound);
        }

        Deactivate(group);
        ClickerSavedata.Current?.AddClick(group);
    }

    private IEnumerator RefillLater(PrefabGroup group)
    {
        yield return Wait.Seconds(Rng.Range(RefillSeconds.Min, RefillSeconds.Max));
        ActivateOne(group, null);
    }
}
