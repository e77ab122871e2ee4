/*
 * Holds the loading screen's settings and ties its coroutines to the player's load events.
 * OnCreated starts Load and Watch through Begin; OnBeforeLoad clears finalizeLoad so that Load
 * keeps waiting, and OnAfterLoaded sets it through MarkLoaded, which lets Load finish. The static
 * shown refers to the latest preloader created and backs IsCovering.
 */
namespace Zelvan.Game.Screens;

/// <summary>Covers the screen from the first frame until the game scene and the player's profile have loaded.</summary>
public partial class Preloader : Component
{
    public string RoomName = "";
    public Text LoadingText = null!;
    public Text percentText = null!;
    public Slider Progressbar = null!;
    public Transform? LoadingIcon;
    public SceneObject Background = null!;
    public OpacityGroup AlphaCanvas = null!;
    public OpacityGroup AlphaProgressbar = null!;

    /// <summary>Seconds between two messages.</summary>
    public float deltaTime = 8;

    public List<StringLocale> LoadingMessages = [];

    /// <summary>Shown once every message has had its turn.</summary>
    public StringLocale DefaultLoadMessage = new();

    public List<Asset> AssetsToUnLoad = [];

    private static Preloader? shown;

    private SceneLoad? loader;
    private float time;
    private Routine? LoadCoroutine;
    private Routine? SubLoadCoroutine;
    private bool finalizeLoad;
    private bool isFirstLoad = true;

    /// <summary>Whether the preloader still lies over the screen, if only in fading out.</summary>
    public static bool IsCovering => shown is { IsActiveAndEnabled: true };

    protected override void OnCreated()
    {
        shown = this;
        Screen.KeepAwake = true;
        Player.OnBeforeLoad += OnBeforeLoad;
        Player.OnAfterLoaded += OnAfterLoaded;
        SceneTree.Keep(SceneObject);
        Begin();
    }

    protected override void OnDestroyed()
    {
        // Cleared only by its owner, so a late destruction does not drop a newer preloader.
        shown = shown == this ? null : shown;
        Player.OnBeforeLoad -= OnBeforeLoad;
        Player.OnAfterLoaded -= OnAfterLoaded;
        // Load may be cut off before it resets this itself.
        DrawPrograms.AreWanted = false;
        AssetsToUnLoad.ForEach(asset => asset.Destroy());
    }

    private void Begin()
    {
        this.StartCoroutine(Load(), ref LoadCoroutine);
        this.StartCoroutine(Watch(), ref SubLoadCoroutine);
    }

    private IEnumerator Watch()
    {
        yield return Wait.Until(() => LoadCoroutine is null);
        MarkLoaded();
        SubLoadCoroutine = null;
    }

    private void OnBeforeLoad(Player player, bool isFirst)
    {
        finalizeLoad = false;
        SceneObject.Active = true;
        // For the first load OnCreated has already begun the coroutines, so they are begun here
        // only for later ones.
        if (!isFirstLoad)
        {
            Begin();
        }
    }

    private void OnAfterLoaded(Player player, bool isFirst) => MarkLoaded();

    /// <summary>
    /// Resetting time also returns the icon's pulse to its start, a scale of 1 at sine 0.
    /// </summary>
    private void MarkLoaded() => (finalizeLoad, isFirstLoad, time) = (true, false, 0);
}
