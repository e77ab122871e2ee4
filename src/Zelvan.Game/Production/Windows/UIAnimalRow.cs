/*
 * Fills a row from the animal's job queue as it stands when Init is called. The buttons pass the
 * animal to UIYard and then have the window refresh.
 */
namespace Zelvan.Game.Production;

/// <summary>One animal of a yard's window.</summary>
public class UIAnimalRow : GUIItem
{
    public Image icon = null!;
    public Text state = null!;
    /// <summary>The feed, with a button that shows where it can be had while it is short.</summary>
    public Zelvan.SDK.Defaults.ItemPrefab need = null!;
    public Button feed = null!;
    public Button collect = null!;

    private EntityAnimal animal = null!;
    private UIYard owner = null!;

    public void Init(EntityAnimal shown, UIYard window)
    {
        Init();
        (animal, owner) = (shown, window);
        icon.Sprite = shown.EntityData.Icon;
        var jobs = shown.Jobs;
        var recipe = jobs?.RecipeList.FirstOrDefault();
        // The order matters: a waiting drop shows as ready even if a job is also running, and an
        // animal without a queue falls through to hungry. The three cases set at most one flag, so
        // feed and collect are not shown together.
        var (text, hungry, ready) = jobs switch
        {
            { } queue when queue.GotDrop() => (Language.Get("village_animal_ready"), false, true),
            { } queue when queue.GetCurrentJob() is { } job =>
                (Language.Get("village_animal_fed", Language.SecToTime(job.Timer)), false, false),
            _ => (Language.Get("village_animal_hungry"), true, false),
        };
        state.Value = text;
        // Only the first component of the first recipe is shown, and only while hungry; a recipe
        // without components leaves the part hidden.
        need.SceneObject.Active = hungry && recipe is { Components.Count: > 0 };
        if (recipe?.Components.FirstOrDefault() is { } food)
        {
            need.Init(food, showWithOwnedCount: true);
        }

        feed.SceneObject.Active = hungry;
        collect.SceneObject.Active = ready;
        // Removing first keeps one handler when a row is filled again; with two, one press would
        // feed twice.
        feed.Clicked -= OnFeed;
        feed.Clicked += OnFeed;
        collect.Clicked -= OnCollect;
        collect.Clicked += OnCollect;
    }

    public override void Deinit()
    {
        base.Deinit();
        feed.Clicked -= OnFeed;
        collect.Clicked -= OnCollect;
    }

    private void OnFeed()
    {
        UIYard.Feed(animal);
        // The row does not change its own look after the action; that is left to the window.
        owner.Refresh();
    }

    private void OnCollect()
    {
        UIYard.Collect(animal);
        owner.Refresh();
    }
}
