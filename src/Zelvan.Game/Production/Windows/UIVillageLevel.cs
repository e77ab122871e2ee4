namespace Zelvan.Game.Production;

/// <summary>
/// The village's level, opened from its pill: the experience that it has taken and takes in all, what the next level
/// opens, and the goods of the village that the player holds.
/// </summary>
public class UIVillageLevel : WindowBase
{
    [LocaleTag] public const string TitleKey = "village_level_title";
    [LocaleTag] public const string NextKey = "village_level_next";
    [LocaleTag] public const string LastKey = "village_level_last";
    [LocaleTag] public const string PlotKey = "village_level_plot";

    // A plot is shown by the sign that stands on it while it is closed.
    private const string PlotIcon = "village/area-sign";

    public Text? title;
    public Text experience = null!;
    public UIValueSlider progress = null!;

    /// <summary>Says which level comes next, or that this is the last.</summary>
    public Text next = null!;

    /// <summary>What the next level opens: a picture and a name each.</summary>
    public GUIList opens = null!;

    /// <summary>The goods that the village makes and gives, with the player's count of each.</summary>
    public GUIList goods = null!;

    public static void Show() => GUIManager.Instance.GetWindow<UIVillageLevel>()?.Open();

    /// <summary>What reaching the level opens: the goods that its recipes make or that it lets grow, the buildings that
    /// the shop sells from it, and the plots that may be opened from it, each once.</summary>
    public static List<(Sprite? Icon, string Name)> OpensAt(int level)
    {
        var kinds = EntityDatabase.Instance.Entries;
        IEnumerable<ItemData?> made =
        [
            .. kinds.SelectMany(kind => kind.GetData<ComponentJobQueueData>()?.RecipeList ?? [])
                .Where(recipe => recipe.Level == level && recipe.Time >= 0).Select(recipe => recipe.Item.Data),
            .. ItemDatabase.Instance.Entries.Where(item => item.Level == level),
        ];
        var built = kinds.Where(kind => kind.GetData<ComponentShopData>()?.ShopPacks.Any(pack => pack.level == level) == true);
        var plots = AreaManager.Instance?.AllAreas.Where(area => area.Level == level && !area.Unlocked) ?? [];
        return
        [
            .. made.OfType<ItemData>().DistinctBy(item => item.ID).Select(item => (item.Icon, Language.Get(item.Name))),
            .. built.Select(kind => (kind.Icon, Language.Get(kind.Name))),
            .. plots.Select(area => (Sprites.Get(PlotIcon), Language.Get(PlotKey, Language.Get(area.Name)))),
        ];
    }

    /// <summary>The goods that the village's buildings make and its clickers give, without the game's currencies.</summary>
    public static List<ItemData> Goods()
    {
        IEnumerable<ItemData?> all =
        [
            .. EntityDatabase.Instance.Entries.SelectMany(kind => kind.GetData<ComponentJobQueueData>()?.RecipeList ?? [])
                .Select(recipe => recipe.Item.Data),
            .. ClickerManager.Instance?.AllGroups.SelectMany(group => group.Drop).Select(drop => drop.Data) ?? [],
        ];
        return
        [
            .. all.OfType<ItemData>().Where(item => !item.Settings.IsCurrency && item.ID != Item.ExperienceID)
                .DistinctBy(item => item.ID).OrderBy(item => item.ID),
        ];
    }

    public void Refresh()
    {
        var level = Player.Current.level;
        title?.Value = Language.Get(TitleKey, $"{level}");
        var (owned, needed) = (PlayerItems.Current.ItemCount(Item.ExperienceID), PlayerExperience.MaxExp);
        var last = level >= PlayerExperience.Maxlevel;
        experience.Value = last ? AmountText.Plain(owned) : AmountText.OwnedOfNeeded(owned, needed);
        progress.Set(last ? 1 : Math.Min(owned, needed), last ? 1 : Math.Max(needed, 1), true);
        next.Value = last ? Language.Get(LastKey) : Language.Get(NextKey, $"{level + 1}");

        opens.Clear();
        foreach (var (index, (icon, name)) in (last ? [] : OpensAt(level + 1)).Index())
        {
            opens.GetItem<ItemPrefab>(index).Init(icon, name, false);
        }

        goods.Clear();
        foreach (var (index, item) in Goods().Index())
        {
            goods.GetItem<ItemPrefab>(index).Init(item, PlayerItems.Current.ItemCount(item.ID), false);
        }
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        Refresh();
    }
}
