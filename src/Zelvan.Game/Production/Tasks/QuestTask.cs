namespace Zelvan.SDK.Production;

/// <summary>One item that a task quest asks for.</summary>
public class QuestTask : QuestItem
{
    public QuestTask()
    {
    }

    public QuestTask(int id, double count)
        : base(id, count)
    {
    }

    public QuestTask(Item? other)
        : base(other)
    {
    }

    public QuestTask(ItemData? data, double count)
        : base(data, count)
    {
    }

    public QuestTask(JsonObject? data)
        : base(data)
    {
    }

    /// <summary>Reads a task as data files write it: "3 wheat".</summary>
    public static new QuestTask Parse(string text) => new(Item.Parse(text));
}
