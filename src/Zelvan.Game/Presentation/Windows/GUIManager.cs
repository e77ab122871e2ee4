namespace Zelvan.SDK.Presentation;

/// <summary>Owns the GUI canvas: the way to every window, the back key and the visibility of the HUD.</summary>
public partial class GUIManager : Component
{
    private const float RevealDelay = 0.1f;

    private static GUIManager? instance;

    public Shader? customUIShader;
    public Camera? canvasCamera;

    /// <summary>The back key has been pressed.</summary>
    public delegate void OnReturnDelegate(bool _wasAnyWindowOpened);

    public static event Action? OnDimentionChangeGlobal;
    public static event OnReturnDelegate? OnReturn;

    /// <summary>The scene's manager; null only in a scene without a GUI.</summary>
    public static GUIManager Instance => (instance = instance.OrNull() ?? SceneTree.Find<GUIManager>())!;

    public static Camera Camera => Instance.canvasCamera!;

    public static Canvas Canvas { get; private set; } = null!;

    public static UIRect RectTransform { get; private set; } = null!;

    public static int UILayer { get; private set; }

    public static bool IsInitializing => WindowBase.IsInitializing;

    /// <summary>Whether the canvas draws, which it does not while the windows are being found.</summary>
    public static bool IsRevealed => Canvas is { Enabled: true };

    public static bool IsLandscape => Screen.Width > Screen.Height;

    public bool isLandscape => IsLandscape;

    /// <summary>Answers the back key: closes the windows, then tells listeners whether there were any.</summary>
    public void Escape()
    {
        var any = AnyWindowsOpened();
        if (any)
        {
            CloseAllWindows();
        }

        OnReturn?.Invoke(any);
    }

    protected override void OnCreated()
    {
        instance = instance.OrNull() ?? this;
        UILayer = Layers.UI;
        if (customUIShader is { } shader)
        {
            Material.DefaultUI.Shader = shader;
        }

        StartRoutine(Init());
    }

    protected virtual IEnumerator Init()
    {
        Canvas = Get<Canvas>()!;
        RectTransform = Canvas.Rect;
        canvasCamera ??= Canvas.Camera;

        // Every window is awake during discovery, which must not be seen.
        Canvas.Enabled = false;
        yield return WindowBase.InitElements(this);
        yield return Wait.Seconds(RevealDelay);
        Canvas.Enabled = true;
        OnDimentionChangeGlobal?.Invoke();
    }

    protected override void Update()
    {
        if (Input.WentDown(Key.Escape))
        {
            Escape();
        }
    }

    protected override void OnRectChanged() => OnDimentionChangeGlobal?.Invoke();
}
