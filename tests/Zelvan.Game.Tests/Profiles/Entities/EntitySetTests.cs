/*
 * Checks how a player's set of entities is written to its saved section and read back, with its
 * ids, states, storage and placed defaults. Each test drives a Farmyard: it either opens, changes
 * and restarts it, or stores a hand-written profile first, and then compares ids or JSON. Entity
 * ids in the JSON are packed as twice the local id, plus one for a default, while "max" and "fid"
 * hold local ids, so "eId" 22 is the hen with local id 11.
 */
using static Zelvan.Game.Tests.Farmyard;

namespace Zelvan.Game.Tests;

public sealed class EntitySetTests : IDisposable
{
    private readonly Farmyard yard = new();

    private static IEnumerable<int> Ids => Set.GetEntities().Select(entity => (int)entity.ID);

    public void Dispose() => yard.Dispose();

    [Fact]
    public void The_set_is_saved_and_loaded_with_states_data_storage_and_free_ids()
    {
        yard.Open();
        var (first, second, passing, stored) = (Hatch(), Hatch(), Hatch(), Hatch(Coop));
        Assert.False(Set.AddEntityInStorage(stored));
        Set.AddEntityInStorage(stored, _forced: true);
        first.Destroy();
        passing.IsTemporary = true;
        second.CurrentEntityState = EntityState.IDLE;
        second.GetData<GrowthData>()!.size = 3;
        // The four get local ids 10 to 13. Storing the coop frees 13, destroying the first hen
        // frees 10, and 12 comes last because a temporary hen is not saved. That leaves 11, listed
        // as 22.
        const string Section =
            """{"max":14,"list":[{"eId":22,"sId":1,"st":3,"cm":{"GROW":{"s":3}}}],"""
            + """
            "stlist":[4],"rem":[],"fid":[13,10,12],"v":3}
            """;
        Assert.Equal(Section, Set.Serialize().ToJson());

        yard.Restart();
        yard.Open();

        Assert.Equal(Section, Set.Serialize().ToJson());
        // Freed ids are handed out in their saved order before "max" supplies 14.
        Assert.Equal([13, 10, 12, 14], Enumerable.Range(0, 4).Select(_ => (int)Hatch().IDLocal));
    }

    [Fact]
    public void A_removed_default_stays_removed_and_reveals_those_it_hid()
    {
        static PlayerEntities.EntityDefaultCache[] Placed() =>
        [
            new() { ID = 21, Entity = Coop, Owns = [23] },
            new() { ID = 23, Entity = Hen, Parent = 21, Position = new(1, 2, 3), SerializedInfo = "call: cluck" },
        ];
        yard.Open(Placed);
        // The coop owns the hen, so the hen stays out of the set for as long as the coop stands.
        Assert.Equal([21], Ids);

        Set.GetEntity("coop")!.Destroy();
        Assert.Equal([23], Ids);
        yard.Restart();
        yard.Open(Placed);

        var hen = Assert.IsType<Bird>(Assert.Single(Set.GetEntities()));
        Assert.Equal(("cluck", new Vector3(1, 2, 3)), (hen.call, hen.Position));
        // The saved entry of a default needs no more than its id, since its kind, place and "call"
        // text come from the placement again.
        Assert.Equal("""{"eId":23}""", hen.JSONData!.ToJson());
    }

    /// <summary>
    /// A profile from 0.8 is older than the coop's 0.9, so it gets no coop and the hen's legacy x
    /// of 9. One from 0.9 gets both entities and the hen's present x of 1.
    /// </summary>
    [Theory]
    [InlineData("0.8", new[] { 23 }, 9)]
    [InlineData("0.9", new[] { 21, 23 }, 1)]
    public void Defaults_depend_on_the_version_that_saved_the_profile(string version, int[] ids, float x)
    {
        yard.StoreProfile(new() { ["lvl"] = "5", ["ver"] = version, ["en"] = "{}" });

        yard.Open(() =>
        [
            new() { ID = 21, Entity = Coop, OnlyFromVersion = new(0, 9) },
            new()
            {
                ID = 23, Entity = Hen, Position = Vector3.UnitX,
                UseLegacyPosition = true, LegacyPositionVersion = new(0, 8), LegacyPosition = new(9, 0, 0),
            },
        ]);

        Assert.Equal(ids, Ids);
        Assert.Equal(x, Set.GetEntityByID(23)!.Position.X);
    }

    [Fact]
    public void An_old_section_has_its_free_ids_repaired_and_unknown_things_dropped()
    {
        yard.StoreProfile(new()
        {
            ["en"] = """
                {"max":13,"fid":[10,11,11],"stlist":[99],"list":[{"eId":20,"sId":1,"cm":{"?":1}},{"eId":24,"sId":99}]}
                """,
        });
        yard.ExpectError("Fixing existing ID found in FreeIDs: 10 for entity hen");

        yard.Open();
        Hatch();
        Hatch();

        // Local id 10 is in use (packed 20), so the first hatch takes 11 (22). The repeated 11 is
        // not offered twice, so the second hatch takes 13 from "max" (26).
        Assert.Equal([20, 22, 26], Ids);
        Assert.Equal(0, Set.StorageCount());
    }
}
