/*
 * Loads profiles from a loopback server into a running game and proves that they can be played.
 * One test switches to a profile of the service; the other fetches one from the older server,
 * stores it with the service and loads it from there. Both end by painting a fragment.
 */
namespace Zelvan.Scenes.Tests;

public sealed class RemoteProfileTests : IDisposable
{
    private readonly LoopbackServer server = new();
    private readonly TestGame game;
    private LoopbackProfiles? peer;

    public RemoteProfileTests() => game = TestGame.InMenu(each =>
    {
        peer ??= new LoopbackProfiles(server, each.Clock);
        peer.Serve();
    });

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void AProfileOfTheServiceIsSwitchedToAndPlayed()
    {
        var profile = Played(coins: 777);
        var (id, _) = peer!.AddProfile(profile);
        // Played left 777 coins in the running game, so the balance is lowered to 5 and only the
        // loaded profile can bring 777 back.
        Own("coins", 5);

        var listed = game.Await(Remote.GetProfiles(0, LoopbackProfiles.GameId, hideEmpty: true))!;
        Assert.True(game.Await(Remote.SwitchToProfile(listed.Single(each => each.id == id), null)));
        game.WaitUntilReady();

        Assert.Equal((777, id), (Owned("coins"), Remote.ZelvanProfileId));
        PaintsAPicture();
    }

    [Fact]
    public void AProfileOfTheOlderServerMovesToTheServiceAndIsPlayed()
    {
        game.Await(Remote.CheckIds());
        peer!.PutOlder("social-2", Played(coins: 640), 1000);
        Own("coins", 5);

        var old = game.Await(ServerDataTransfer.ProfileGet("social-2", true))!;
        // The old profile is stored first, because the load that follows needs the two ids this
        // returns.
        var gaming = game.Await(Remote.StoreOldProfile(old))!;
        var moved = game.Await(Remote.Load(gaming.profileId, gaming.id, "", "", 0))!;
        Player.Current.Load(moved);
        game.WaitUntilReady();

        Assert.Equal(640, Owned("coins"));
        PaintsAPicture();
    }

    /// <summary>
    /// Changes the running player and saves, then returns a copy, so later changes to the game do
    /// not reach the uploaded profile.
    /// </summary>
    private static Dictionary<string, string> Played(int coins)
    {
        Own("coins", coins);
        Player.Current.Save(true);
        return new(Player.GetLastLoadedProfile());
    }

    private void PaintsAPicture()
    {
        game.Click("Play");
        game.WaitUntil(() => GameModeSwitcher.IsGame);
        game.WaitUntilReady();
        game.Click(game.Fragment(colour: 1));
        Assert.True(game.PaintedCount > 0);
    }
}
