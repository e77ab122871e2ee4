/*
 * Plays through the menu as a player would: buying collections, browsing albums and the map,
 * starting pictures, watching videos and using counters. Each test starts its own TestGame at a
 * chosen point, usually after a number of finished pictures, then clicks and lets game time run
 * before it looks at windows, texts or player data. Waits matter, since windows, counters and
 * curtains change over several frames. The generic helpers at the end read the rows of any window
 * derived from UIPacks.
 */
namespace Zelvan.Scenes.Tests;

public class MenuTests
{
    [Fact]
    public void ACollectionIsBoughtOnceAndMovesAheadOfThoseOnSale()
    {
        using var game = TestGame.InMenuAfter(1);
        PlayerItems.Current.AddItem(Item.Parse("700 coins"), null, ProcessMethod.NoCheck, DisplayType.DoNotShow);
        game.Click("Collections");
        Assert.Equal(["gifts", "mandalas", "stained-glass"], Listed<UICollections>());

        game.Click(Row<UICollections>("stained-glass").playButton);
        WindowBase.Close<UICollections>();
        WindowBase.Open<UICollections>();
        // The window is closed and reopened first, so the new order is read from a freshly opened
        // list.
        Assert.Equal(["stained-glass", "gifts", "mandalas"], Listed<UICollections>());

        game.Click(Row<UICollections>("stained-glass").playButton);
        Assert.Equal("stained-glass", UIPackInfo.pack!.Data.Name);
        // The second click on the same row opens the pack. A balance still at 100 shows that it
        // was not paid for twice.
        Assert.Equal(100, Owned("coins"));
    }

    [Fact]
    public void AnOpenGalleryRegroupsItsCardsWhenTheWindowTurns()
    {
        using var game = TestGame.InMenu();
        var gallery = WindowBase.Open<UIPackInfo>()!;
        foreach (var (width, height, columns) in new[] { (720, 1280, 2), (1280, 720, 3) })
        {
            Screen.Resize(width, height);
            game.Wait(0.5f);
            var cards = gallery.GetAllInChildren<TexturedButton>();
            // Cards in one column share an X, so the distinct rounded values count the columns.
            // Rounding keeps tiny float differences from adding a false column.
            var places = cards.Select(card => MathF.Round(game.ScreenPoint(card).X)).Distinct().Order().ToList();
            Assert.Equal(columns, places.Count);
            // The outer column centres add up to the screen width only when the grid is centred: a
            // first column at x needs the last at width - x. The next check wants cards exactly as
            // wide as the step between columns.
            Assert.Equal(width, places[0] + places[^1]);
            Assert.All(cards, card => Assert.Equal(places[1] - places[0], card.Rect.Size.X));
        }
    }

    [Fact]
    public void ACollectionThatIsTooDearLeadsToTheBankAndBack()
    {
        using var game = TestGame.InMenuAfter(1);
        game.Click("Collections");
        game.Click(Row<UICollections>("mandalas").playButton);
        // Assert.Single also proves that the bank took the place of the collections window instead
        // of opening on top of it. Escape must then bring that window back, with the pack still
        // not bought.
        Assert.IsType<UIBank>(Assert.Single(WindowBase.Opened));

        game.Wait(0.5f);
        game.Press(Key.Escape);
        Assert.IsType<UICollections>(Assert.Single(WindowBase.Opened));
        Assert.False(PlayerSVGs.Current.GetPack(PackDatabase.Instance["mandalas"])!.IsPurchased);
    }

    [Theory]
    [InlineData(11, "0 1 1, 2 2 2", "countryside")]
    [InlineData(12, "0 0 0, 0 1 2", "seaside")]
    public void TheMapLeadsOnOnlyFromAFinishedPack(int done, string modes, string packAfterClick)
    {
        using var game = TestGame.InMenuAfter(done);
        // Both cases start from countryside, so the pack found after the click tells whether the
        // click on seaside was accepted.
        PlayerSVGs.Current.SetCurrentPack(PackDatabase.Instance["countryside"]!);
        game.Click("Map");
        UIMapItem[] rows = [(UIMapItem)Row<UIMap>("countryside"), (UIMapItem)Row<UIMap>("seaside")];
        // Each row gives three mode numbers, close line, path icon and path, with countryside
        // before seaside. With 11 pictures done the text is "0 1 1, 2 2 2"; the twelfth changes it
        // to "0 0 0, 0 1 2".
        Assert.Equal(modes, string.Join(", ", rows.Select(row =>
            $"{row.closeLineModes.Mode} {row.pathIconModes.Mode} {row.pathModes.Mode}")));

        game.Click(rows[1].playButton);
        Assert.Equal(packAfterClick, UIBackgroundController.GetAllLocations()[0].locationData.Pack.Name);
        // The soaring text must be active exactly when the click was refused and the background
        // stayed on countryside.
        Assert.Equal(packAfterClick == "countryside", SoaringText.instance!.IsActive());
    }

