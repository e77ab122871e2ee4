/*
 * Checks single entities in a running player: their ids, component data, views, overrides, ticks
 * and custom components. The constructor opens the Farmyard, so the database and the player are
 * ready before each test body runs. Views and ticks need frames, which the tests advance by hand
 * with Step, while changes to data and filing are checked at once.
 */
using static Zelvan.Game.Tests.Farmyard;

namespace Zelvan.Game.Tests;

public sealed class EntityTests : IDisposable
{
    private readonly Farmyard yard = new();

    public EntityTests() => yard.Open();

    public void Dispose() => yard.Dispose();

    [Fact]
    public void Ids_pack_into_sixteen_bits()
    {
        // The lowest bit marks a default and the rest is the local id: 10 becomes 21 as a default
        // and 20 otherwise. 32767 is the last id that fits, as 32768 doubled would need a
        // seventeenth bit.
        Assert.Equal(
            [21, 20, 65534],
            [EntityID.GetValue(10, true), EntityID.GetValue(10, false), EntityID.GetValue(32767, false)]);
        Assert.Equal("Packed ID: 21. ID: 10. IsDefault: true", new EntityID(21).ToString());
        Assert.StartsWith(
            "Maximum value is 32767",
            Assert.Throws<ArgumentOutOfRangeException>(() => EntityID.GetValue(32768, false)).Message);
    }

    [Fact]
    public void Each_entity_gets_its_own_data_with_the_settings_of_its_category()
    {
        var (hen, coop) = (Hatch(), Hatch(Coop));
        hen.GetData<GrowthData>()!.size = 3;

        Assert.IsType<Bird>(hen);
        // The hen's pace of 2 comes from the settings of its folder. The coop lies outside that
        // folder and falls back to the field's initial 1.
        Assert.Equal((2, 1), (hen.GetSettings<GrowthSettings>()!.pace, coop.GetSettings<GrowthSettings>()!.pace));
        // A fresh hen still has size 0, which shows that the 3 went to the first hen's own copy
        // and not to the data shared through the definition.
        Assert.Equal(0, Hatch().GetData<GrowthData>()!.size);
        Assert.Equal((true, false), (hen.GetData()[0].IsInstancedData, Hen.dataList[0].IsInstancedData));
        Assert.Equal((7, -1), (Hen.Level, Coop.Level));
    }

    [Fact]
    public void Views_come_five_a_frame_and_every_entity_starts_once()
    {
        var hens = Enumerable.Range(0, 6).Select(_ => (Bird)Hatch()).ToList();
        var batches = 0;
        PlayerEntities.OnLoaded += _ => batches++;

        yard.Step();
        // Six hens are one more than a frame's share, so the last view waits for another frame and
        // loading is still under way. The whole queue then counts as one batch, with one OnLoaded
        // call.
        Assert.Equal((5, true), (hens.Count(hen => hen.ViewObject != null), PlayerEntities.Loading));
        yard.Step(3);

        Assert.Equal((1, false), (batches, PlayerEntities.Loading));
        Assert.All(hens, hen => Assert.Equal((1, "hen"), (hen.Starts, hen.GetViewComponent<SpriteRenderer>()!.Name)));
    }

    [Fact]
    public void A_view_hangs_under_its_parent_and_keeps_its_place_while_hidden()
    {
        var (hen, coop) = (Hatch(), Hatch(Coop));
        var changes = 0;
        hen.OnGameObjectChanged += () => changes++;
        coop.ViewObjectPosition = new(10, 0, 0);
        hen.Parent = coop;
        hen.ViewObjectCreate(new Vector3(1, 0, 0));
        // The position given at creation is relative to the parent: 10 for the coop plus 1 makes
        // 11.
        Assert.Equal(new(11, 0, 0), hen.Position);
        Assert.NotNull(coop.GetData()[0].View);

        hen.ViewObjectWorldPosition = new(12, 0, 0);
        Player.Current.SetEnabled(false);
        Assert.Null(hen.ViewObject);
        Player.Current.SetEnabled(true);

        // The three changes are the creation, the hiding and the showing again; moving the view is
        // not one. The hen returns to 12, the place it was moved to, and not to the 11 it was
        // created at.
        Assert.Equal((new Vector3(12, 0, 0), 3), (hen.Position, changes));
    }

