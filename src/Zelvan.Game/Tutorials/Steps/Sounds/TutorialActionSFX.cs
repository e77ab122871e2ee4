namespace Zelvan.SDK.Tutorials;

/// <summary>Plays a sound in front of the listener.</summary>
public class TutorialActionSFX : TutorialAction
{
    public new const string Name = "Misc/SFX";

    public string Sound = "";

    protected override void Begin()
    {
        Zelvan.SDK.Presentation.Sound.Play(Sound);
        Complete();
    }
}
