/*
 * Switches one window between the contact list and a chat, with CurrentCharapter telling which
 * chat is meant. Opening a contact clears the list, sets the character and lets UIChat fill itself
 * from it; going back closes the chat and rebuilds the list. UIChat reports each answer through
 * WasPushAnswer, and the two events pass chat progress on to listeners.
 */
namespace Zelvan.Game.Story;

/// <summary>The messenger: the list of contacts, or the chat with one of them.</summary>
public class UIMessenger : WindowBase
{
    public UIChat chat = null!;
    public GUIList contacts = null!;
    public ModeSwitcher modes = null!;
    public Button closeButton = null!;

    public event Action? OnPushAnswer;

    public event Action? OnChatOpen;

    /// <summary>What the window shows.</summary>
    public enum MessengerMode
    {
        ContactList,
        Chat,
    }

    /// <summary>Whose chat is shown; null in the list of contacts.</summary>
    public CharacterEntities? CurrentCharapter { get; private set; }

    public void Open(CharacterEntities character, bool autoDialog)
    {
        // Set before Open, because OnOpen shows the contact list when there is no character.
        CurrentCharapter = character;
        Open();
        OpenChat(character, autoDialog);
    }

    public void OpenChat(CharacterEntities character, bool autoDialog)
    {
        CloseContacts();
        // UIChat.Open reads this property and returns at once if it is null.
        CurrentCharapter = character;
        modes.Mode = (int)MessengerMode.Chat;
        chat.Open(autoDialog);
        OnChatOpen?.Invoke();
    }

    public void OpenContacts()
    {
        CurrentCharapter = null;
        chat.Close();
        modes.Mode = (int)MessengerMode.ContactList;
        foreach (var (index, character) in CharacterEntities.AllOpenCharacters.Index())
        {
            contacts.GetItem<ContactItem>(index).Init(this, character);
        }
    }

    public void CloseContacts() => contacts.Clear();

    /// <summary>
    /// Called after the answer is recorded but before the next part starts. A listener may close
    /// the window here, which is why UIChat checks CurrentCharapter again afterwards.
    /// </summary>
    public void WasPushAnswer() => OnPushAnswer?.Invoke();

    public void OnCloseButtonClick()
    {
        // One step back: from a chat to the contacts, from the contacts to the phone.
        if (modes.Mode == (int)MessengerMode.Chat)
        {
            OpenContacts();
        }
        else
        {
            Close();
            Open<UIPhone>();
        }
    }

    public void Back(bool wasAnyWindowOpened) => OnCloseButtonClick();

    protected override void OnCreated()
    {
        base.OnCreated();
        chat.Init(this);
    }

    protected override void OnOpen()
    {
        closeButton.Clicked += OnCloseButtonClick;
        // This event outlives the window's opening, so OnClose must remove the handler; otherwise
        // a closed window would still react and reopening would add a second call.
        GUIManager.OnReturn += Back;
        if (CurrentCharapter is null)
        {
            OpenContacts();
        }
    }

    protected override void OnClose()
    {
        // Makes the next plain Open start with the contact list.
        CurrentCharapter = null;
        GUIManager.OnReturn -= Back;
        chat.Close();
        CloseContacts();
        closeButton.RemoveListeners();
    }

    protected override void OnDestroyed()
    {
        OnPushAnswer = OnChatOpen = null;
        base.OnDestroyed();
    }
}
