namespace Zelvan.SDK.Tutorials;

/// <summary>Moves the speech bubble to a named place of the screen.</summary>
public class QuestActionUIBubblePosition : TutorialAction
{
    public new const string Name = "Misc/SetBubblePosition";

    public string? key;

    public override string Autoname() =>
        $"{base.Autoname()}: {(string.IsNullOrWhiteSpace(key) ? "Default Position" : key)}";

    protected override void Begin()
    {
        UIBubbleController.SetPositionKey(key);
        Complete();
    }
}
