namespace Zelvan.Game.Pictures;

/// <summary>Runs the colouring of one picture; its object is active only while a picture is on the screen.</summary>
public partial class SVGGameController : SVGSettings
{
    private const int ColouringMode = 0;
    private const int FinishedMode = 1;

    private static SVGGameController? _instance;

    public MeshPicture svg = null!;
    public ModeSwitcher mode = null!;
    public Button resetBtn = null!;
    public string allDoneSound = "";
    public string colorDoneSound = "";
    public string preloadSound = "";

    /// <summary>Granted for every fragment that a tap paints.</summary>
    public Item drop = new();

    /// <summary>The parts of the HUD that make way for a picture.</summary>
    public string[] hideUIParts = [];

    private bool wasLandscape;

    // The picture on the board, which the level flow may already have moved past.
    private string openPicture = "";

    public static new event Action? OnStart;

    /// <summary>The scene's controller; null only in a scene without one.</summary>
    public static SVGGameController Instance => (_instance = _instance.OrNull() ?? instance as SVGGameController)!;

    public static List<MeshGroup> Colors => Instance.svg.groups;

    public static string[] HideUIParts => Instance.hideUIParts;

    public bool IsGame => SceneObject.Active;

    public bool IsPlaying => IsGame && !GUIManager.Instance.IsWindowOpened<DoneWindow>();

    private static string PictureName => GameModeSwitcher.currentSVG?.Name ?? "";

    public void Load(JsonObject pData) => Load(new SVGData(pData));

    public void Load(SVGData picture)
    {
        Clear();
        mode.Mode = ColouringMode;
        MeshItem.CurrentPaintNum = 0;
        prevColor = Color.Clear;
        wasLandscape = Screen.IsLandscape;
        svg.vectorData = picture;
        svg.Generate(false);
        openPicture = PictureName;
        LoadButtons();
        StartGame();
        LoadProgress();
    }

    public void StartGame()
    {
        // No dialog opens over the first pictures, so the button would do nothing there.
        resetBtn.SceneObject.Active = Player.Current.level > UIDialog.LastGuidedLevel;
        HideHint();
        CheckColor();
        OnStart.Execute();
    }

    public void Clear()
    {
        // A replay or a fill would go on painting fragments that are no more.
        StopAllRoutines();
        isFinished = isPhotoDue = false;
        openPicture = "";
        svg.Clear();
        DigitPool.Clear();
        currentButton = null;
        GUIManager.Instance.CloseWindow<DoneWindow>();
        DestroyButtons();
        buttonsInfosList.Clear();
        ShowSVG(null);
    }

    /// <summary>Starts the picture again for its price; when that is refused, the picture stays as it is.</summary>
    public void ReLoad()
    {
        if (GameModeSwitcher.IsPreload)
        {
            return;
        }

        GameModeSwitcher.Play(GameModeSwitcher.currentSVG, null);
        if (GameModeSwitcher.IsPreload)
        {
            Clear();
        }
    }

    public void ChangeSVGActive(bool active) => svg.EnableAllColliders(active);

    public void HideSVG(WindowBase? window)
    {
        // Behind the break window the picture stays in sight, dimmed, so that no one takes the work for lost.
        if (!FloatsOverPicture(window) && window is not (DoneWindow or UIBreakLevel))
        {
            svg.SceneObject.Active = false;
        }
    }

    public void ShowSVG(WindowBase? window)
    {
        if (!FloatsOverPicture(window))
        {
            svg.SceneObject.Active = true;
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        svg ??= SceneTree.FindAll<MeshPicture>().First(picture => picture.SceneObject.Name == "svg");
        resetBtn.Clicked += OfferRestart;
        SVGCameraController.OnClick += OnCameraClick;
        SVGCameraController.Brush = this;
        GUIManager.OnDimentionChangeGlobal += OnScreenResized;
        WhenPlayer.Loaded(this, DropCharge);
        PlayerData.SerializationSubscribe<JsonObject>(ProgressSection, OnSerialize, OnDeserialize, true);
        SceneObject.Active = false;
    }

    protected override void OnEnabled()
    {
        GUIManager.OnWindowOpened += HideSVG;
        GUIManager.OnWindowClosed += ShowSVG;

        // Only now, so that the HUD hears the back key first and still finds the booster's mode on. The
        // subscription outlasts the picture, as a mode can, and the HUD ignores the key until that mode is ended.
        GUIManager.OnReturn -= ExitBooster;
        GUIManager.OnReturn += ExitBooster;
    }

    protected override void OnDisabled()
    {
        GUIManager.OnWindowOpened -= HideSVG;
        GUIManager.OnWindowClosed -= ShowSVG;
    }

    protected override void OnDestroyed()
    {
        resetBtn.RemoveListeners();
        SVGCameraController.OnClick -= OnCameraClick;
        GUIManager.OnDimentionChangeGlobal -= OnScreenResized;
        GUIManager.OnReturn -= ExitBooster;
    }

    private static bool FloatsOverPicture(WindowBase? window) => window is UITutorialInterface or ItemDropInterface;

    private void OnScreenResized()
    {
        UpdateOrientation();
        if (!IsGame || wasLandscape == Screen.IsLandscape)
        {
            return;
        }

        // The view that suited the window before it turned would cut the picture off.
        wasLandscape = Screen.IsLandscape;
        if (IsPlaying)
        {
            SVGCameraController.Reset();
        }
        else
        {
            SVGCameraController.ToDone();
        }
    }

    private void OfferRestart() => UIDialog.Show(
        "",
        new UIDialog.Label(Language.Get("reset_level")),
        new UIDialog.ButtonDefault(Language.Get("continue"), ReLoad));

    private void DropCharge() => PlayerItems.Current.RemoveAll(drop.id, null);
}
