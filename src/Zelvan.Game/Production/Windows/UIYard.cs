/*
 * Shows a yard's animals row by row and feeds them or collects from them. Open collects at once
 * when any animal has a drop, and shows the window only otherwise. While it is open, each clock
 * tick and both buttons end in Refresh, which rebuilds the rows from the animals' job queues. Feed
 * and Collect are static and redraw nothing, so FeedAll and CollectAll call Refresh after them.
 */
namespace Zelvan.Game.Production;

/// <summary>A yard's window: each animal, whether it is hungry, eating or has something to give.</summary>
public class UIYard : EntityWindowBase
{
    public GUIList animals = null!;
    public Text? title;
    public Button feedAll = null!;
    public Button collectAll = null!;

    public EntityYard? Yard => currentEntity as EntityYard;

    /// <summary>Feeds an animal from the player's stock, or offers to pay for its feed.</summary>
    public static bool Feed(EntityAnimal animal)
    {
        // An animal is fed only while it has no job and nothing left to collect, and always with
        // its first recipe.
        if (animal.Jobs is not { } jobs || jobs.GotJob() || jobs.GotDrop() || jobs.RecipeList.FirstOrDefault() is not { } recipe)
        {
            return false;
        }

        if (Player.Current.level < recipe.Level)
        {
            return false;
        }

        // The components leave the stock before the job is added. When the stock falls short, the
        // payment's callback adds the job instead, so the false returned below does not rule out
        // that the animal gets fed.
        if (Player.Current.Items().RemoveItems(recipe.Components, animal.ViewGameObject))
        {
            jobs.AddJob(recipe);
            return true;
        }

        Payment.Pay(recipe.Components, () => jobs.AddJob(recipe), null, animal.ViewGameObject, true, DisplayType.Normal);
        return false;
    }

    public static bool Collect(EntityAnimal animal) =>
        animal.Jobs is { } jobs && jobs.GotDrop()
        && jobs.ClaimDropAll(true, null, DisplayType.Normal, ProcessMethod.Reject);

    /// <summary>A tap on a yard collects what its animals have given; with nothing to collect, its window opens.</summary>
    public override bool Open(EntityBase _entity)
    {
        if (_entity is not EntityYard yard)
        {
            return false;
        }

        if (yard.Units.Exists(animal => animal.Jobs?.GotDrop() == true))
        {
            CollectAll(yard);
            return false;
        }

        return base.Open(_entity);
    }

    public void Refresh()
    {
        if (Yard is not { } yard)
        {
            return;
        }

        title?.Value = Language.Get(yard.EntityData.Name);
        animals.Clear();
        foreach (var (index, animal) in yard.Units.Index())
        {
            animals.GetItem<UIAnimalRow>(index).Init(animal, this);
        }

        // Looks only for an animal with neither job nor drop; level and stock are left for Feed to
        // check.
        feedAll.SceneObject.Active = yard.Units.Exists(animal => animal.Jobs is { } jobs && !jobs.GotJob() && !jobs.GotDrop());
        collectAll.SceneObject.Active = yard.Units.Exists(animal => animal.Jobs?.GotDrop() == true);
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        // Each handler added here is taken off in OnClose; one left behind would go on refreshing
        // a closed window, and would run twice per tick after it opens again.
        Clocks.OnTick += Refresh;
        feedAll.Clicked += FeedAll;
        collectAll.Clicked += CollectAll;
        Refresh();
    }

    protected override void OnClose()
    {
        base.OnClose();
        Clocks.OnTick -= Refresh;
        feedAll.Clicked -= FeedAll;
        collectAll.Clicked -= CollectAll;
    }

    private void FeedAll()
    {
        Yard?.Units.ToList().ForEach(animal => Feed(animal));
        Refresh();
    }

    /// <summary>
    /// ToList walks a copy, so the loop holds even if a claim changes Units.
    /// </summary>
    private static void CollectAll(EntityYard yard) => yard.Units.ToList().ForEach(animal => Collect(animal));

    private void CollectAll()
    {
        if (Yard is { } yard)
        {
            CollectAll(yard);
        }

        Refresh();
    }
}
