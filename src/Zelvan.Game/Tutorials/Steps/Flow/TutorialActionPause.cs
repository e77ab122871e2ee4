namespace Zelvan.SDK.Tutorials;

/// <summary>Holds its owner until a jump, a stop or code moves it on.</summary>
public class TutorialActionPause : TutorialAction
{
    public new const string Name = "Misc/Pause";
}
