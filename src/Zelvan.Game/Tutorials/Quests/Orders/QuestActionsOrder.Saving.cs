namespace Zelvan.SDK.Tutorials;

public partial class QuestActionsOrder
{
    /// <summary>Null unless a stage is running. A weak stage is not played again after a load.</summary>
    public JsonObject? Serialize()
    {
        if (Active is null)
        {
            return null;
        }

        var data = new JsonObject { ["s"] = Active.IsWeak ? stage + 1 : stage };
        if (IsComplete)
        {
            data["cmp"] = true;
        }

        data["da"] = new JsonArray(Acts.Select(act => act.Serialize()));
        return data;
    }

    public void Deserialize(JsonObject? data)
    {
        IsLoaded = data is not null;
        stage = data.Get<int>("s");
        IsComplete = data.Get<bool>("cmp");

        // Older profiles kept the running stage only.
        if (data.Get<JsonObject>("d") is { } running)
        {
            Acts.ElementAtOrDefault(stage)?.Deserialize(running);
        }

        foreach (var (act, saved) in Acts.Zip(data.Get<JsonArray>("da") ?? []))
        {
            act.Deserialize(saved as JsonObject);
        }
    }
}
