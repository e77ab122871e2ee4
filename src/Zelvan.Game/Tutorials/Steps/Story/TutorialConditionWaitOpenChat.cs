/*
 * Begin keeps the messenger that it found, so that End unsubscribes from the same instance; a chat
 * opened before Begin does not count.
 */
namespace Zelvan.Game.Tutorials;

/// <summary>Waits until the messenger opens a chat.</summary>
public class TutorialConditionWaitOpenChat : TutorialAction
{
    public new const string Name = "Conditions/WaitOpenChat";

    private UIMessenger? messenger;

    protected override void Begin()
    {
        messenger = GUIManager.Instance.GetWindow<UIMessenger>();
        messenger?.OnChatOpen += Complete;
    }

    protected override void End() => messenger?.OnChatOpen -= Complete;
}
