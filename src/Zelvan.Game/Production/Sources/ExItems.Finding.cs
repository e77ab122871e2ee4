/*
 * Finds the scene objects where an item can be had, and leads the player to one. GetProducers
 * lists sources in two tiers, and the second is searched only when the first is empty.
 * ShowProducerDefault tries ever weaker answers: the nearest source, the shop of a building, a
 * source of any type, and at last a message. Entities come from the current player, clickers from
 * ClickerManager.Instance, which may be null, and the camera picks the nearest.
 */
namespace Zelvan.SDK.Production;

public static partial class ExItems
{
    private const float NotFoundSeconds = 2.5f;

    /// <summary>
    /// Marks and producers first; only without them labels, task givers and clickers with their spawn areas.
    /// </summary>
    public static List<Producer> GetProducers(ItemData? item, ProducerType resultTypes)
    {
        if (item is null)
        {
            return [];
        }

        var entities = PlayerEntities.Current.GetEntities();
        var making = MarkedAndMaking(entities, item, resultTypes);
        // An entity that is off view or not clickable does not count as making the item, so the
        // other sources are still tried when such entities are all there is.
        return making.Count > 0 ? making : OtherSources(entities, item, resultTypes);
    }

    /// <summary>
    /// The two searches are joined without removing repeats, so an entity that is marked and also
    /// makes the item can be listed twice, each time with its own type and icon.
    /// </summary>
    private static List<Producer> MarkedAndMaking(List<EntityBase> entities, ItemData item, ProducerType resultTypes)
    {
        List<Producer> found = [];
        // One bit shared with the requested types is enough for a mark to pass.
        foreach (var mark in ShowMeSettings.GetMarks(item).Where(mark => (mark.Mark & resultTypes) != 0))
        {
            // Clickable has already dropped entities without a view, which the non-null
            // ViewGameObject here relies on.
            found.AddRange(Clickable(entities.Where(entity => entity.EntityData.ID == mark.target))
                .Select(entity => new Producer(entity.ViewGameObject!, mark.Mark, mark.Target?.Icon)));
        }

        if (resultTypes.HasFlag(ProducerType.Entity))
        {
            var producers = GetProducerTypes(item);
            found.AddRange(Clickable(entities.Where(entity => producers.Contains(entity.EntityData)))
                .Select(entity => new Producer(entity.ViewGameObject!, ProducerType.Entity, entity.EntityData.Icon)));
        }

        return found;
    }

    /// <summary>
    /// Labelled entities are added whatever types were requested, and need a view but not a
    /// clickable map object. Task givers, clickers and spawn areas each depend on their flag.
    /// </summary>
    private static List<Producer> OtherSources(List<EntityBase> entities, ItemData item, ProducerType resultTypes)
    {
        List<Producer> found =
        [
            .. entities
                .Where(entity => entity.ViewGameObject is not null
                    && entity.GetCustomComponent<CCProducerLabel>()?.Products.Contains(item) == true)
                .Select(entity => new Producer(entity.ViewGameObject!, ProducerType.Everything, entity.EntityData.Icon)),
        ];
        if (resultTypes.HasFlag(ProducerType.EntitiesWithTasks))
        {
            var generators = TaskDatabase.Instance?.GetProducers(item) ?? [];
            found.AddRange(entities
                .Where(entity => entity is ITaskUser giver && generators.Contains(giver.GetTaskGenerator()!)
                    && entity.ViewGameObject is not null)
                .Select(entity => new Producer(entity.ViewGameObject!, ProducerType.EntitiesWithTasks, entity.EntityData.Icon)));
        }

        if (ClickerManager.Instance is { } clickers)
        {
            found.AddRange(FromClickers(clickers, item, resultTypes));
        }

        return found;
    }

    public static List<Producer> GetProducers(Item? item, ProducerType resultTypes) => GetProducers(item?.Data, resultTypes);

