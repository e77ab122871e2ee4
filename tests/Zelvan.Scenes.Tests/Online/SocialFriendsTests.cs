namespace Zelvan.Scenes.Tests;

public sealed class SocialFriendsTests : IDisposable
{
    private const string Ada = "100002";
    private readonly LoopbackServer server = new();
    private readonly TestGame game;
    /// <summary>
    /// Stays null until the set-up callback first runs, since the peer needs the clock of the game
    /// that is starting.
    /// </summary>
    private LoopbackProfiles? peer;

    public SocialFriendsTests() => game = TestGame.InMenu(each =>
    {
        peer ??= new LoopbackProfiles(server, each.Clock);
        peer.Serve();
        SocialStandIn.TurnOn();
    });

    private LoopbackProfiles Peer => peer!;

    /// <summary>
    /// Searches the list anew on each call, so that a test reads the entry in the list now and not
    /// one from before a restart. An id that is not in the list gives null despite the exclamation
    /// mark.
    /// </summary>
    private static SocialManager.SocialData Friend(string id) => SocialManager.friends.Find(each => each.FBid == id)!;

    public void Dispose()
    {
        // The data folder goes with the game, so a photo still being written must be done first.
        SocialStandIn.AwaitPhotoFiles(game);
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void PhotosComeOnceFromTheNetworkThenFromTheCacheWithRoundedCorners()
    {
        SocialStandIn.SignIn(game);
        var ada = Friend(Ada);
        Texture? first = null, second = null;
        SocialManager.Current.LoadIcon(ada, photo => first = photo);
        // No frame is run between the two requests. Both callbacks must still get the same
        // texture, out of one picture sent.
        SocialManager.Current.LoadIcon(ada, photo => second = photo);
        game.Await(() => second != null);

        Assert.Same(first, second);
        Assert.Equal(1, SocialStandIn.Network.PicturesSent);
        Assert.True(File.Exists(Path.Join(Application.DataFolder, "FBTextures", Ada + ".png")));
        // Two samples stand for the rounding: the corner pixel is fully transparent and the middle
        // one fully opaque.
        Assert.Equal(0, first!.GetPixel(0, 0).A);
        Assert.Equal(1, first.GetPixel(first.Width / 2, first.Height / 2).A);

        Player.Current.Save(true);
        game.QuitAndReturn();
        Texture? cached = null;
        SocialManager.Current.LoadIcon(Friend(Ada), photo => cached = photo);
        game.Await(() => cached != null);
        // One picture had been sent before the restart, so zero here means that the count began
        // anew and that the photo came from the file in the data folder.
        Assert.Equal(0, SocialStandIn.Network.PicturesSent);
        Assert.Equal((first.Width, 0f), (cached!.Width, cached.GetPixel(0, 0).A));
    }

    [Fact]
    public void AVisitShowsTheFriendsProfileAndGoesHomeWithoutWritingItAtHome()
    {
        var (profile, _) = Peer.AddProfile(new() { ["lvl"] = "17", ["nick"] = "Ada the painter" });
        Peer.Link(Ada, "fb", profile);
        SocialStandIn.SignIn(game);
        // The profile id behind the social id arrives some time after the sign-in, and the visit
        // is to begin with it known.
        game.Await(() => Friend(Ada).ProfileId == profile);
        // A nickname unlike the friend's, so that a friend's profile written over the one at home
        // would show.
        Player.Current.Nickname = "Nora at home";
        Player.Current.Save(true);

        Visit("Ada Berg");
        Assert.Equal("Ada the painter", Player.Active.Nickname);
        // The visited player is an object of its own beside the one at home.
        Assert.NotSame(Player.Current, Player.Active);
        Assert.Equal(Player.Active.level, Friend(Ada).level);
        // A long stretch of game time inside the visit, so that anything the game does at
        // intervals gets its chance to touch the home profile.
        game.Wait(200);
        game.Click(Language.Get("visit_home"));
        game.Await(() => Player.Active == Player.Current && Player.Current.Loaded);
        game.Wait(1);
        Assert.False(game.Shows(Language.Get("visit_banner", "Ada Berg")));
        // The visited player's object must be gone after the way home, leaving the player's own.
        Assert.Single(SceneTree.FindAll<Player>());
        Assert.Equal("Nora at home", Player.Current.Nickname);

        // Quitting in the middle of a visit keeps the home profile too.
        Visit("Ada Berg");
        game.QuitAndReturn();
        Assert.Equal("Nora at home", Player.Current.Nickname);
    }

    [Fact]
    public void AVisitShowsTheFriendsLevelCoinsAndAlbumsAndSavesNoneOfThemAtHome()
    {
        SocialStandIn.SignIn(game);
        var friend = AProfileOfAFriend(level: 17, coins: 777, pictures: 4);
        // Taken after AProfileOfAFriend, which changes the player's own profile and puts it back,
        // so that the comparison at the end starts from the restored state.
        var home = Saved();
        Peer.Link(Ada, "fb", Peer.AddProfile(friend).Profile);
        // The link was made after the sign-in, so the ids have to be asked for once more before
        // Ada has a profile.
        SocialManager.UpdateIDs();
        game.Await(() => Friend(Ada).ProfileId > 0);
        var own = Shown();

        Visit("Ada Berg");
        // The friend's level 17 and 777 coins, and 18 as the next level, which is 17 + 1.
        Assert.Equal(("17", "777", "18"), Shown());
        game.Click(Language.Get("menu_albums"));
        // The helper finishes the first four pictures in pack order, so the count of 4 belongs to
        // the first pack, whose size is read from the database.
        Assert.True(game.Shows($"4/{PlayerSVGs.Current.LinePacks[0].Images.Count}"));
        game.Escape();
        game.Click(Language.Get("menu_play"));
        // Pressing play during a visit gives a message and starts no picture.
        Assert.True(game.Shows(Language.Get("visit_look_only")));
        Assert.False(GameModeSwitcher.IsGame);

        // Neither a save during the visit nor the way home writes the friend's profile into the player's.
        Player.Current.Save(true);
        game.Click(Language.Get("visit_home"));
        game.Await(() => Player.Active == Player.Current && Player.Current.Loaded);
        game.Wait(1);
        Assert.Equal(own, Shown());
        Player.Current.Save(true);
        Assert.Equal(17, Friend(Ada).level);

        // The friend list learns the friend's level, which is all of the visit that the player's profile keeps.
        (var saved, home) = (Saved(), home.Where(entry => entry.Key != "sm").ToDictionary());
        saved.Remove("sm");
        // The union of the keys finds entries that were added or lost as well as changed ones,
        // since a missing key reads as null. Comparing with an empty list makes a failure print
        // the differences, such as "lvl: 5 -> 17".
        Assert.Equal([], home.Keys.Union(saved.Keys).Where(key => home.GetValueOrDefault(key) != saved.GetValueOrDefault(key))
            .Select(key => $"{key}: {home.GetValueOrDefault(key)} -> {saved.GetValueOrDefault(key)}"));
    }

    [Theory]
    [InlineData("")]
    [InlineData(null)]
    public void AFriendWithoutANameIsCalledByTheProfileIdOnTheBanner(string? name)
    {
        var (profile, _) = Peer.AddProfile(new() { ["lvl"] = "3" });
        Peer.Link(Ada, "fb", profile);
        SocialStandIn.SignIn(game);
        game.Await(() => Friend(Ada).ProfileId == profile);

        Friend(Ada).name = name!;
        // The visit starts without the friends window, because FriendRow finds a row by the
        // friend's name and there is none here.
        Players.LoadFriend(Friend(Ada));
        game.Await(() => Player.Active.Loaded && !Players.IsLoading);
        Assert.True(game.Shows(Language.Get("visit_banner", $"{profile}")));
    }

    [Fact]
    public void AFriendsProfileThatWouldUnpackToGigabytesGivesNoLevelAndAVisitThatGoesHomeByItself()
    {
        var (profile, _) = Peer.AddProfile(new() { ["lvl"] = "17", ["nick"] = "Ada the painter" });
        Peer.Link(Ada, "fb", profile);
        Peer.PutOlder(Ada, new() { ["lvl"] = "17" }, 1);
        SocialStandIn.SignIn(game);
        game.Await(() => Friend(Ada).ProfileId == profile);
        // Set only once the profile id has arrived, so that the sign-in and the link work and the
        // fault meets the profile downloads that follow.
        Peer.Fault = Misbehaviour.Bomb;
        game.ExpectError("Remote: Error while unzipping");

        OpenFriends();
        // Waits until the window has asked for Ada's profile to read her level, so that this
        // request meets the fault as well as the visit's own.
        game.Await(() => server.Requests.Any(request =>
            request.Path == LoopbackProfiles.OlderPath && request["mode"] == "FILE" && request["userID"] == Ada));
        game.Click(FriendRow("Ada Berg").visitButton);
        // The start of the loading is awaited first. Before it the player is still at home, and
        // the next condition would hold at once without any visit.
        game.Await(() => Players.IsLoading);
        game.Await(() => !Players.IsLoading && Player.Active == Player.Current && Player.Current.Loaded);
        game.Wait(1);
        Assert.False(game.Shows(Language.Get("visit_banner", "Ada Berg")));
        // A level of 0 stands for none known.
        Assert.Equal(0, Friend(Ada).level);
        Assert.NotEqual("Ada the painter", Player.Current.Nickname);
    }

    [Fact]
    public void PhotosThatAVisitCutShortAllComeWhenFriendsOpensAgainAtHome()
    {
        Peer.Link(Ada, "fb", Peer.AddProfile(new() { ["lvl"] = "17" }).Profile);
        SocialStandIn.SignIn(game);
        game.Await(() => Friend(Ada).ProfileId > 0);

        // The visit begins while the first photos are still on their way.
        OpenFriends();
        game.Click(FriendRow("Ada Berg").visitButton);
        game.Await(() => !Player.Active.IsCurrent() && !Players.IsLoading);
        // Checks the premise: were all photos there already, the visit would have cut nothing
        // short and the test would show nothing.
        Assert.Contains(SocialManager.friends, friend => friend.Photo == null);
        game.Click(Language.Get("visit_home"));
        game.Await(() => Player.Active == Player.Current && Player.Current.Loaded);

        OpenFriends();
        // The count is compared as well, because All holds for an empty list and would pass before
        // any row is shown.
        game.Await(() => ShownRows().Count == SocialManager.friends.Count && ShownRows().All(row => row.photo.Sprite != null));
    }

    [Fact]
    public void EveryFriendWithAProfileOnTheServerGetsALevelWhateverComesBefore()
    {
        // A level past the highest that play reaches, or below nothing, is read as the friend's own screens read it:
        // from the finished pictures where there are some.
        SocialStandIn.SignIn(game);
        var highest = PlayerExperience.Maxlevel;
        var forged = AProfileOfAFriend(level: 3, coins: 10, pictures: 3);
        // The level is put past the highest while the three finished pictures stay, so this friend
        // must come out at level 3.
        forged["lvl"] = $"{highest + 7}";
        Peer.PutOlder("100004", new() { ["lvl"] = "12" }, 1);
        Peer.PutOlder("100006", forged, 1);
        Peer.PutOlder("100007", new() { ["lvl"] = "-5" }, 1);
        Peer.PutOlder("100008", new() { ["lvl"] = "9" }, 1);
        Peer.PutOlder("100009", new() { ["lvl"] = $"{highest + 7}" }, 1);

        OpenFriends();
        game.Await(() => Friend("100004").level == 12 && Friend("100008").level == 9 && Friend("100009").level > 0);
        game.Await(() => FriendRow("Elena Ruiz").levelText.Value == Language.Get("friends_level", "3"));
        // Ada has no profile on the server and stays at 0. The -5 of 100007 gives 0 too, and
        // 100009, past the highest and without pictures, is held to the highest.
        Assert.Equal((0, 0, highest), (Friend(Ada).level, Friend("100007").level, Friend("100009").level));

        game.Click(FriendRow("Elena Ruiz").visitButton);
        game.Await(() => !Player.Active.IsCurrent() && Player.Active.Loaded && !Players.IsLoading);
        // The visit must arrive at the same 3 that the friends list shows.
        Assert.Equal(3, Player.Active.level);
    }

    [Theory]
    [InlineData(Misbehaviour.Bomb)]
    [InlineData(Misbehaviour.CorruptZip)]
    [InlineData(Misbehaviour.ServerError)]
    [InlineData(Misbehaviour.BrokenOff)]
    [InlineData(Misbehaviour.Stall)]
    public void AFriendWhoseProfileCannotBeUsedShowsNoLevelAndTheFriendsAfterGetTheirs(Misbehaviour fault)
    {
        SocialStandIn.SignIn(game);
        Peer.PutOlder(Ada, new() { ["lvl"] = "8" }, 1);
        Peer.PutOlder("100003", new() { ["lvl"] = "12" }, 1);
        Peer.PutOlder("100004", new() { ["lvl"] = "17" }, 1);
        // The fault is tied to Ada's id alone, so the two friends after her are answered properly.
        Peer.Misbehave(Ada, fault);
        // Allowed and not expected, since the cases share this line and a stalled answer, for one,
        // never yields a zip to read.
        game.AllowError("Error reading zip file");

        // Game time runs with the frames, so that a stalled answer reaches its time-out.
        OpenFriends();
        game.Await(() => Friend("100004").level == 17, frameTime: 0.02f);
        // The loading mark must be down again, which shows that the failed request was ended and
        // not left hanging.
        Assert.Equal((0, false, 12), (Friend(Ada).level, Friend(Ada).profileLoading, Friend("100003").level));
        game.Await(() => FriendRow("Clara Moss").levelText.Value == Language.Get("friends_level", "17"));
        // The label is hidden altogether; a level of 0 is not written out.
        Assert.False(FriendRow("Ada Berg").levelText.SceneObject.Active);
    }

    /// <summary>The level, the coins and the next level as the menu shows them.</summary>
    private static (string Level, string Coins, string Next) Shown() => (
        SceneTree.Find<LevelLabel>()!.number.Value,
        SceneTree.FindAll<AnimatedResourceIndicator>().Single(each => each._targetItem.Name == "coins").label!.Value,
        SceneTree.Find<UIPlayButton>()!.nextText.Value);

    /// <summary>The profile as saved, less what changes with the clock alone.</summary>
    private static Dictionary<string, string> Saved() => Player.GetLastLoadedProfile()
        .Where(entry => entry.Key is not ("time" or "last"))
        .ToDictionary();

    /// <summary>The player's own profile as it would be further on, which the player's is then again.</summary>
    private Dictionary<string, string> AProfileOfAFriend(int level, double coins, int pictures)
    {
        // Brings the last profile up to date, so that the copy taken next is the player's present
        // state and can be loaded back at the end.
        Player.Current.Save(true);
        var home = new Dictionary<string, string>(Player.GetLastLoadedProfile());
        PlayerSVGs.Current.LinePacks.SelectMany(pack => pack.Images).Take(pictures).ToList()
            .ForEach(image => image.SetDone());
        Player.Current.level = level;
        var coin = ItemDatabase.Instance["coins"]!.ID;
        // Adds the difference to reach the wanted amount: for 777 with 100 owned it adds 677, and
        // for 10 with 100 owned it adds -90.
        PlayerItems.Current.AddItem(
            coin, coins - PlayerItems.Current.ItemCount(coin), null, ProcessMethod.NoCheck, DisplayType.Hidden);
        Player.Current.Save(true);
        Dictionary<string, string> friend = new(Player.GetLastLoadedProfile()) { ["nick"] = "Ada the painter" };

        // Puts the player back. Both the end of the loading routine and the Loaded flag are
        // awaited before anything else touches the profile.
        var loading = Player.Current.Load(home)!;
        game.Await(() => !loading.IsRunning && Player.Current.Loaded);

        // The load uploads the profile, and the answer, whenever it comes, notes the upload in the profile; the loads
        // that follow come too soon after it for another.
        game.Await(() => PlayerStored<RemoteData>.Current.LastSaveId is > 0 and var upload
            && upload == Peer.NewestSaveOf(Remote.ZelvanGamingId));
        // Writes the noted upload into the saved profile now, or it would turn up later as a
        // difference between two calls of Saved.
        Player.Current.Save(true);
        game.Wait(1);
        return friend;
    }

    /// <summary>
    /// Rows may exist without being shown, so only the active ones count.
    /// </summary>
    private static List<UIFriendRow> ShownRows() =>
        [.. SceneTree.FindAll<UIFriendRow>().Where(row => row.IsActiveAndEnabled)];

    private void Visit(string name)
    {
        OpenFriends();
        game.Click(FriendRow(name).visitButton);
        // The banner alone is not enough, as the tests go on to read the friend's level and
        // nickname, which need the loaded profile.
        game.Await(() => game.Shows(Language.Get("visit_banner", name)) && Player.Active.Loaded);
    }

    [Fact]
    public void AFailedVisitToTheBotGoesHomeByItselfWithItsMessage()
    {
        SocialStandIn.SignIn(game);
        OpenFriends();
        // Pip is the bot at the head of the friend list, and a visit to it is the one that fails
        // here.
        game.Click(FriendRow("Pip").visitButton);
        game.Await(() => game.Shows(Language.Get("frienderror")), frameTime: 1f / 60);
        Assert.True(game.Shows(Language.Get("error")));
        // The way home does not wait for the player: the message is still open and is closed only
        // afterwards.
        game.WaitUntil(() => Player.Active == Player.Current && Player.Current.Loaded);
        game.Click(Language.Get("ok"));
        game.Wait(1);
        Assert.False(game.Shows(Language.Get("frienderror")));
    }

    [Fact]
    public void WithoutAProfileServerNoScreenOffersAVisit()
    {
        // Registered after the set-up has served the peer and before the sign-in, so the game goes
        // on with a configuration that names no profile server.
        DataManager.Register(new ServerProfilesConfig());
        SocialStandIn.SignIn(game);
        OpenFriends();
        // Ada's row must be there first, or the missing visit button could simply mean an empty
        // list.
        Assert.True(game.Shows("Ada Berg"));
        Assert.False(game.Shows(Language.Get("friends_visit")));
    }

    [Fact]
    public void AnotherProfileTakesOnlyTheLevelOfItsOwnFriendAndPhotosStayWithTheirOwners()
    {
        SocialStandIn.SignIn(game);
        var (ada, boris, bot) = (Friend(Ada), Friend("100003"), SocialManager.Bot!);
        var visited = Player.Create();
        // An id that belongs to no friend, so the level 9 loaded below must not reach anyone in
        // the list.
        visited.userID = "someone else";
        visited.Load(new Dictionary<string, string> { ["lvl"] = "9" });
        game.Await(() => visited.Loaded);
        Assert.Equal((25, 0, 0), (bot.level, ada.level, boris.level));

        var (adaPhoto, borisPhoto) = (new Texture(2, 2), new Texture(2, 2));
        (ada.Photo, boris.Photo) = (adaPhoto, borisPhoto);
        // Writes the friends out and reads them back. Photos must then be found under the same
        // ids, and the bot, which had none, must not pick one up by its position.
        SocialManager.Current.Deserialize(SocialManager.Current.Serialize());
        Assert.Same(adaPhoto, Friend(Ada).Photo);
        Assert.Same(borisPhoto, Friend("100003").Photo);
        Assert.Null(SocialManager.Bot!.Photo);
    }

    private void OpenFriends()
    {
        // An open settings window is closed first, so that the click below reaches the button on
        // the screen behind it.
        if (GUIManager.Instance.GetWindow<UISettingsInterface>()!.IsOpened)
        {
            game.Escape();
        }

        game.Click(Language.Get("settings_social"));
    }

    private UIFriendRow FriendRow(string name)
    {
        UIFriendRow? row = null;
        // The row is assigned inside the condition, so the one returned is the very row that ended
        // the wait. Names must match exactly, and hidden rows are passed over.
        game.Await(() => (row = SceneTree.FindAll<UIFriendRow>()
            .FirstOrDefault(each => each.IsActiveAndEnabled && each.friendName.Value == name)) != null);
        return row!;
    }
}
