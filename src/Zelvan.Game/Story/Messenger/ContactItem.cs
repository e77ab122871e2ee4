/*
 * Fills one row of the contact list from a character's last dialog. An unfinished dialog is set to
 * its start and previews its first message with the message count; a finished one is set to its
 * last part and previews the last message. A click hands the character to the messenger, which
 * opens the chat.
 */
using System.Globalization;

namespace Zelvan.Game.Story;

/// <summary>A character in the messenger's list, with the start of a new dialog or the end of the last one.</summary>
public class ContactItem : GUIItem
{
    public ModeSwitcher modes = null!;
    public Image avatar = null!;
    public Text contactName = null!;
    public Text lastMessage = null!;
    public Text counterMessages = null!;
    public Button button = null!;

    /// <summary>Online while a dialog waits.</summary>
    public enum ContactMode
    {
        Online,
        Offline,
    }

    public void Init(UIMessenger owner, CharacterEntities character)
    {
        avatar.Sprite = character.Icon;
        contactName.Value = character.NameTag.Get();
        var dialog = character.LastDialog();
        // A null dialog fails this pattern too, so a character without one is shown offline with
        // an empty preview.
        if (dialog is { IsComplete: false })
        {
            dialog.ToStartPart();
            Show(ContactMode.Online, dialog.Messages?.FirstOrDefault());
            counterMessages.Value = (dialog.Messages?.Count ?? 0).ToString(CultureInfo.InvariantCulture);
        }
        else
        {
            dialog?.ToLastPart();
            Show(ContactMode.Offline, dialog?.Messages?.LastOrDefault());
        }

        // Init may run again on the same row; a listener left over would open the earlier
        // character's chat as well.
        button.RemoveListeners();
        button.Clicked += () => owner.OpenChat(character, false);
        Init();
    }

    public override void Deinit()
    {
        button.RemoveListeners();
        base.Deinit();
    }

    private void Show(ContactMode mode, StringLocale? message)
    {
        modes.Mode = (int)mode;
        lastMessage.Value = message?.Text ?? "";
    }
}
