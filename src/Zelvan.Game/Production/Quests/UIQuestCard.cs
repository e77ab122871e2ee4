namespace Zelvan.Game.Production;

/// <summary>The card of the village's current quest: its objective with progress, and a button that shows where.</summary>
public class UIQuestCard : Component
{
    public Text objective = null!;
    public Text progress = null!;
    public Image icon = null!;
    public Button show = null!;
    public SceneObject card = null!;

    private QuestLogic? shown;

    // The buttons that end a drag take the foot of the screen, which the card shares on a narrow one.
    private bool confirming;

    public void Refresh()
    {
        var current = QuestManager.Current?.QuestGroups.FirstOrDefault()?.GetCurrent();
        shown = current?.logic.FirstOrDefault(logic => !logic.IsComplete);
        card.Active = shown is not null && !confirming;
        if (shown?.GetObjectivesInfo() is not { } info)
        {
            return;
        }

        objective.Value = info.Text;
        progress.Value = FormattableString.Invariant($"{Math.Min(info.Progress, info.MaxProgress):0}/{info.MaxProgress:0}");
        icon.Sprite = info.Icon;
        icon.SceneObject.Active = info.Icon is not null;
    }

    protected override void OnEnabled()
    {
        show.Clicked += Show;
        QuestLogic.OnGlobalProgressUpdate += OnProgress;
        QuestManager.OnQuestBegin += OnBegin;
        QuestManager.OnQuestComplete += OnOrder;
        Player.OnAfterLoaded += OnLoaded;
        PlayerItems.ItemsUpdatedEventGlobal += OnItems;
        Map.OnConfirmUIRequested += OnConfirming;
        Refresh();
    }

    protected override void OnDisabled()
    {
        show.Clicked -= Show;
        QuestLogic.OnGlobalProgressUpdate -= OnProgress;
        QuestManager.OnQuestBegin -= OnBegin;
        QuestManager.OnQuestComplete -= OnOrder;
        Player.OnAfterLoaded -= OnLoaded;
        PlayerItems.ItemsUpdatedEventGlobal -= OnItems;
        Map.OnConfirmUIRequested -= OnConfirming;
    }

    private void Show() => shown?.Show();

    private void OnProgress(QuestLogic logic) => Refresh();

    private void OnBegin(QuestActionsOrder order, bool isNew) => Refresh();

    private void OnOrder(QuestActionsOrder order) => Delay.CallIn(Refresh, 0.1f);

    private void OnConfirming(bool shown)
    {
        confirming = shown;
        Refresh();
    }

    private void OnLoaded(Player player, bool first) => Refresh();

    // An objective that counts held items moves with the storages.
    private void OnItems(Player player, int id, double count) => Refresh();
}
