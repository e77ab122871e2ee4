namespace Zelvan.Scenes;

/// <summary>Everything that is there while the game is played, in the order it wakes.</summary>
public static class GameScene
{
    public const string Name = "Game";

    /// <summary>Names the templates that data files refer to.</summary>
    public static void RegisterTemplates()
    {
        Templates.Register(nameof(SoundObject), SoundObjects.PlayingSound);
        StoryQuests.RegisterTemplates();
        ShopObjects.RegisterTemplates();
        LocationMaps.RegisterTemplates();
        PackCards.RegisterTemplates();
    }

    public static IEnumerable<SceneObject> Build()
    {
        yield return new SceneObject("Core").With<Delay>().With<Clocks>().With(FramePacing.Presses());
        yield return PlayerObjects.StatisticsHub();

        // Before anything that looks the player up.
        yield return PlayerObjects.Players();
        yield return PlayerObjects.Online();
        yield return SoundObjects.Build();
        yield return EconomyObjects.PricesAndOffers();
        yield return ShopObjects.Rules();
        yield return AdObjects.Managers();
        yield return AdObjects.Reminders();
        yield return PromotionObjects.Build();
        yield return SharedMaterials.Build();
        yield return Figures.Table();

        var stage = new PictureStage();
        yield return stage.Root;
        yield return EffectPools.Picture();
        yield return Interface(stage);
        yield return Lessons.Build();
    }

    private static SceneObject Interface(PictureStage stage)
    {
        var gui = new GuiRoot();
        var flights = new ItemFlights();
        var hud = new Hud(gui, flights);
        var menu = new Menu(gui, hud);

        // Within a layer, what is added later wakes later and lies on top.
        PictureEffects.AddTo(gui);
        PackPages.AddTo(gui);
        LevelWindows.AddTo(gui);
        ColouringScreen.AddTo(gui, menu, hud, stage, flights);
        StoryObjects.AddTo(gui, menu);
        ShopObjects.AddTo(gui, menu);
        flights.AddTo(gui);

        // Above the coins and the confetti that fly, below the store's dialog and the house card.
        EffectPools.AddTo(gui);
        SpeechScreen.AddTo(gui);
        TestStore.AddTo(gui);
        CommonWindows.AddTo(gui, menu);
        Notes.AddTo(gui);
        HouseAdViews.AddTo(gui, menu);
        return gui.Root;
    }
}
