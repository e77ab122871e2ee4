/*
 * Assembles the colouring screen and hangs its parts on the layers of the interface. AddTo has
 * Controls build the game controller with its palette, boosters, hint and particle pool, then
 * gives that controller and the curtain to a GameModeSwitcher, whose modes show either the menu or
 * the picture with its controls. Much of the wiring runs through out parameters that fill the
 * controller's fields, so the controller is made before the pieces that it points to.
 */
namespace Zelvan.Scenes;

/// <summary>The interface around a picture, with the level flow that leads to it and away.</summary>
public static class ColouringScreen
{
    /// <summary>Leaves room for the back and restart buttons.</summary>
    public const float TopBar = 112;

    /// <summary>Call it before the flights join the overlay, so that rewards are seen over the curtain.</summary>
    public static void AddTo(GuiRoot gui, Menu menu, Hud hud, PictureStage stage, ItemFlights flights)
    {
        var screen = Controls(stage, flights).As(out SVGGameController game);
        var flow = Kit.Box().Named("Level flow").At(Anchor.MiddleCenter);
        // The screen, the picture and the back button belong to the game mode alone, while menu
        // and slot both show the menu's root.
        flow.Add(new GameModeSwitcher
        {
            game = game,
            preloader = Curtain.Build().Require<Animator>(),
            levelForMenu = 1,
            modeSwitcher = flow.Add<ModeSwitcher>()
                .With("menu", menu.Root)
                .With("game", screen, stage.Picture.SceneObject, hud.BackButton)
                .With("slot", menu.Root),
        });

        // The menu's mode hides both, but they have to wake with the scene; the controller then hides itself.
        screen.Active = stage.Picture.SceneObject.Active = true;
        gui.Screens.Holding(screen);
        gui.Windows.Holding(DoneScreen.Window(stage.Rays));
        // The sounds sit on the flow object, which is in none of the switcher's modes, so a change
        // of mode does not silence them.
        gui.Overlay.Holding(flow.With<ColouringSounds>(), flow.Require<GameModeSwitcher>().preloader.SceneObject);
    }

    private static SceneObject Controls(PictureStage stage, ItemFlights flights)
    {
        var game = PictureStage.Dress(new SVGGameController
        {
            svg = stage.Picture,
            allDoneSound = "picture_done",
            colorDoneSound = "colour_done",
            preloadSound = "picture_start",
            bomb_useSound = "bomb",
            bomb_checkSize = 1.1f,
            drop = Item.Parse("1 bomb_charge"),
            bombPrice = Item.Parse("1 bomb"),
            brushPrice = Item.Parse("1 brush"),
            hideUIParts = [Hud.Main, Hud.Counters],
            shadow = Kit.Picture("shades/vignette", 0).Named("Shadow").Set<Image>(image => image.Cover = false)
                .Tint(Theme.Shade).Fill().Hidden(),
        });
        var (palette, boosters) = (PaletteStrip.Build(out game.pool), BoosterBar.Build(flights));
        // PictureRoom gets the rectangles of both bars and the height of the top bar, which are
        // the parts of the screen that the controls take up.
        var tools = Kit.Box(
                palette,
                boosters,
                Kit.IconButton("restart", out game.resetBtn).At(Anchor.UpperRight, -Theme.Margin, -Theme.Margin))
            .Named("Tools").Fill().With(new PictureRoom { tools = [palette.Rect, boosters.Rect], topBar = TopBar });

        // Windows put the picture away, which would leave nothing behind them.
        var desk = Kit.Picture("backdrops/desk", 0).Fill()
            .With(new StandIn { isNeeded = () => !stage.Picture.SceneObject.Active });
        var screen = Kit.Box(desk, game.shadow, tools, BoosterBar.RewardLabel(), Hint(out game.hint), FillDrops());
        // The finished mode lists nothing, so entering it hides the tools that the colouring mode
        // shows.
        game.mode = screen.Add<ModeSwitcher>().With("colouring", tools).With("finished");
        return screen.Named("Colouring").Fill().With(game);
    }

    /// <summary>
    /// The clips act on the root, which starts hidden, while the bubble inside keeps its own
    /// layout. Being untouchable, the hint lets taps through to what lies below.
    /// </summary>
    private static SceneObject Hint(out UIBoosterHint hint)
    {
        hint = new();
        var bubble = Kit.Row(Kit.Art("items/bomb", 52),
            Kit.Body().FontSize(Theme.CalloutSize).As(out hint.hintText).Wide())
            .Named("Bubble").Pad(Theme.Margin, Theme.RowGap).On(Theme.Card, Theme.CardShape)
            .Width(Theme.WindowWidth).At(Anchor.LowerCenter, 0, Theme.NarrowGap);
        var root = Kit.Box(bubble).Named("Booster hint").Size(620, 120).At(Anchor.UpperCenter).Untouchable().Hidden();
        root.Add<ClipPlayer>().With(
            Kit.PopIn("Show", 0.85f),
            new AnimationClip("Hide", Theme.HideSeconds).Alpha("", [1, 0]));
        hint.hintTransform = root.Rect;
        return root.With(hint);
    }

    /// <summary>
    /// The pool named particles holds one drop, which carries both the moving burst and the
    /// ColoringParticle that is given its emitter.
    /// </summary>
    private static SceneObject FillDrops()
    {
        var drop = ItemFlights.Burst<AttractedParticles>("fillBooster", size: 34, seconds: 0.5f)
            .As(out ParticleEmitter emitter);
        emitter.sprite = Sprites.Get("effects/splash");
        drop.Add(new ColoringParticle { particles = [emitter], followsZoom = false });
        return Kit.Box().Named("Fill drops").Add(new Pool { poolName = "particles" }).Add(drop).SceneObject;
    }
}
