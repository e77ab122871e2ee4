namespace Zelvan.Game.Tests;

/// <summary>A saved component with one text, that a test can make refuse or fail.</summary>
[PlayerStoredOptional]
public class Notebook : PlayerStored<Notebook>
{
    public new const string NameShort = "nb";
    public new const string NameFull = "Notes";

    public string text = "";
    public bool declines;
    public bool fails;

    public override bool CanSave() => !declines && base.CanSave();

    public override JsonObject Serialize() =>
        fails ? throw new InvalidOperationException("torn") : new() { ["t"] = text };

    public override void Deserialize(JsonObject? _data) =>
        text = fails ? throw new InvalidOperationException("torn") : _data.Get("t", "");
}
