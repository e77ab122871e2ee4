/*
 * Checks how a yard keeps its herd and how an animal finds a yard. The coop fills itself with
 * chicks while the scene steps, so tests call Step before they look at Units. Jobs run on the
 * single animals, and the yard derives its own state and events from theirs. Pass moves the clock
 * past a job's end, and Reopen shows that a saved herd finds its way back.
 */
using static Zelvan.Game.Tests.Workshop;

namespace Zelvan.Game.Tests;

public sealed class YardTests : IDisposable
{
    /// <summary>
    /// The coop starts with 2 chicks (id 31) and takes at most 3. The extra drop is item 7, straw,
    /// and a chance of 1 makes it certain, so the tests can count it.
    /// </summary>
    private const string Pens = """
        - folder: Yards
          settings: {CustomBehaviour: EntityYard}
          entries:
            - {id: 30, name: coop, prefab: figure, SerializedBahaviour: !EntityYard {unitType: 31, minUnits: 2, maxUnits: 3}}
        - folder: Animals
          settings: {CustomBehaviour: EntityAnimal}
          entries:
            - id: 31
              name: chick
              prefab: figure
              SerializedBahaviour: !EntityAnimal {Mode: Item, ExtraDropData: 7, ExtraDropChance: 1}
              dataList: [!ComponentJobQueueData {RecipeList: [{Item: 1 egg, Components: [1 wheat], Time: 30}]}]
        """;

    /// <summary>
    /// The pens join the standard producers, whose ids 20 to 22 leave 30 and 31 free.
    /// </summary>
    private readonly Workshop shop = new(Producers + "\n" + Pens);

    public void Dispose() => shop.Dispose();

    private static EntityAnimal Chick(Vector3 at) => (EntityAnimal)EntityBase.Create(Kind("chick"), at)!;

    [Fact]
    public void A_yard_fills_itself_and_refuses_an_animal_beyond_its_limit()
    {
        var coop = Build<EntityYard>("coop");
        shop.Step(2);
        Assert.Equal(2, coop.Units.Count);

        var third = Chick(Vector3.Zero);
        var fourth = Chick(Vector3.Zero);
        shop.Step(2);

        // The third chick takes the last place. The fourth finds none and is destroyed, so the
        // player owns three as well.
        Assert.Equal([coop, coop], new[] { third.Yard, coop.Units[2].Yard });
        Assert.True(fourth.IsDestroyed);
        Assert.Equal(3, PlayerEntities.Current.GetEntities<EntityAnimal>().Count);
    }

    [Fact]
    public void A_yard_that_refuses_its_start_fill_stops_and_data_that_starts_a_herd_beyond_its_limit_is_refused()
    {
        var coop = Build<EntityYard>("coop");
        // Set after the data was read, this puts the limit below the start fill of 2. Filling has
        // to end at the first refusal and not go on trying.
        coop.maxUnits = 1;
        shop.Step(2);
        Assert.Single(coop.Units);

        // The same contradiction within the data is caught while parsing: a start of 3 does not
        // fit a limit of 2.
        var error = Assert.Throws<DataException>(() =>
            Resources.Parse<EntityYard>("!EntityYard\nunitType: 31\nminUnits: 3\nmaxUnits: 2"));
        Assert.StartsWith("text:1: ", error.Message);
        Assert.Contains("3 animals", error.Message);
    }

    [Fact]
    public void An_animal_joins_the_nearest_yard_and_the_earlier_one_among_equals()
    {
        var (west, east) = (Build<EntityYard>("coop"), Build<EntityYard>("coop"));
        (west.minUnits, east.minUnits) = (0, 0);
        west.ViewObjectPosition = new Vector3(-5, 0, 0);
        east.ViewObjectPosition = new Vector3(5, 0, 0);
        shop.Step(2);
        // UnitRemove changes Units, so the loop runs over a copy. Emptying both yards leaves
        // position as the difference between them.
        west.Units.ToList().ForEach(west.UnitRemove);
        east.Units.ToList().ForEach(east.UnitRemove);

        // From x = 4 the east yard is 1 away and the west one 9. From the origin both are 5 away,
        // and the yard built first wins.
        Assert.Equal(east, EntityAnimal.FindYard(Kind("chick"), new Vector3(4, 0, 0)));
        Assert.Equal(west, EntityAnimal.FindYard(Kind("chick"), Vector3.Zero));
    }

    [Fact]
    public void A_yard_sums_up_its_animals_and_each_collection_may_give_the_extra_item()
    {
        var coop = Build<EntityYard>("coop");
        // A yard without animals counts as ready, since no animal is there to hold it back.
        Assert.Equal((true, false, false), (coop.IsReady(), coop.IsWorking(), coop.IsIdle()));
        shop.Step(2);
        Assert.True(coop.IsIdle());
        List<string> heard = [];
        EntityYard.OnStart += _ => heard.Add("start");
        EntityYard.OnReady += _ => heard.Add("ready");
        EntityYard.OnCollect += _ => heard.Add("collect");
        EntityYard.OnIdle += _ => heard.Add("idle");

        coop.Units[0].Jobs!.AddJob(30, Egg, 1);
        Assert.Equal(EntityState.PRODUCE, coop.Units[0].CurrentEntityState);
        shop.Pass(31);
        // One animal is done and the other has no job yet, so the yard as a whole is still
        // working.
        Assert.Equal((true, false), (coop.IsWorking(), coop.IsReady()));

        coop.Units[1].Jobs!.AddJob(30, Egg, 1);
        shop.Pass(31);
        Assert.True(coop.IsReady());
        // Claims the finished job of both animals. Each claim gives its egg and the certain straw,
        // hence two of both.
        coop.Units.ForEach(unit => unit.Jobs!.ClaimDrop(false, ProcessMethod.Reject));

        Assert.Equal((2.0, 2.0), (shop[Egg], shop[Straw]));
        // Start and collect are raised per animal, but ready comes once, when the last one is
        // done, and idle once, when the last one is emptied.
        Assert.Equal(["start", "start", "ready", "collect", "collect", "idle"], heard);
    }

    [Fact]
    public void The_herd_is_saved_by_ids_and_comes_back()
    {
        var coop = Build<EntityYard>("coop");
        shop.Step(2);
        var ids = coop.Units.Select(unit => unit.ID).ToList();
        // The yard stores the ids of its animals and not the animals themselves, which are
        // entities of the player in their own right.
        Assert.Equal(ids.Select(id => (int)id), coop.Serialize()!.Get<JsonArray>("un")!.FromJsonArray<int>());
        Player.Current.Save(true);

        shop.Reopen();
        shop.Step(3);
        var back = PlayerEntities.Current.GetEntities<EntityYard>().Single();
        Assert.Equal(ids, back.Units.Select(unit => unit.ID));
        // The yard takes back its old animals. Had it filled itself anew, there would be more than
        // two.
        Assert.Equal(2, PlayerEntities.Current.GetEntities<EntityAnimal>().Count);
    }

    [Fact]
    public void Taps_on_an_animal_reach_its_yard()
    {
        var coop = Build<EntityYard>("coop");
        shop.Step(2);
        var chick = coop.Units[0];
        // With this off, a short tap stays with the animal, while a long press is still passed on.
        // PassToYard swaps the target through its ref parameter.
        chick.PassAllClicksToYard = false;

        Transform? tapped = chick.ViewObjectTransform;
        chick.PassToYard(ref tapped, isLongPress: false);
        Assert.Equal(chick.ViewObjectTransform, tapped);

        chick.PassToYard(ref tapped, isLongPress: true);
        Assert.Equal(coop.ViewObjectTransform, tapped);
    }
}
