namespace Zelvan.SDK.Tutorials;

/// <summary>Plays a sound in front of the listener, and is named after it.</summary>
public class TutorialActionPlaySound : TutorialAction
{
    public new const string Name = "Misc/PlaySound";

    public string SoundName = "";

    public override string Autoname() => "PlaySound: " + SoundName;

    protected override void Begin()
    {
        Sound.Play(SoundName);
        Complete();
    }
}
