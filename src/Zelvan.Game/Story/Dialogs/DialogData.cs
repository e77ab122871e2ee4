namespace Zelvan.Game.Story;

/// <summary>A chat with one character: what is said, when it opens and what it pays.</summary>
public class DialogData : DatabaseEntry
{
    public List<DialogPart> _dialogs = [];
    public EntityData characterData = null!;

    /// <summary>Whether the phone rings when the dialog opens.</summary>
    public bool _needNotification = true;

    /// <summary>Whether the dialog opens by itself once its condition holds.</summary>
    public bool _autoOpen;

    public UnlockConditionQuests UnlockCondition = new();
    public Item[]? reward = [];

    public static event Action<DialogData>? OnDialogOpen;

    public List<DialogPart> Dialogs => _dialogs;

    public EntityData CharacterData => characterData;

    public bool NeedNotification => _needNotification;

    public bool AutoOpen => _autoOpen;

    public UnlockConditionQuests UnlockConditionQuests => UnlockCondition;

    public Item[]? Reward => reward;

    public CharacterEntities Character => (CharacterEntities)PlayerEntities.Current.GetEntity(characterData)!;

    /// <summary>Raises <see cref="OnDialogOpen"/> now or as soon as the condition holds.</summary>
    public void SubscribeUnlockCondition()
    {
        UnlockCondition.OnUnlocked -= OnUnlocked;
        UnlockCondition.Init();
        if (UnlockCondition.IsUnlocked())
        {
            UnlockCondition.Unsubscribe();
            OnDialogOpen.Execute(this);
        }
        else
        {
            UnlockCondition.OnUnlocked += OnUnlocked;
        }
    }

    private void OnUnlocked()
    {
        UnlockCondition.OnUnlocked -= OnUnlocked;
        OnDialogOpen.Execute(this);
    }

    /// <summary>A run of the character's messages and the answers offered after them, if any.</summary>
    public class DialogPart
    {
        public List<StringLocale> dialogTags = [];
        public List<StringLocale>? answerTags;
    }
}
