namespace Zelvan.Game.Story;

/// <summary>Opens the story's dialogs as their conditions come to hold, each of them once.</summary>
public class DialogManager : PlayerStored<DialogManager>
{
    public new const string NameShort = "dm";
    public new const string NameFull = "Dialogs";

    private const float RewardDelay = 1;

    private readonly HashSet<int> _openedDialogs = [];
    private readonly List<Item[]> rewardsOnTheWay = [];

    private static List<DialogData> _dialogs => [.. DialogsDatabase.Instance.Entries];

    public void OpenDialog(DialogData data) => OpenDialog(data, false);

    /// <remarks>
    /// Where the characters are not among the entities, as in the village, the dialog waits for a scene that has them.
    /// </remarks>
    public void OpenDialog(DialogData data, bool forse)
    {
        if ((forse || !_openedDialogs.Contains(data.ID)) && PlayerEntities.Current.GetEntity(data.CharacterData) is CharacterEntities character)
        {
            character.AddNewDialog(data);
            MarkOpened(data);
        }
    }

    public void MarkOpened(DialogData data) => _openedDialogs.Add(data.ID);

    public override JsonObject Serialize() => _openedDialogs.Count == 0
        ? []
        : new() { ["op"] = _openedDialogs.Select(id => new JsonObject { ["id"] = id }).ToJsonArray() };

    public override void Deserialize(JsonObject? _data)
    {
        var opened = _data.Get<JsonArray>("op") ?? [];
        _openedDialogs.Clear();
        _openedDialogs.UnionWith(opened.Select(saved => (saved as JsonObject).Get<int>("id")));
    }

    /// <returns>Whether a problem was found.</returns>
    public override bool LaunchPadTest()
    {
        var orphans = _dialogs.Where(data => data.CharacterData is null).Reverse().ToList();
        foreach (var (number, data) in orphans.Index())
        {
            Log.Error(FormattableString.Invariant($"{NameFull} ERROR #{number} {data}EntityData is null"));
        }

        if (orphans.Count == 0)
        {
            Log.Message($"{NameFull} is OK.");
        }

        return orphans.Count > 0;
    }

    /// <summary>Hands a reward to its window after a pause in which the last message can be read.</summary>
    internal void RewardShortly(Item[] reward)
    {
        rewardsOnTheWay.Add(reward);
        Delay.CallIn(ShowReward, RewardDelay);

        void ShowReward()
        {
            if (rewardsOnTheWay.Remove(reward))
            {
                GUIManager.Instance.GetWindow<UIRewardWindow>()!.Show(reward);
            }
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        DialogData.OnDialogOpen += OpenDialog;
        Player.OnQuitting += GrantRewardsOnTheWay;
        Player.OnAfterLoaded += OnAfterLoaded;
        if (Player.Current?.LoadingPhase > Player.LoadPhase.Load)
        {
            Init();
        }
    }

    protected override void OnDestroyed()
    {
        DialogData.OnDialogOpen -= OpenDialog;
        Player.OnQuitting -= GrantRewardsOnTheWay;
        Player.OnAfterLoaded -= OnAfterLoaded;
        base.OnDestroyed();
    }

    // After every load: a profile that is not as far along still waits for dialogs that the one before had opened.
    private void OnAfterLoaded(Player player, bool isFirstLoad)
    {
        if (player.IsCurrent())
        {
            Init();
        }
    }

    // The dialog is about to be saved as complete, so its reward would not come again.
    private void GrantRewardsOnTheWay()
    {
        rewardsOnTheWay.ForEach(reward => Player.Items().AddItems(reward, SceneObject, ProcessMethod.NoCheck));
        rewardsOnTheWay.Clear();
    }

    private void Init()
    {
        foreach (var data in _dialogs)
        {
            if (_openedDialogs.Contains(data.ID))
            {
                // Gives back a dialog that its character's history has lost.
                OpenDialog(data, forse: true);
            }
            else if (data.AutoOpen)
            {
                data.SubscribeUnlockCondition();
            }
        }
    }
}
