/*
 * Shows one chat line in the look that its mode selects. The overload with text fills the player's
 * field or the other one, then passes the icon and mode on.
 */
namespace Zelvan.Game.Story;

/// <summary>One line of a chat, whose mode is a <see cref="UIChat.PhraseOwner"/>.</summary>
public class MessageItem : GUIItem
{
    public Text messageText = null!;
    public Text myMessageText = null!;
    public Image image = null!;
    public ModeSwitcher modes = null!;

    public void Init(string messageStr, UIChat.PhraseOwner owner, Sprite? icon)
    {
        (owner == UIChat.PhraseOwner.Me ? myMessageText : messageText).Value = messageStr;
        Init(owner, icon);
    }

    public void Init(UIChat.PhraseOwner owner, Sprite? icon)
    {
        image.Sprite = icon;
        // The enum's number is the mode itself, so reordering PhraseOwner changes how lines look.
        SetMode((int)owner);
    }

    public void Init(UIChat.PhraseOwner owner)
    {
        SetMode((int)owner);
        Init();
    }

    public void SetMode(int mode) => modes.Mode = mode;

    /// <summary>
    /// Skips the base version, so text, icon and mode stay until the next Init.
    /// </summary>
    public override void Deinit()
    {
    }
}
