/*
 * Builds the whole menu once, in the constructor, and puts it among the GUI's screens.
 * Initializers make the dock and both rails before the constructor's body runs, so it can hang a
 * medal on a rail and place all three in the tree, where they can still be added to afterwards.
 * Where a component needs its buttons or texts, it is created first, the builders fill its fields
 * through out arguments, and it is then attached to the finished object.
 */
namespace Zelvan.Scenes;

/// <summary>The first screen: a pack's locations, the Play button and the ways into everything else.</summary>
/// <remarks>A feature adds a <see cref="Tile"/> to <see cref="Dock"/> or a <see cref="Medal"/> to a rail.</remarks>
public sealed partial class Menu
{
    private const float DockHeight = 116;
    private const float PlayWidth = 340;
    private const float PlayHeight = 112;
    private const float DockMargin = 18;

    public Menu(GuiRoot gui, Hud hud)
    {
        hud.Controller.AdsBoosterRewards = VideoBoosters.Pool;
        RightRail.Holding(Medal("items/gift", "menu_video", out hud.Controller.adsBoosterBtn));
        // Play comes after the bar because the wide layout lays it over the bar, and later
        // children are drawn on top.
        var buttons = Kit.Box(Level(), LeftRail, RightRail, DockBar(), Play()).Named("Buttons").Fill();
        var canvas = gui.Manager.Get<Canvas>();
        var area = Kit.Box(Backdrops(), hud.Part(Hud.Main, buttons), BannerStrip().As(out Graphic banner)).Fill();
        area.With(new UIBannerSpace { _scaler = canvas });
        hud.CounterLayer.With(new UIBannerSpace { _scaler = canvas });
        (Root, Banner) = (Kit.Box(area).Named("Menu").Fill().With<PackFollower>(), banner);
        gui.Screens.Holding(Root);
    }

    public SceneObject Root { get; }

    /// <summary>The house ads' strip; being part of the menu, it never covers a picture.</summary>
    public Graphic Banner { get; }

    /// <summary>The right half of the bottom bar, with room for three tiles.</summary>
    public SceneObject Dock { get; } = Kit.Row().Named("Dock").Gap(0).Wide().Tall();

    /// <summary>Down the left edge, with room for three medals.</summary>
    public SceneObject LeftRail { get; } = Rail(Anchor.UpperLeft, Theme.Margin);

    /// <summary>Down the right edge, with room for three medals.</summary>
    public SceneObject RightRail { get; } = Rail(Anchor.UpperRight, -Theme.Margin);

    /// <summary>
    /// Has to be static, since property initializers call it. The caller gives x its sign: positive
    /// moves in from the left edge, negative from the right.
    /// </summary>
    private static SceneObject Rail(Anchor corner, float x) =>
        Kit.Column().Named("Rail").Gap(Theme.RowGap).Width(MedalWidth).At(corner, x, -Hud.BarHeight);

    /// <summary>The player's level at the upper left, in the menu and in the village alike.</summary>
    public static SceneObject Level() => Kit.Row(
            Kit.Art("items/experience", 46),
            Kit.Label("level_number").Oriented(
                word => word.Require<Text>().Enabled = true,
                word => word.Require<Text>().Enabled = false),
            Kit.Label().As(out Text number))
        .Named("Level").Gap(Theme.NarrowGap).Pad(new Padding(Theme.SmallGap, Theme.Gap, 0, 0)).Height(Theme.PillHeight)
        .On(Theme.Card, Theme.CardShape with { Radius = 30 })
        .At(Anchor.UpperLeft, Theme.Margin, -Theme.Margin)
        .With(new LevelLabel { number = number });

