/*
 * Checks the player's record of packs and pictures: the order in which locations open, saving and
 * loading, gifts and purchases. The test framework creates the class anew for each test, so each
 * one starts with its own game in the menu and disposes of it at the end. Progress is made through
 * Finish, which marks pictures done in the record without colouring them. Pictures looks up the
 * current record at each use instead of keeping a reference.
 */
namespace Zelvan.Scenes.Tests;

public sealed class PackTests : IDisposable
{
    private readonly TestGame game = TestGame.InMenu();

    private static PlayerSVGs Pictures => PlayerSVGs.Current;

    public void Dispose() => game.Dispose();

    [Fact]
    public void LocationsOpenInTurnAndAFinishedPackMarksTheOpenOnesNew()
    {
        // The first location holds four pictures: after three the hen is still closed, and the
        // fourth opens it.
        Finish(3);
        Assert.False(game.Picture("hen").Open);
        Finish(1);
        Assert.True(game.Picture("hen").Open);
        Assert.False(Pictures.HaveNewPacks);

        Finish(8);
        // The tulip is already done, so marking it again must not raise the level: 3 + 1 + 8
        // pictures make 12.
        Pictures.SetImageDone(game.Picture("tulip"), lvlUp: true);

        Assert.Equal(("sailboat", 12), (Pictures.GetImage()!.Name, Player.Current.level));
        Assert.False(Pictures.newPacks[PackDatabase.Instance["seaside"]!.ID]);
    }

    [Fact]
    public void SavingAndLoadingChangesNothingAndRenewsTheLocations()
    {
        var fresh = Pictures.Serialize().ToJson();
        Finish(5);
        Pictures.GetPack(PackDatabase.Instance["mandalas"])!.Buy();
        Pictures.SetCurrentPack(PackDatabase.Instance["countryside"]!);
        var saved = Pictures.Serialize().ToJson();

        Pictures.Deserialize(JsonObject.FromJson(saved));
        Assert.Equal(saved, Pictures.Serialize().ToJson());

        Pictures.Deserialize(JsonObject.FromJson(fresh));
        // Asked of the location database and not of the record, so loading an older state must
        // also renew what the locations count.
        Assert.Equal(0, LocationDatabase.Instance["garden"]!.DoneImagesCnt);
    }

    [Fact]
    public void ProgressStaysWithAPicturesPlaceAndUnknownEntriesAreDropped()
    {
        // A profile lists the packs that it saved first; the game keeps the catalogue's order all the same.
        Pictures.Deserialize(JsonObject.FromJson("""
            {"p":[{"id":77},{"id":3,"b":true},
                  {"id":1,"imgs":[{"n":"gone"},{"n":"butterfly"},{"n":"snail","d":true}]}],"c":77}
            """));

        // The stored text names only packs 77, 3 and 1. After loading, 77 is gone, the packs it
        // did not name are there as well, and the order is by catalogue.
        Assert.Equal([1, 2, 3, 4, 5], Pictures.packs.Select(pack => pack.Data.ID));
        Assert.Equal(
            [("tulip", true), ("snail", false)],
            Pictures.CurrentPack!.Images.Take(2).Select(image => (image.Name, image.Done)));
        Assert.Equal(12, Pictures.CurrentPack.Images.Count);
        Assert.False(Pictures.packs.Find(pack => pack.Data.ID == 3)!.IsPurchased);
    }

    [Fact]
    public void ARewardPictureIsTheFirstClosedGift()
    {
        Assert.Equal("teatime", Pictures.OpenImage());
        Finish(4);
        Assert.Equal("fruit-bowl", Pictures.OpenImage());
    }

    [Fact]
    public void AWonPictureStaysOpenButNoPurchaseOpensTheLineEarly()
    {
        // OpenImage returns a name and also opens that picture, which the later purchase must not
        // undo.
        var won = game.Picture(Pictures.OpenImage()!);
        var seaside = Pictures.GetPack(PackDatabase.Instance["seaside"])!;

        seaside.Buy();

        Assert.True(won.Open);
        // Seaside belongs to the line, so buying it opens neither the pack nor any picture in it.
        Assert.False(seaside.IsOpen || seaside.Images.Exists(image => image.Open));
    }

    /// <summary>
    /// Asks for the current picture anew in each round, because marking one done moves the line on.
    /// The line must have at least this many pictures left.
    /// </summary>
    private static void Finish(int pictures)
    {
        for (var i = 0; i < pictures; i++)
        {
            Pictures.SetImageDone(Pictures.GetImage()!, lvlUp: true);
        }
    }
}
