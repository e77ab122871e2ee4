namespace Zelvan.SDK.Production;

/// <summary>A clicker that is an entity of the player: a tap gives its group's drop and a generated set of items.</summary>
public partial class EntityClicker : EntityBase
{
    /// <summary>The id of the task generator whose requests make this clicker's drop.</summary>
    public int taskGenerator = -1;

    public TaskData? TaskGenerator => taskGenerator < 0 ? null : TaskDatabase.Instance?[taskGenerator];

    public bool OnTap(bool flag)
    {
        if (ClickerManager.Instance?.DoClick(this) != true)
        {
            return false;
        }

        Collect();
        return true;
    }

    /// <summary>The items of a generated task set, or one experience when it asks for nothing.</summary>
    public List<Item> GetDrop()
    {
        var tasks = TaskGenerator?.Generate()?.Tasks ?? [];
        if (tasks.Count > 0)
        {
            return [.. tasks.Select(task => new Item(task))];
        }

        Log.Error("Empty tasks generated for " + (TaskGenerator?.Name ?? name));
        return [new Item(Item.Experience, 1)];
    }

    public void Collect()
    {
        var view = ViewGameObject;
        StopBeingClickable();
        Player.Items().AddItems(GetDrop(), view, ProcessMethod.Reject, DisplayType.Normal);
        ClickerObjectBase.PlayPuff(ViewObjectWorldPosition, ClickerObjectBase.PuffName);
        Destroy();
    }
}
