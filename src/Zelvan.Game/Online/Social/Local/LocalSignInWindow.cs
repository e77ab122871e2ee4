/*
 * Shows the account and passes the player's choice to the callback given to Ask. Each Ask is
 * answered once at most, because the callback is cleared before it is invoked.
 */
namespace Zelvan.SDK.Online;

/// <summary>Asks whether to sign in to the local social network, and says what that network is.</summary>
public class LocalSignInWindow : WindowBase
{
    public Image photo = null!;
    public Text accountName = null!;
    public Button signInButton = null!;
    public Button cancelButton = null!;

    private Action<bool>? answer;

    public void Ask(LocalPerson account, Action<bool> onAnswer)
    {
        answer = onAnswer;
        Open();
        accountName.Value = account.name;
        photo.Sprite = account.photo;
    }

    protected override void OnCreated()
    {
        signInButton.Clicked += () => Answer(true);
        cancelButton.Clicked += () => Answer(false);
    }

    /// <summary>
    /// Closing the window without a button counts as a refusal.
    /// </summary>
    protected override void OnClose()
    {
        var pending = answer;
        answer = null;
        pending?.Invoke(false);
    }

    private void Answer(bool signIn)
    {
        var pending = answer;
        // Cleared before Close, so that an OnClose run by it finds nothing to refuse and the real
        // choice is delivered.
        answer = null;
        Close();
        pending?.Invoke(signIn);
    }
}
