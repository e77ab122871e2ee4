namespace Zelvan.Game.World;

/// <summary>
/// A villager who hands out tasks: a tap gives the next one while the villager has room on the board, and opens it.
/// </summary>
public class TaskGiverSpot : Component, IClickable
{
    [LocaleTag] public const string NewTaskKey = "task_new";

    /// <summary>The giver's position among the village's task givers.</summary>
    public int giver;

    /// <summary>Shown while the villager has a task to give.</summary>
    public SceneObject? note;

    public bool HasTaskToGive => TaskGivers.Instance?.givers.ElementAtOrDefault(giver) is { } entry
        && Tasks.Current is { IsAvailable: true } && TaskGivers.Given(giver) < entry.MaxActive;

    public void OnTap()
    {
        if (HasTaskToGive && TaskGivers.Ask(giver) is not null)
        {
            Messages.Show(Language.Get(NewTaskKey, Language.Get(TaskGivers.NameKey(giver))), 2.5f);
        }

        UITaskBoard.OpenBoard();
        Refresh();
    }

    public void Refresh() => note?.Active = HasTaskToGive;

    protected override void OnEnabled()
    {
        Tasks.OnGlobalUpdate += OnTasksChanged;
        Player.OnAfterLoaded += OnLoaded;
        Refresh();
    }

    protected override void OnDisabled()
    {
        Tasks.OnGlobalUpdate -= OnTasksChanged;
        Player.OnAfterLoaded -= OnLoaded;
    }

    private void OnTasksChanged(Tasks tasks) => Refresh();

    private void OnLoaded(Player player, bool first) => Refresh();
}
