/*
 * Plays one long session in a single running game: ScriptedPlayer taps and clicks through the
 * village, the colouring game and back, while this class checks what the player owns. The steps
 * share one game and one stock of items, so their order matters: the eggs collected in FarmAndBake
 * go into the cake of BakeWhatTheLevelsOpened, and the level reached by colouring opens what the
 * village refused before. ComeBack restarts the program between steps and compares a text of the
 * village's holdings taken before and after.
 */
namespace Zelvan.Scenes.Tests;

public sealed class WholeVillageTests : IDisposable
{
    private const ushort Bakery = 3, Field = 60, Henhouse = 63;
    private const int Orchard = 1, Hill = 5, Woods = 6;

    private readonly TestGame game = new(scene: WorldScene.Name) { FrameTime = 1f / 20, ClicksMustLand = true };
    private readonly ScriptedPlayer player;

    public WholeVillageTests()
    {
        player = new(game);
        game.WaitUntilWorldReady();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewPlayerFarmsTheVillageAndComesBackFromColouringToWhatItOpened()
    {
        OpenThePlotThatTheRulesAllow();
        FarmAndBake();
        BuildAndMoveAField();
        ComeBack();

        var fields = PlayerEntities.Current.GetEntities<EntityFarm>().Count;
        player.LeaveVillage();
        player.EnterColouring();
        player.PlayUntil(level: 5);
        Assert.Equal(5, Player.Current.level);
        // Both are read at level 5, before quitting: the coins must be the same in the village,
        // and the dialogs must be unchanged on the later return to colouring.
        var (coins, opened) = (Owned("coins"), Opened());
        player.QuitFromMenu();
        player.EnterVillage();
        Assert.Equal((coins, fields), (Owned("coins"), PlayerEntities.Current.GetEntities<EntityFarm>().Count));

        BakeWhatTheLevelsOpened();
        ComeBack();
        Assert.Empty(player.Interruptions);

        // The colouring game finds its own things where it left them.
        player.LeaveVillage();
        player.EnterColouring();
        Assert.Equal(opened, Opened());
        player.PlayUntil(level: 6);
    }

    private void OpenThePlotThatTheRulesAllow()
    {
        game.TapPlot(Woods);
        Assert.True(game.Shows(Language.Get("NeighboursFirst")));
        game.TapPlot(Hill);
        Assert.True(game.Shows(Language.Get("level_needed", "4")));

        // The price counts the plots being opened, so it is read before paying.
        var orchard = AreaManager.GetArea(Orchard)!;
        // These are the balances expected after the purchase, not the present ones. Single() also
        // requires that the price and the reward each consist of one entry.
        var (coins, gems) = (Owned("coins") - orchard.Price.Single().Count, Owned("gems") + orchard.Reward.Single().Count);
        player.OpenPlot(Orchard);
        Assert.True(orchard.Unlocked);
        Assert.Equal((coins, gems), (Owned("coins"), Owned("gems")));
    }

    private void FarmAndBake()
    {
        var (field, bakery, henhouse) = (game.Placed(Field), game.Placed(Bakery), game.Placed(Henhouse));
        // Each crop is collected before the next is planted, because a field holds one at a time.
        for (var crop = 0; crop < 3; crop++)
        {
            player.Make(field, recipe: 0);
            player.WaitOut(41);
            player.Collect(field);
        }

        var wheat = Owned("wheat");
        Assert.True(wheat >= 6, $"Three crops of wheat came to {wheat}");
        player.FeedHens(henhouse);
        player.Make(bakery, recipe: 0);
        // Two wheat went to the hens and three into the bread, so a stock of 9 would now be 4.
        Assert.Equal(wheat - 2 - 3, Owned("wheat"));

        // One wait serves both the hens and the oven, since both were started before it.
        player.WaitOut(61);
        player.Collect(henhouse);
        player.Collect(bakery);
        Assert.Equal((2.0, 1.0), (Owned("egg"), Owned("bread")));
    }

    private void BuildAndMoveAField()
    {
        var fields = PlayerEntities.Current.GetEntities<EntityFarm>().Count;
        var built = player.Build("field");
        Assert.Equal(fields + 1, PlayerEntities.Current.GetEntities<EntityFarm>().Count);

        var from = built.Transform.Position;
        player.Move(built, new Vector3(0, 0, -3));
        Assert.Equal(Map.MapControlMode.Normal, Map.CurrentMode);
        Assert.NotEqual(from, built.Transform.Position);
        // The map's own lookup must find the building at its new place, so moving only its picture
        // would not pass.
        Assert.Same(built, Map.Instance.GetObject(built.Transform.Position, 0));
    }

    private void BakeWhatTheLevelsOpened()
    {
        game.TapPlot(Hill);
        // The same plot was refused for its level earlier; the player has since reached level 5,
        // above the 4 it needs.
        Assert.True(Window<UIAreaWindow>().offer.Active);
        game.Escape();

        var henhouses = PlayerEntities.Current.GetEntities<EntityYard>().Count;
        // How many coins are left depends on the play before, so the purchase is tried only when
        // 150 are there. The new hens are not fed, so the egg count below holds either way.
        if (Owned("coins") >= 150)
        {
            player.Build("henhouse");
            Assert.Equal(henhouses + 1, PlayerEntities.Current.GetEntities<EntityYard>().Count);
        }

        var field = game.Placed(Field);
        player.Make(field, recipe: 1);
        player.WaitOut(91);
        player.Collect(field);
        Assert.Equal(3.0, Owned("carrot"));

        player.Make(game.Placed(Bakery), recipe: 1);
        player.WaitOut(151);
        player.Collect(game.Placed(Bakery));
        // The cake takes two of the three carrots and both eggs from the earlier feeding, leaving
        // one carrot and no eggs.
        Assert.Equal((1.0, 1.0, 0.0), (Owned("cake"), Owned("carrot"), Owned("egg")));
    }

    // What the village holds survives the program closing and starting again.
    private void ComeBack()
    {
        // Saving comes first, so that the holdings noted next are those the restarted game should
        // load.
        Player.Current.Save();
        var before = Holdings();
        player.LeaveVillage();
        player.EnterVillage();
        Assert.Equal(before, Holdings());
    }

    /// <summary>
    /// A dialog that its character does not find leaves a blank after its name instead of failing.
    /// </summary>
    private static string Opened() => string.Join(", ", DialogsDatabase.Instance.Entries
        .Select(dialog => $"{dialog.Name} {dialog.Character.FindDialog(dialog)?.IsComplete}"));

    // Hens and villagers walk about; buildings keep their place.
    private static string Place(EntityBase entity) => entity is EntityAnimal || entity.ViewObject?.Get<Unit>() is not null
        ? $"{entity.ID}"
        : $"{entity.ID} at {entity.ViewObject?.Get<MapObject>()?.Transform.Position.xz():0.0}";

    /// <summary>
    /// Entities are sorted by ID, so the order in which they load does not matter, and a failed
    /// comparison shows readable text.
    /// </summary>
    private static string Holdings() => string.Join(", ", new[] { "coins", "gems", "wheat", "carrot", "egg", "bread", "cake" }
        .Select(item => $"{item} {Owned(item)}")
        .Concat(PlayerEntities.Current.GetEntities<EntityBase>().OrderBy(entity => entity.ID).Select(Place))
        .Concat(AreaManager.Instance!.AllAreas.Where(area => area.Unlocked).Select(area => $"plot {area.index}")));
}
