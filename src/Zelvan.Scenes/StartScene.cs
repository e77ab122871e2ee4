namespace Zelvan.Scenes;

/// <summary>What the window shows first: the preloader, which brings in the game scene.</summary>
public static class StartScene
{
    public const string Name = "Start";

    private const int AboveEverything = 1000;
    private const string Backdrop = "backdrops/countryside";
    private const string Logo = "logo";

    private static readonly Vector2 LogoBox = new(620, 330);

    public static IEnumerable<SceneObject> Build() =>
        [Kit.Canvas("Preloader", order: AboveEverything).Untouchable().Made<Preloader>(Parts)];

    /// <summary>
    /// Starts rendering the backdrop and the logo for a screen of that size, which the first frame would otherwise
    /// wait for; the task ends with the rendering.
    /// </summary>
    public static Task PrepareArt(int width, int height) =>
        Task.WhenAll(Art(width, height).Select(art => art.Sprite.Prepare(art.Scale)));

    /// <summary>Takes what <see cref="PrepareArt"/> has rendered so far into a surface of that size.</summary>
    public static void TakeArt(DrawSurface surface, int width, int height)
    {
        foreach (var (sprite, scale) in Art(width, height))
        {
            surface.TakeReady(sprite, scale);
        }
    }

    // The art with the scale that a screen of that size shows it at.
    private static (Sprite Sprite, float Scale)[] Art(int width, int height)
    {
        var backdrop = Sprites.Get(Backdrop);

        // The logo keeps its shape within its box, whose units are those of a canvas that fits the screen.
        var logo = Sprites.Get(Logo);
        var units = Canvas.ScaleFor(Theme.ScreenSize, new Vector2(width, height));
        return
        [
            (backdrop, MathF.Max(width / backdrop.Size.X, height / backdrop.Size.Y)),
            (logo, units * MathF.Min(LogoBox.X / logo.Size.X, LogoBox.Y / logo.Size.Y)),
        ];
    }

    private static SceneObject[] Parts(Preloader preloader)
    {
        preloader.RoomName = GameScene.Name;
        preloader.LoadingMessages = ["loading_pencils", "loading_paints", "loading_paper", "loading_tea"];
        preloader.DefaultLoadMessage = "loading";
        preloader.AlphaCanvas = preloader.SceneObject.Require<OpacityGroup>();
        return
        [
            Kit.Picture(Backdrop, 0).Fill().As(out preloader.Background),
            Kit.Art(Logo, LogoBox.X, LogoBox.Y).At(Anchor.MiddleCenter, 0, 110).As(out preloader.LoadingIcon),
            Progress(preloader).Width(520).At(Anchor.LowerCenter, 0, 56).With(out preloader.AlphaProgressbar),
        ];
    }

    private static SceneObject Progress(Preloader preloader)
    {
        var bar = Kit.ProgressBar(out var fill, 20);
        preloader.Progressbar = bar.Add(new FillSlider { fillImage = fill });
        var words = Kit.Row(
            Kit.Label().Align(Anchor.MiddleLeft).Wide().As(out preloader.LoadingText),
            Kit.Label().As(out preloader.percentText));
        return Kit.Card(words.Wide(), bar).Pad(new Padding(28, 28, 18, 26));
    }
}
