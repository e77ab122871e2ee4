namespace Zelvan.Game.Pictures;

// Every Play answers whether the request was taken up: the picture starts, or the player is asked how to go on with it.
public partial class GameModeSwitcher
{
    // Long enough to watch the price leave the counter.
    private const float PaymentSeconds = 1.2f;
    private const float ToastSeconds = 3;
    [LocaleTag] private const string VisitLookOnly = "visit_look_only";

    public static event Action? OnSelectNext;

    /// <summary>Raised when the start of a picture has begun its curtain.</summary>
    public static event Action? OnPlayNext;

    /// <summary>Null before the first picture, and when the next of a finished line was asked for.</summary>
    public static PackImage? currentSVG { get; private set; }

    /// <summary>Whether the current picture was already done when it was selected.</summary>
    public static bool WasDone { get; private set; }

    public static void SelectLevel() => SelectLevel(PlayerSVGs.Current.GetImage());

    public static void SelectLevel(PackImage? image)
    {
        if (IsPreload)
        {
            return;
        }

        (currentSVG, WasDone) = (image, image is { Done: true });
        OnSelectNext.Execute();
    }

    /// <summary>Starts the next picture of the line.</summary>
    public static bool PlayCurrent(bool showPreloader)
    {
        SelectLevel();
        return Play(showPreloader, null);
    }

    public static bool Play(LocationData location) => Play(PlayerSVGs.Current.GetImage(location), null);

    public static bool Play(PackImage? image, SceneObject? target)
    {
        SelectLevel(image);
        return Play(true, target);
    }

    /// <summary>Starts the selected picture; without the curtain it is free.</summary>
    /// <param name="target">Where the price is seen to go.</param>
    public static bool Play(bool showPreloader, SceneObject? target)
    {
        if (IsPreload || currentSVG is not { } image || RefusedOnAVisit())
        {
            return false;
        }

        if (SVGGameController.HasProgress(image.Name))
        {
            UIStartLevel.Show(image);
            return true;
        }

        if (ReadPicture(image) is not { } picture || (showPreloader && !Pay(image, target)))
        {
            return false;
        }

        instance.Game(picture, showPreloader);
        return true;
    }

    /// <summary>Continues a picture with saved progress, for free.</summary>
    public static void PlayWithProgress(PackImage image)
    {
        if (!IsPreload && !RefusedOnAVisit() && ReadPicture(image) is { } picture)
        {
            SelectLevel(image);
            instance.Game(picture, true);
        }
    }

    // A friend's pictures are there to be looked at, and the player's own are at home.
    private static bool RefusedOnAVisit()
    {
        if (WhenPlayer.IsVisiting)
        {
            Messages.Show(Language.Get(VisitLookOnly), ToastSeconds);
        }

        return WhenPlayer.IsVisiting;
    }

    private static SVGData? ReadPicture(PackImage image)
    {
        SVGData? picture = null;
        try
        {
            // The fragments are built next, in the pages that the text leaves free; that sweep gives back the rest.
            Garbage.CollectAfter(() => picture = ReadPlayable(image.Name));
        }
        catch (FormatException fault)
        {
            Log.Error($"The picture {image.Name} cannot be played: {fault.Message}");
            Messages.Show(Language.Get("picture_unreadable"), ToastSeconds);
        }

        return picture;
    }

    private static SVGData ReadPlayable(string name)
    {
        var picture = ImageHolder.LoadPicture(name)
            ?? throw new FormatException("its file is missing or unreadable");
        if (picture is not { width: > 0, height: > 0, ppu: > 0 })
        {
            throw new FormatException("it has no size");
        }

        return picture.colors.SelectMany(color => color.nodes).Any(node => node.state == SVGNode.NodeState.NORMAL)
            ? picture
            : throw new FormatException("it has nothing to colour");
    }

    private static bool Pay(PackImage image, SceneObject? target)
    {
        if (image.IsLine && !WasDone)
        {
            target = UIBackgroundController.GetCurrentLocation()?.tutorialTarget ?? target;
        }

        var price = image.Data.Price;
        target ??= GUIManager.Instance.SceneObject;
        if (price.Count <= 0 || PlayerItems.Current.RemoveItem(price, target, DisplayType.Drop))
        {
            return true;
        }

        Payment.ShowBank(price.id);
        return false;
    }

    private static void OnGameOver()
    {
        SVGGameController.OnGameOver -= OnGameOver;
        if (currentSVG is { } image)
        {
            PlayerSVGs.Current.SetImageDone(image, image.IsLine);
        }
    }

    private void Game(SVGData picture, bool showPreloader)
    {
        if (showPreloader)
        {
            StartCurtain(() => ProcessStartGame(picture), currentSVG?.Data.Price.Count > 0 ? PaymentSeconds : 0);
        }
        else if (Preloader.IsCovering)
        {
            StartBehindPreloader(() => ProcessStartGame(picture));
        }
        else
        {
            ProcessStartGame(picture);
            game.ChangeSVGActive(true);
        }

        OnPlayNext.Execute();
        SVGGameController.OnGameOver -= OnGameOver;
        SVGGameController.OnGameOver += OnGameOver;
    }

    private void ProcessStartGame(SVGData picture)
    {
        GUIManager.Instance.CloseAllWindows(true);
        SVGCameraController.Reset();
        modeSwitcher.SetMode("game");
        Garbage.SweepAfter(() => game.Load(picture));
    }
}
