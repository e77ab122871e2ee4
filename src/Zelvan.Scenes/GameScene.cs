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
        var core = new SceneObject("Core");
        core.Add<Delay>();
        core.Add<Clocks>();
        yield return core;
        yield return WorldCameraRig.Build();
        yield return PlayerObjects.StatisticsHub();

        // Before anything that looks the player up.
        yield return PlayerObjects.Players();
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

        var gui = new GuiRoot();
        gui.Overlay.AddChild(PictureEffects.Fireworks());
        var flights = new ItemFlights();
        var hud = new Hud(gui, flights);
        var menu = new Menu(gui, hud);
        gui.Screens.Holding(menu.Root);
        gui.Windows.Holding([.. PackPages.All(), .. LevelWindows.All()]);
        SpeechScreen.AddTo(gui);
        ColouringScreen.AddTo(gui, stage, flights, menu.Root, hud.BackButton);
        StoryObjects.AddTo(gui, menu);
        ShopObjects.AddTo(gui, menu);
        gui.Overlay.Holding(flights.Root, TestStore.Build());
        gui.Overlay.AddChild(EffectPools.Interface());
        gui.Windows.Holding(CommonWindows.All());
        CommonWindows.AddButtons(menu);
        gui.Windows.Holding(QuitScreen.Window(), LevelWindows.NewPicture(), Notes.ItemHint());
        gui.Overlay.Holding(Notes.Toast(), AdObjects.House(menu.Banner));
        yield return gui.Root;
        yield return Lessons.Build();
    }
}
