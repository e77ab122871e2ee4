namespace Zelvan.SDK.World;

public partial class Area
{
    // The items are read after the areas, so the reward of an area that opened while away is paid once all is loaded.
    private bool rewardOwed;

    /// <summary>The saved entry: none for an area open by default or locked without a timer.</summary>
    public JsonObject? Serialize()
    {
        if (UnlockedByDefault || (!Unlocked && unlockFinishTime <= 0))
        {
            return null;
        }

        var entry = new JsonObject { ["i"] = Index };
        if (unlockFinishTime > 0)
        {
            (entry["t"], entry["tc"]) = (unlockFinishTime, UnlockTimeCashed);
        }

        return entry;
    }

    /// <summary>Takes a saved entry: its timer, and its open state when the timer ended while away.</summary>
    public void Deserialize(JsonObject _json)
    {
        UnlockFinishTime = _json.Get("t", 0L);
        UnlockTimeCashed = _json.Get("tc", 0);
        if (unlockFinishTime < Now)
        {
            Unlocked = true;
            rewardOwed = unlockFinishTime > 0;
        }
    }

    /// <summary>Pays the reward of an area whose timer ended while away, once: without its timer it saves as open.</summary>
    public void PayOwedReward()
    {
        if (!rewardOwed)
        {
            return;
        }

        rewardOwed = false;
        UnlockFinishTime = 0;
        PlayerItems.Current?.AddItems(Reward, SceneObject, ProcessMethod.NoCheck, DisplayType.Normal);
    }

    /// <summary>Opens the area as a saved entry without timer would.</summary>
    public void Deserialize()
    {
        UnlockFinishTime = 0;
        Unlocked = true;
    }

    public void BeforeDeserialize()
    {
        rewardOwed = false;
        UnlockFinishTime = 0;
        Unlocked = UnlockedByDefault;
    }
}