    [Fact]
    public void APictureStartedFromTheGalleryHasTheScreenToItself()
    {
        using var game = TestGame.InMenuAfter(1);
        game.Click("Albums");
        game.Click(Row<UIPacks>("countryside").playButton);
        // The gallery holds many textured buttons, so the card is found by the name of its picture
        // rather than by a text.
        game.Click(SceneTree.FindAll<TexturedButton>().First(button => button.data?.Name == "butterfly").button);
        game.Click("Start colouring");
        game.WaitUntil(() => GameModeSwitcher.IsGame);

        Assert.Equal("butterfly", GameModeSwitcher.currentSVG!.Name);
        Assert.False(game.Shows("300") || game.Shows("Albums") || GUIManager.Instance.AnyWindowsOpened());
        Assert.True(game.CanClick(MainUIController.instance.backBtn));
    }

    [Fact]
    public void PlayingOnPastAFinishedPackMovesTheMenuOnAndDoesNotCelebrateAgain()
    {
        // The handler answers false for every window it is asked about, so no popup should get
        // between the steps of this test.
        using var game = TestGame.InMenuAfter(12, _ => WindowBase.CanOpenGlobal += _ => false);
        // With 12 pictures done countryside is already finished, so Play has to go on to a picture
        // beyond the current pack.
        PlayerSVGs.Current.SetCurrentPack(PackDatabase.Instance["countryside"]!);
        game.Click("Play");
        game.WaitUntilReady();
        PlayerSVGs.Current.SetImageDone(GameModeSwitcher.currentSVG!, lvlUp: true);
        GameModeSwitcher.Menu(showAds: false, currencyDoubles: false);
        game.WaitUntilReady();
        game.Wait(2);

        Assert.Equal("seaside", UIBackgroundController.GetAllLocations()[0].locationData.Pack.Name);
        Assert.False(game.Shows("Album complete"));
    }

    [Fact]
    public void TheFirstInterstitialExplainsItsGiftAndALaterOneOffersToEndThem()
    {
        using var game = TestGame.InMenuAfter(7, _ => WindowBase.CanOpenGlobal += window =>
            window is not UISuperOfferInterface);
        // Moves the clock three hours on and runs the game for 8 seconds before returning to the
        // menu with ads allowed. It then waits for the pause notice to come and go, and half a
        // second more for the window that follows. Exactly one window may be open at that point.
        WindowBase AfterInterstitial()
        {
            game.Clock.Advance(TimeSpan.FromHours(3));
            game.Wait(8);
            GameModeSwitcher.Menu(showAds: true, currencyDoubles: false);
            game.WaitUntil(() => game.Shows("A short pause"));
            game.WaitUntil(() => !game.Shows("A short pause"));
            game.Wait(0.5f);
            return Assert.Single(WindowBase.Opened);
        }

        Assert.IsType<UIDialog>(AfterInterstitial());
        // The second interstitial comes after a restart, so a different window shows that the
        // first one was remembered across sessions.
        game.QuitAndReturn();
        Assert.IsType<UISpecialAdsOffOffer>(AfterInterstitial());
    }

    [Fact]
    public void PlaySaysSoWhenTheLineIsFinished()
    {
        using var game = TestGame.InMenuAfter(24);
        game.Click("Play");

        Assert.True(game.Shows("coloured every level"));
    }

