namespace Zelvan.Game.Tutorials;

/// <summary>Waits until the player sends an answer in a chat.</summary>
public class TutorialOnMessengerPushAnswer : TutorialAction
{
    public new const string Name = "Windows/OnMessengerPushAnswer";

    private UIMessenger? _messenger;

    protected override void Begin()
    {
        _messenger = GUIManager.Instance.GetWindow<UIMessenger>();
        _messenger?.OnPushAnswer += Complete;
    }

    protected override void End() => _messenger?.OnPushAnswer -= Complete;
}