    /// <summary>Shows the nearest source, or opens the shop of a building that makes the item, or says none is known.</summary>
    public static void ShowProducerDefault(ItemData? item, ProducerType resultTypes)
    {
        // ShowNearest is true as soon as one source exists, so the steps below run only when none
        // was found. A null item ends here with nothing shown.
        if (item is null || ShowNearest(GetProducers(item, resultTypes)))
        {
            return;
        }

        // Only the first mark of a requested type is looked at; if it has no target, the search
        // moves on to the kinds that make the item.
        if (ShowMeSettings.GetMarks(item).FirstOrDefault(mark => (mark.Mark & resultTypes) != 0) is { Target: { } marked })
        {
            GUIController.ShowShop(marked);
            return;
        }

        // A kind without shop data compares null > 0, which is false, so it is passed over like
        // one with no packs.
        if (GetProducerTypes(item).Find(kind => kind.GetData<ComponentShopData>()?.ShopPacks.Length > 0) is { } sold)
        {
            GUIController.ShowShop(sold);
            return;
        }

        // The requested types are widened only after both shops have failed, so a shop is
        // preferred to a source of a type the caller did not ask for.
        if (ShowNearest(GetProducers(item, ProducerType.Everything)))
        {
            return;
        }

        Messages.Show(NotFoundText(item), NotFoundSeconds);
    }

    public static void ShowProducerDefault(Item? item, ProducerType resultTypes)
    {
        if (item is not null)
        {
            ShowProducerDefault(item.Data, resultTypes);
        }
    }

    /// <summary>
    /// An entity without map object data fails the pattern and is left out, just like one that is
    /// not clickable.
    /// </summary>
    private static IEnumerable<EntityBase> Clickable(IEnumerable<EntityBase> entities) => entities.Where(entity =>
        entity.GetData<ComponentMapObjectData>() is { IsClickable: true } && entity.ViewGameObject is not null);

    // Only groups that give something now: a group still closed by its level or quest, or one whose clicks are spent
    // with nothing left standing, would show a place where nothing can be had.
    private static IEnumerable<Producer> FromClickers(ClickerManager clickers, ItemData item, ProducerType resultTypes)
    {
        // The list is fixed with ToList because it is read up to three times below, and each
        // reading would otherwise repeat the checks.
        var groups = clickers.GetProducer(item.ID)
            .Where(index => clickers.AllGroups.FirstOrDefault(group => group.Index == index) is { } group
                && clickers.CheckConditions(group)
                && (group.AvailableCount > 0 || Tappable(clickers.GetGroupEntities(index, true)).Any()))
            .ToList();
        if (resultTypes.HasFlag(ProducerType.Clicker))
        {
            List<SceneObject> objects =
            [
                .. Tappable(clickers.GetGroupEntities(groups, true)),
                .. ItemObject.Items.Where(lying => lying.Item?.id == item.ID).Select(lying => lying.SceneObject),
            ];
            // Items lying about count as objects, so even one of them prevents the second query.
            // Tappable also keeps objects that have no ClickerObject, since null does not match
            // its pattern.
            foreach (var each in objects.Count > 0 ? objects : Tappable(clickers.GetGroupEntities(groups, false)))
            {
                yield return new Producer(each, ProducerType.Clicker, null);
            }
        }

        // Independent of the clicker step, so one call can yield both. A group without a spawner
        // adds nothing, and spawners that are not a ClickerArea are skipped.
        if (resultTypes.HasFlag(ProducerType.SpawnZone))
        {
            foreach (var area in groups.SelectMany(index => clickers.GetSpawner(index) ?? []).OfType<ClickerArea>())
            {
                yield return new Producer(area.SceneObject, ProducerType.SpawnZone, null);
            }
        }
    }

    // A clicker that has been gathered stays among the existing ones while it goes, but gives nothing more.
    private static IEnumerable<SceneObject> Tappable(IEnumerable<SceneObject> clickers) =>
        clickers.Where(each => each.Get<ClickerObject>() is not { IsClickable: false });

    /// <summary>
    /// Tells whether there was a source to show. An empty list leaves the camera alone and lets the
    /// caller go on to its next step.
    /// </summary>
    private static bool ShowNearest(List<Producer> sources)
    {
        if (sources.Count == 0)
        {
            return false;
        }

        var nearest = GameCamera.Instance.FindNearest(sources.Select(source => source.Object));
        GameCamera.Instance.ShowObject(nearest?.Transform, null, true, Vector3.Zero, true);
        return true;
    }

    /// <summary>
    /// The first group listed for the item may supply its own text, even while that group is
    /// closed. Without a manager, a group or a message with a non-empty tag, the general text is
    /// used.
    /// </summary>
    private static string NotFoundText(ItemData item) =>
        ClickerManager.Instance is { } clickers && clickers.GetProducer(item.ID) is [var first, ..]
            && clickers.AllGroups.FirstOrDefault(group => group.Index == first)?.NotFoundMessage is { Tag.Length: > 0 } message
            ? message.Text ?? ""
            : Language.Get("notFound");
}
