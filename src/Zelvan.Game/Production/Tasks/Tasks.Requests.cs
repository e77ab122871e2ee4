/*
 * Rebuilds the per-item totals from the active quests; OnUpdate triggers it after a quest event,
 * and GetItemRequested then only reads the array.
 */
namespace Zelvan.SDK.Production;

public partial class Tasks
{
    /// <summary>How many of the item the active quests ask for.</summary>
    public double GetItemRequested(int itemId) => itemId >= 0 && itemId < requestList.Length ? requestList[itemId] : 0;

    public void RefreshRequestList()
    {
        Array.Clear(requestList);
        foreach (var quest in ActiveQuests)
        {
            for (var position = quest.Tasks.Count - 1; position >= 0; position--)
            {
                var task = quest.Tasks[position];
                // The array has MaxID + 1 slots, so MaxID itself fits. Two tasks asking for 3 and
                // 5 of one item add up to 8.
                if (task.id >= 0 && task.id < requestList.Length)
                {
                    requestList[task.id] += task.Count;
                }
                else
                {
                    Log.Error(FormattableString.Invariant(
                        $"Unknown item with ID {task.id} in task at pos {position} from {task.Name}"));
                }
            }
        }
    }
}
