/*
 * Keeps one character's dialogs in the order they were added and finds characters by the state of
 * theirs. AddNewDialog appends to the history and announces the dialog, while LastDialog and
 * HaveNewOpenDialog read it. Serialize and Deserialize carry the history through the save under
 * "dh".
 */
namespace Zelvan.Game.Story;

/// <summary>A character of the story, with the dialogs that have opened for it.</summary>
public class CharacterEntities : EntityBase
{
    private List<Dialog>? _dialogHistory;

    public static event Action<Dialog>? OnOpenDialog;

    public static List<CharacterEntities> AllCharacters => PlayerEntities.Current.GetEntities<CharacterEntities>();

    public static List<CharacterEntities> AllOpenCharacters =>
        AllCharacters.FindAll(character => character.DialogHistory.Count > 0);

    public static CharacterEntities? CharacterWithNewOpenDialog =>
        AllCharacters.Find(character => character.HaveNewOpenDialog);

    public List<Dialog> DialogHistory => _dialogHistory ??= [];

    public Sprite? Icon => EntityData.Icon;

    public StringLocale NameTag => name;

    /// <summary>
    /// Looks through the whole history, whereas LastDialog stops at the first dialog that is not
    /// open.
    /// </summary>
    public bool HaveNewOpenDialog => DialogHistory.Exists(dialog => dialog is { IsOpen: true, IsComplete: false });

    /// <summary>Of the open dialogs that lead the history, the first that is not complete, or else the last.</summary>
    public Dialog? LastDialog()
    {
        // For open and complete, open and incomplete, closed, open, this takes the first two, and
        // the second is returned.
        var open = DialogHistory.TakeWhile(dialog => dialog.IsOpen).ToList();
        return open.Find(dialog => !dialog.IsComplete) ?? open.LastOrDefault();
    }

    public Dialog? FindDialog(DialogData data) => DialogHistory.Find(dialog => dialog.Data.ID == data.ID);

    public void AddNewDialog(DialogData data)
    {
        // A dialog whose ID is already in the history is neither added again nor announced.
        if (FindDialog(data) is null)
        {
            DialogHistory.Add(new(data, isOpen: true, isComplete: false));
            OnOpenDialog.Execute(DialogHistory[^1]);
        }
    }

    public override JsonObject? Serialize()
    {
        var record = base.Serialize();
        record?["dh"] = DialogHistory.Select(dialog => dialog.Serialize()).ToJsonArray();
        return record;
    }

    public override void Deserialize(JsonObject _data)
    {
        base.Deserialize(_data);
        // A save without this array leaves the present history as it is.
        if (_data.Get<JsonArray>("dh") is { } history)
        {
            // Saved dialogs whose definition no longer exists are dropped, since the Dialog
            // constructor needs one.
            var known = history.OfType<JsonObject>().Where(saved => Dialog.DataOf(saved) is not null);
            _dialogHistory = [.. known.Select(saved => new Dialog(saved))];
        }
    }
}
