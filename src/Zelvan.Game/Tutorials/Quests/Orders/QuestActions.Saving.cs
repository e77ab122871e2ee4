/*
 * Saves a stage's objectives with a hash that decides on load whether they still fit.
 */
namespace Zelvan.SDK.Tutorials;

public partial class QuestActions
{
    private const int HashPerLogic = 100;

    /// <summary>Saved objectives fit any stage with as many objectives, whatever its other steps.</summary>
    public static bool CompareHash(int hash1, int hash2) => hash1 / HashPerLogic == hash2 / HashPerLogic;

    /// <summary>
    /// 3 steps with 2 objectives give 203, which matches 207 but not 303. This holds while a stage
    /// has fewer than 100 steps.
    /// </summary>
    public int GetSaveHash() => Stages.Count + (HashPerLogic * logic.Length);

    /// <summary>Null for a stage without objectives.</summary>
    public JsonObject? Serialize() => !IsConditionalStage ? null : new()
    {
        ["d"] = new JsonArray(logic.Select(task => task.Serialize())),
        ["h"] = GetSaveHash(),
        ["l"] = LevelFixed,
    };

    public void Deserialize(JsonObject? data)
    {
        // Restored even when the objectives are then rejected.
        LevelFixed = data.Get("l", Player.Current.level);
        if (data.Get<JsonArray>("d") is not { } saves || !CompareHash(data.Get<int>("h"), GetSaveHash()))
        {
            return;
        }

        // Paired by position, so reordering objectives misplaces saved progress.
        foreach (var (task, saved) in logic.Zip(saves))
        {
            task.Deserialize(saved as JsonObject);
        }
    }
}