    [Fact]
    public void TheVideoGiftPaysOnlyForAVideoWatchedToItsEnd()
    {
        using var game = TestGame.InMenuAfter(1);
        // A single known reward makes the expected gain exactly 3 fill.
        MainUIController.instance.AdsBoosterRewards = [Item.Parse("3 fill")];
        var before = Owned("fill");

        game.Click("Video gift");
        // Escape breaks the first video off. The next attempt has to wait until a reward video is
        // ready again, and the balance must not have moved by then.
        game.Press(Key.Escape);
        game.WaitUntil(() => AdsZelvan.RewardVideoReady(nameof(AdsPlace.button)), seconds: 6);
        Assert.Equal(before, Owned("fill"));

        game.Click("Video gift");
        Assert.True(game.Shows("A short pause"));
        game.Wait(3.5f);
        Assert.Equal(before + 3, Owned("fill"));
    }

    [Fact]
    public void AQueuedPopupWaitsOutThePictureAndTheWholeCurtain()
    {
        using var game = TestGame.InPicture("three-colours");
        var released = false;
        Delay.Queue.CallInQueue(() => released = true, QueueConditions.Default);
        game.Wait(1);
        GameModeSwitcher.Menu(showAds: false, currencyDoubles: false);
        // The end of the preload alone must not release the queued call; it is due within the 0.2
        // seconds that follow.
        game.WaitUntil(() => !GameModeSwitcher.IsPreload);
        Assert.False(released);

        game.Wait(0.2f);
        Assert.True(released);
    }

    [Fact]
    public void InAPictureACounterShowsOnlyWhileItGrows()
    {
        using var game = TestGame.InPicture("three-colours");
        game.Wait(0.5f);
        Assert.False(game.Shows("300"));

        PlayerItems.Current.AddItem(Item.Parse("25 coins"), null, ProcessMethod.NoCheck, DisplayType.Drop);
        // The counter is hidden at 300, so 300 + 25 = 325 can appear only because of the drop, and
        // it must vanish again afterwards.
        game.WaitUntil(() => game.Shows("325"), seconds: 3);
        game.WaitUntil(() => !game.Shows("325"), seconds: 4);
    }

    [Fact]
    public void ThePaintCounterFollowsARefillAndItsPlusOpensTheBank()
    {
        using var game = TestGame.InMenuAfter(1);
        var counter = MainUIPartsController.instance!.energyIndicator;
        PlayerItems.Current.RemoveItem(Item.Parse("3 paint"));
        game.Wait(2);
        // Paint refills by the clock, not by frames, so the clock jumps one refresh period and the
        // wait after it lets the game notice.
        game.Clock.Advance(TimeSpan.FromSeconds(RenewableItems.GetById(Item.Parse("1 paint").id)!.RefreshTime));
        game.Wait(3);
        Assert.Equal("8", counter.GetInChildren<Text>()!.Value);

        game.Click(counter.GetInChildren<Button>()!);
        Assert.True(IsOpen<UIBank>());
    }

    [Fact]
    public void ALockedButtonIsGreyAndOpensNothingUntilItsLevel()
    {
        using var game = TestGame.InMenuAfter(1);
        var tile = Menu.Opening<UIPacks, UIOpenButton>(Menu.Tile("map", "menu_map", Theme.Teal, out _), out var opener);
        // The condition is set before the tile joins a canvas. Level 2 lies just above the
        // player's, so a single LevelUp unlocks the button.
        opener.UnlockCondition.RequiredLevel = 2;
        game.AddCanvas(tile);
        // Clicking the button component directly leaves screen position and overlap out of the
        // test, so only the lock decides.
        opener.btn.Click();
        Assert.Equal((0, Materials.Get(MaterialType.Grayscale)), (WindowBase.Opened.Count, opener.Icon!.Material));

        Player.Current.LevelUp();
        opener.btn.Click();
        Assert.Equal(Materials.Get(MaterialType.Noone), opener.Icon.Material);
        Assert.True(IsOpen<UIPacks>());
    }

    private static PooledScrollPanel ListOf<T>() where T : UIPacks => Window<T>().scroll;

    /// <summary>
    /// Reads the data behind the pooled panel, in order, so packs scrolled out of view are listed
    /// too.
    /// </summary>
    private static IEnumerable<string> Listed<T>() where T : UIPacks =>
        ListOf<T>().GetDataList().Cast<Pack>().Select(pack => pack.Data.Name);

    /// <summary>
    /// The pack must exist in the database and have an item in the window, which must already be
    /// open; otherwise the test fails here or at the first use of the result.
    /// </summary>
    private static UIPackItem Row<T>(string pack) where T : UIPacks =>
        Window<T>().GetItem(PackDatabase.Instance[pack]!)!;
}
