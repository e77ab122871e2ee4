namespace Zelvan.Scenes.Tests;

/// <summary>What the player does in the village, by taps on its map and clicks in its windows.</summary>
internal sealed partial class ScriptedPlayer
{
    /// <summary>Starts the program in the village, as its command line does.</summary>
    public void EnterVillage()
    {
        game.Scene = WorldScene.Name;
        game.Restart();
        game.WaitUntilWorldReady();
        SettleInVillage();
    }

    /// <summary>Asks to leave with Escape, and leaves.</summary>
    public void LeaveVillage()
    {
        game.Press(Key.Escape);
        game.Wait(0.5f);
        game.Click(Language.Get("quit"));
        Assert.True(Application.IsQuitRequested);
    }

    /// <summary>Starts the colouring game, as the program does without a command line.</summary>
    public void EnterColouring()
    {
        game.Scene = null;
        game.Restart();
        AwaitStart();
    }

    /// <summary>Waits a moment in the village, noting any window that comes up by itself.</summary>
    public void SettleInVillage()
    {
        game.Wait(QuietSeconds);
        if (Front is { } window)
        {
            Interruptions.Add((Situation.Level, window.GetType().Name));
            game.Escape();
        }
    }

    /// <summary>Lets time pass with the village open, and the frames that come with it.</summary>
    public void WaitOut(int seconds)
    {
        game.Clock.Advance(TimeSpan.FromSeconds(seconds));
        game.Wait(1.1f);
    }

    /// <summary>Starts the recipe of a producer's window by its place in the list.</summary>
    public void Make(MapObject producer, int recipe)
    {
        game.Tap(producer);
        game.Click(Window<UIProducer>().recipes.GetItem<UIRecipeCard>(recipe).start);
        CloseWindows();
    }

    /// <summary>Taps a producer that has something ready, and collects it in its window if one opens.</summary>
    public void Collect(MapObject producer)
    {
        game.Tap(producer);
        if (Window<UIProducer>().IsOpened)
        {
            game.Click(Window<UIProducer>().collect);
        }

        CloseWindows();
    }

    public void FeedHens(MapObject henhouse)
    {
        game.Tap(henhouse);
        game.Click(Window<UIYard>().feedAll);
        CloseWindows();
    }

    /// <summary>Buys a building in the village shop; it comes to stand on a free place of the map, with its animals.</summary>
    public MapObject Build(string name)
    {
        game.Click(SceneTree.FindAll<Button>().First(button => button.SceneObject.Name == "Shop"));
        game.Wait(0.5f);
        var offer = Window<UIEntityShop>().offers.OfType<UIEntityShopOffer>()
            .Single(offer => offer.title.Value == Language.Get(name));
        var before = PlayerEntities.Current.GetEntities<EntityBase>().Select(entity => entity.ID).ToHashSet();
        game.Click(offer.buy);
        game.Wait(1);
        CloseWindows();
        return PlayerEntities.Current.GetEntities<EntityBase>()
            .Single(entity => !before.Contains(entity.ID) && entity.EntityData.Name == name)
            .ViewObject!.Get<MapObject>()!;
    }

    /// <summary>Lifts a building with a long press, carries it and confirms its new place.</summary>
    public void Move(MapObject building, Vector3 by)
    {
        game.LongPress(game.ScreenPoint(building));
        game.Drag(game.ScreenPoint(building), game.ScreenPoint(building.Transform.Position + by));
        game.Step(2);
        game.Click(SceneTree.Find<MapConfirmButtons>()!.confirm);
        game.Wait(0.5f);
    }

    /// <summary>Pays for a plot, waits out its timer and opens it.</summary>
    public void OpenPlot(int id)
    {
        var area = AreaManager.GetArea(id)!;
        game.TapPlot(id);
        game.Click(Window<UIAreaWindow>().buy);
        WaitOut((int)MathF.Ceiling(area.SecondsLeft) + 1);
        game.TapPlot(id);
        game.Click(Window<UIAreaWindow>().openArea);
        game.Wait(1);
        CloseWindows();
    }

    private void CloseWindows()
    {
        while (Front is not null)
        {
            game.Escape();
        }
    }
}
