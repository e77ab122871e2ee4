namespace Zelvan.SDK.Tutorials;

/// <summary>One variant of an objective, for players from a level on.</summary>
public class Objective : ISerializable<JsonObject?>
{
    public int Level = 1;

    public virtual void OnGenerate() { }

    public virtual JsonObject? Serialize() => new() { ["l"] = Level };

    public virtual void Deserialize(JsonObject? _data) => Level = _data.Get<int>("l");
}
