/*
 * Chooses one variant from Objectives by level and keeps it in Obj, which saving, loading and
 * beginning share. InitObjectives makes the choice once and repeats it only when forced or while
 * Obj is null. If no variant fits when the branch begins, the objective waits for a level-up and
 * tries again.
 */
namespace Zelvan.SDK.Tutorials;

/// <summary>An objective that is chosen from a list by the player's level.</summary>
public abstract class QuestLogic<T> : QuestLogic
    where T : Objective, new()
{
    /// <summary>In order of rising level.</summary>
    public List<T> Objectives = [];

    [NotCopied]
    public T? Obj { get; set; }

    public T FirstObjectvie
    {
        // Reading from an empty list also adds a new variant to it. The setter replaces the first
        // entry and keeps the rest, so [a, b, c] becomes [x, b, c].
        get => Objectives.Count > 0 ? Objectives[0] : FirstObjectvie = new T();
        set => Objectives = [value, .. Objectives.Skip(1)];
    }

    public T? GenerateQuest(int level)
    {
        if (Objectives is { Count: > 0 })
        {
            // Relies on the rising order: with variants for levels 1, 5 and 10, level 7 gets the
            // one for 5. A level below the first variant's gives null.
            return Objectives.FindLast(candidate => candidate.Level <= level);
        }

        Log.Error("Quests Branch/Linear does not have any objectives!");
        return null;
    }

    /// <summary>
    /// A stage with a LevelFixed above zero overrides the player's own level.
    /// </summary>
    public void GenerateQuest() =>
        Obj = GenerateQuest(OwnerActions is { LevelFixed: > 0 } stage ? stage.LevelFixed : Player.Current.level);

    public override void InitObjectives(bool forced)
    {
        if (Obj is null || forced)
        {
            GenerateQuest();
            Obj?.OnGenerate();
            OnGenerate();
        }
    }

    /// <summary>
    /// Both logics then share one objective instance; a destination with another objective type is
    /// left unchanged.
    /// </summary>
    public override void CopyObjectiveTo(QuestLogic dest) => (dest as QuestLogic<T>)?.Obj = Obj;

    public override JsonObject Serialize()
    {
        var data = base.Serialize();
        InitObjectives(false);
        if (Obj?.Serialize() is { } chosen)
        {
            data["obj"] = chosen;
        }

        return data;
    }

    /// <summary>
    /// The choice by level comes first and serves when nothing was saved. Saved data is read into
    /// that choice, or into a new T when no variant fits the level. Once Obj is set, a later
    /// InitObjectives(false) leaves the loaded state alone.
    /// </summary>
    public override void Deserialize(JsonObject? data)
    {
        GenerateQuest();
        base.Deserialize(data);
        var saved = data.Get<JsonObject>("obj");
        (saved is null ? Obj : Obj ??= new T())?.Deserialize(saved ?? []);
    }

    protected virtual void OnGenerate() { }

    protected override void OnBegin()
    {
        InitObjectives(false);
        // Gives a branch without steps of its own one to begin with. As it is added during the
        // run, the end of the branch removes it again.
        AddPause();
        if (Obj is null)
        {
            Player.OnLevelUp += RetryAtNewLevel;
        }
        else
        {
            StartOrAbandon();
        }
    }

    protected override void OnEnd()
    {
        Player.OnLevelUp -= RetryAtNewLevel;
        base.OnEnd();
    }

    private void RetryAtNewLevel(Player player)
    {
        // Taken off first because OnBegin subscribes again if the new level still has no variant.
        Player.OnLevelUp -= RetryAtNewLevel;
        Obj = null;
        OnBegin();
    }
}