    private static SceneObject Play()
    {
        // Made ahead of its object because nextText and playBtn are filled while the words and the
        // button are built; it joins the mount at the end.
        var play = new UIPlayButton();
        var words = Kit.Column(
            Kit.Title("menu_play").FontSize(Theme.DisplaySize).Tint(Theme.Light).Height(Theme.CompactHeight),
            Kit.Row(Small("menu_to_level"), Small("").As(out play.nextText))
                .Gap(Theme.NarrowGap).Height(Theme.LineHeight));
        var button = Kit.Row(Kit.Icon("play", Theme.LargeIconSize).Tint(Theme.Light), words.Gap(0))
            .Named("Play").Gap(Theme.RowGap).Pad(new Padding(Theme.SmallGap, Theme.Gap, 0, Theme.TinyGap))
            .Fill(new(6, 6, 6, 13))
            .On(Theme.Accent, Theme.ButtonShape with { Lip = 7, Shadow = default })
            .Clickable(out play.playBtn);
        // The mount is a rim round the button: 340 + 12 = 352 wide, less an inset of 6 on either
        // side, is PlayWidth again. In a tall window it stands at 116 + 2 * 18 = 152, one margin
        // above the bar's top at 134; in a wide one it starts at 40 and overlaps the bar.
        return Kit.Box(button).Named("Play mount").Size(PlayWidth + 12, PlayHeight + 14).With(play)
            .On(Theme.Card, RoundedShape.Pill with { Shadow = (Theme.Shadow, 18, 6) })
            .Oriented(
                mount => mount.At(Anchor.LowerCenter, 0, DockMargin + 22),
                mount => mount.At(Anchor.LowerCenter, 0, DockHeight + 2 * DockMargin));

        static SceneObject Small(string key) => Kit.Label(key).FontSize(Theme.LabelSize).Tint(Theme.Light);
    }

    private SceneObject DockBar()
    {
        // Names its opener type to get hold of the opener, which needs the mark for something new;
        // the other two tiles use the short form.
        var map = Opening<UIMap, UIMapButton>(Tile("map", "menu_map", Theme.Teal, out _), out var mapButton);
        map.Find(Face)!.Holding(Mark().As(out mapButton.newImageIndicator));
        var pictures = Kit.Row(
            map,
            Opening<UIPacks>(Tile("gallery", "menu_albums", Theme.Sky, out _)),
            Opening<UICollections>(Tile("palette", "menu_collections", Theme.Plum, out _)));
        // Keeps the middle of the wide bar free: 370 units for a mount of 352, so 9 to spare on
        // each side. A tall window has Play above the bar and needs no gap.
        var roomForPlay = Kit.Box().Oriented(room => room.Width(PlayWidth + 30), room => room.Width(0));
        return Kit.Row(pictures.Gap(0).Wide().Tall(), roomForPlay, Dock)
            .Named("Dock bar").Gap(0).Pad(Theme.SmallGap, 0)
            .On(Theme.Card, Theme.CardShape with { Radius = Theme.WindowRadius })
            .Oriented(
                bar => bar.Size(1160, DockHeight).At(Anchor.LowerCenter, 0, DockMargin),
                bar => bar.Size(700, DockHeight).At(Anchor.LowerCenter, 0, DockMargin));
    }

    private static SceneObject Backdrops() => Kit.Box().Named("Backdrops").Fill().Made<UIBackgroundController>(menu =>
    [
        Kit.Box().Named("Packs").Fill().As(out menu.bgParent),
        Congratulation().As(out menu.completedEffect),
    ]);

    /// <summary>
    /// Starts hidden and lets presses through. Appear leads into Stay, which holds the card opaque
    /// until 4.6 seconds and has it faded out by the fifth. The clip's end then calls Inactivate on
    /// the InactivateFromAnimation beside the animator, so the two must stay on one object.
    /// </summary>
    private static SceneObject Congratulation() => Kit
        .Award("pack_done", Kit.Body("pack_done_text").Tint(Theme.Light).Wide())
        .On(Theme.Ink, Theme.WindowShape with { Outline = (Theme.Gold, 4) }).Untouchable().Hidden()
        .With<InactivateFromAnimation>()
        .With<Animator>(animator => animator.With(
            Kit.PopIn("Appear", 0.6f).Then("Stay"),
            new AnimationClip("Stay", 5).Alpha("", [1, 0], start: 4.6f)
                .AtEnd<InactivateFromAnimation>(card => card.Inactivate())));

    // Hangs above the menu's area, in the room that the area gives up for it.
    private static SceneObject BannerStrip() =>
        Kit.Box(Kit.Label("house_banner").FontSize(Theme.CaptionSize).Tint(Theme.Light).Dock(Anchor.LowerCenter, 34, 8))
            .Named("Banner").With<Image>().Span(new(0, 1), Vector2.One, new(0, 0, -120, 0)).Hidden();
}
