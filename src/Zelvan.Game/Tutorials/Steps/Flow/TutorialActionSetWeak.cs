namespace Zelvan.SDK.Tutorials;

/// <summary>Makes the tutorial weak, which lets the profile be saved, or strong again.</summary>
public class TutorialActionSetWeak : TutorialAction
{
    public new const string Name = "Misc/SetWeak";

    public bool IsWeak = true;

    protected override void Begin()
    {
        Owner!.IsWeak = IsWeak;
        Complete();
    }
}
