/*
 * Gives the quest tests an objective whose progress they set by hand through Done; it is saved as
 * "n" beside the base class's fields and read back on loading.
 */
namespace Zelvan.Game.Tests;

/// <summary>An objective that counts to its goal; a goal of 0 is not worth playing.</summary>
internal sealed class Errand : QuestLogic<Errand.Goal>
{
    public int Done { get; set; }

    /// <summary>
    /// While no goal fits, Obj is null and the total falls back to 1.
    /// </summary>
    public override QuestActions.Objective GetObjectivesInfo() => new(this, "errand", Done, Obj?.Count ?? 1);

    public override bool ShouldAbandon() => Obj is { Count: 0 };

    public override void Show() { }

    public override JsonObject Serialize() => new(base.Serialize()) { ["n"] = Done };

    public override void Deserialize(JsonObject? data)
    {
        base.Deserialize(data);
        Done = data.Get<int>("n");
    }

    protected override void OnStart() { }

    internal sealed class Goal : Objective
    {
        public int Count = 4;
    }
}
