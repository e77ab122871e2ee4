namespace Zelvan.SDK.Production;

/// <summary>An objective: collect clickers of the listed groups a number of times.</summary>
public class QuestLogicUseClicker : QuestLogic
{
    public new const string Name = "Quests/UseClicker";
    public new const string Description = "Использовать кликеры указанных типов нужное число раз";

    [LocaleTag] public const string TitleKey = "QuestUseClicker";

    /// <summary>Indexes of the clicker groups that count.</summary>
    public List<int> ClickerTypes = [];
    public int Count = 10;
    public Sprite? Icon;
    public StringLocale ClickerName = new("Clickers");
    public StringLocale ClickerHint = new();

    private int progress;

    public int Progress => progress;

    public override QuestActions.Objective GetObjectivesInfo() => new(
        this,
        Language.Get(TitleKey) + ": " + ClickerName.Tag.CapitalLocalize(),
        string.IsNullOrEmpty(ClickerHint.Tag) ? null : ClickerHint.Text,
        Icon,
        progress,
        Count);

    /// <summary>Points the camera at a clicker of the listed groups, or tells how long until one can come.</summary>
    public override void Show()
    {
        if (ClickerManager.Instance is not { } manager)
        {
            return;
        }

        var objects = manager.GetGroupEntities(ClickerTypes, true);
        if (objects.Count == 0)
        {
            objects = manager.GetGroupEntities(ClickerTypes, false);
        }

        if (objects.Count > 0)
        {
            GameCamera.Instance.ShowObject(this, objects);
        }
        else if (ClickerTypes.Count > 0 && IsActiveAndEnabled)
        {
            StartRoutine(ClickerManager.ShowAppearTimer(manager.FindGroup<ClickerManager.PrefabGroup>(ClickerTypes[0])));
        }
    }

    public override JsonObject Serialize() => new(base.Serialize()) { ["p"] = (long)progress };

    public override void Deserialize(JsonObject? data)
    {
        base.Deserialize(data);
        progress = data.Get("p", 0);
    }

    protected override void OnQuestBegin()
    {
        base.OnQuestBegin();
        ClickerManager.OnClicked -= OnClick;
        ClickerManager.OnClicked += OnClick;
    }

    protected override void OnStart()
    {
        if (progress >= Count)
        {
            Complete();
        }
    }

    protected override void OnEnd()
    {
        base.OnEnd();
        ClickerManager.OnClicked -= OnClick;
    }

    // Counts before the drop is granted, whatever other handlers answer, and never refuses a click.
    private bool OnClick(ClickerManager.ClickerGroup group, object element, SceneObject? target)
    {
        if (!ClickerTypes.Contains(group.Index))
        {
            return true;
        }

        progress++;
        if (progress >= Count)
        {
            Complete();
        }

        RaiseProgressUpdate();
        return true;
    }
}
