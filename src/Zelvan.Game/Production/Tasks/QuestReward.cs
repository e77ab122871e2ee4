/*
 * Adds to a quest item the way its reward is shown, and carries that visibility through
 * construction, text and JSON alongside the item's own data.
 */
namespace Zelvan.SDK.Production;

/// <summary>One item that a task quest pays, with how a view shows it.</summary>
public class QuestReward : QuestItem
{
    public QuestRewardVisibility Visibility;

    public QuestReward()
    {
    }

    public QuestReward(int id, double count, QuestRewardVisibility visibility)
        : base(id, count) => Visibility = visibility;

    public QuestReward(Item? other, QuestRewardVisibility visibility)
        : base(other) => Visibility = visibility;

    public QuestReward(ItemData? data, double count, QuestRewardVisibility visibility)
        : base(data, count) => Visibility = visibility;

    /// <summary>
    /// Leaves the base constructor empty, so that this class's Deserialize reads the item and its
    /// visibility in one pass.
    /// </summary>
    public QuestReward(JsonObject? data) => Deserialize(data);

    /// <summary>Reads a reward as data files write it: "20 coins".</summary>
    public static new QuestReward Parse(string text) => new(Item.Parse(text), QuestRewardVisibility.Normal);

    public override string ToString() => base.ToString() + ", " + Visibility;

    public override JsonObject Serialize()
    {
        var data = base.Serialize();
        data["v"] = (int)Visibility;
        return data;
    }

    public override void Deserialize(JsonObject? _data)
    {
        base.Deserialize(_data);
        // Data without "v" loads as None, whereas Parse gives Normal; the task board leaves out
        // just Hidden rewards, so it shows both.
        Visibility = (QuestRewardVisibility)_data.Get("v", (int)QuestRewardVisibility.None);
    }
}