    [Fact]
    public void A_veto_leaves_an_entity_without_a_view_and_a_kept_view_without_an_entity()
    {
        var (hidden, shown) = (Hatch(), Hatch());
        hidden.OnThisVisibilityConfirm += _ => false;
        yard.Step();
        var view = shown.ViewObject!;

        // Only the tie is cut here: the view object outlives the entity and no longer points to
        // it.
        shown.Destroy(_removeViewObject: false);
        yard.Step();

        Assert.Null(hidden.ViewObject);
        Assert.Equal((true, null), (view.Exists(), view.Entity));
    }

    [Fact]
    public void An_override_refiles_the_entity_but_is_not_saved()
    {
        var hen = Hatch();
        hen.EntityData = Coop;

        Assert.Equal((0, 1), (EntityHelper.Count(Hen), EntityHelper.Count(Coop)));
        // Lookup by category follows the override as well: with the coop's definition the hen has
        // left category 12. Its saved "sId" stays 1, the hen's own.
        Assert.Null(Set.GetEntity(12));
        Assert.Equal(1, hen.Serialize().Get<int>("sId"));

        hen.EntityData = Hen;
        Assert.Equal([hen], Set.GetEntities<Bird>(12));
        Assert.Empty(Set.GetEntities(Coop));
    }

    [Fact]
    public void Data_is_ticked_once_however_often_its_controller_is_prepared_and_may_destroy_itself()
    {
        var controller = EntityDatabase.Instance.Components.GetComponent<Growth>()!;
        // Calls Init once more on purpose. If that registered the ticks again, the frame count
        // below would be 16 instead of 8.
        controller.Init();
        var (steady, doomed) = (Hatch().GetData<GrowthData>()!, Hatch().GetData<GrowthData>()!);
        var frames = 0;
        steady.onFrame = () => frames++;
        // Destroys the entity from inside its own tick, while the controller is working through
        // its objects; the steady one must still get all its frames.
        doomed.onFrame = () => doomed.Entity.Destroy();
        yard.FrameTime = 0.25f;

        yard.Step(8);

        // Eight frames of 0.25 make two seconds, hence two calls of UpdateSecond. Each is passed
        // the time gathered since the last one, which may overshoot a second by up to one frame.
        Assert.Equal((8, 2), (frames, steady.Seconds.Count));
        Assert.All(steady.Seconds, gathered => Assert.InRange(gathered, 1, 1.25f));
        Assert.Equal([steady], controller.Objects);
    }

    [Fact]
    public void Custom_components_are_one_of_a_class_and_saved_under_its_name()
    {
        var hen = Hatch();
        List<string> read = [];
        CustomComponentsController.OnDeserializeComponent += (_, name, json) => read.Add($"{name} {json}");

        Assert.True(hen.AddComponent(new Ribbon { knots = [1, 2] }));
        Assert.False(hen.AddComponent(new Ribbon()));
        hen.Deserialize(hen.Serialize()!);

        // The key is the full type name, which for this nested class includes the outer class.
        // Renaming or moving a custom component therefore changes the key it is saved under.
        Assert.Equal([$$"""{{typeof(Ribbon).FullName}} {"knots":[1,2]}"""], read);
        Assert.True(hen.RemoveComponent<Ribbon>());
        Assert.False(hen.Serialize()!.ContainsKey("cc"));

        // Stored villages know the producer's label by the name it was first saved under, wherever its class lives.
        hen.AddComponent(new CCProducerLabel());
        Assert.Equal(["Zelvan.SDK.Entities.CCProducerLabel"], hen.Serialize()!.Get<JsonObject>("cc")!.Keys);
    }

    public class Ribbon : CustomComponent
    {
        public int[] knots = [];
    }
}
