namespace Zelvan.Game.Pictures;

public partial class GameModeSwitcher
{
    private const float ClosingSeconds = 1;
    private const float OpeningSeconds = 0.8f;
    private const float SettlingSeconds = 1;
    private const float LingerSeconds = 2.5f;

    private static Routine? _preload;

    /// <summary>The curtain, behind which the screens are swapped.</summary>
    public Animator preloader = null!;

    public StringHashed EndPreloaderAnim = "end";
    public StringHashed StartPreloaderAnim = "start";
    public StringHashed OnPreloaderAnim = "on";
    public StringHashed OffPreloaderAnim = "off";

    /// <summary>Raised while the curtain opens.</summary>
    public static event Action? OnPreloaderEnd;

    /// <summary>Raised once <see cref="IsPreload"/> has turned false.</summary>
    public static event Action? OnPreloaderGone;

    public static bool IsPreload => _preload is { IsRunning: true };

    /// <param name="force">Shows the curtain closed at once.</param>
    public static void ShowPreloader(bool force)
    {
        instance.preloader.SceneObject.Active = true;
        instance.preloader.Play(force ? instance.OnPreloaderAnim : instance.StartPreloaderAnim);
    }

    /// <param name="force">Takes the curtain away at once.</param>
    public static void HidePreloader(bool force)
    {
        if (force)
        {
            instance.preloader.SceneObject.Active = false;
            return;
        }

        instance.preloader.Play(instance.EndPreloaderAnim);
        Delay.CallIn(() => instance.preloader.SceneObject.Active &= IsPreload, LingerSeconds);
    }

    private void StartCurtain(Action makeProcess, float pause, IEnumerator? whileClosed = null) =>
        this.StartCoroutine(PlayPreloader(makeProcess, pause, whileClosed), ref _preload);

    // The first screen is made behind the curtain, closed at once under the fading preloader, which then opens as
    // every other does; made in the open, the screen's interface and a lesson would show through the fading.
    private void StartBehindPreloader(Action makeProcess) =>
        this.StartCoroutine(PlayPreloader(makeProcess, 0, UntilPreloaderGone(), closed: true), ref _preload);

    private static IEnumerator UntilPreloaderGone()
    {
        yield return Wait.Until(() => !Preloader.IsCovering);
    }

    private IEnumerator PlayPreloader(Action makeProcess, float pause, IEnumerator? whileClosed, bool closed = false)
    {
        if (pause > 0)
        {
            // No curtain takes the clicks yet, and what one began now (a spin, say) would be in the picture's way.
            Pointer.Enabled = false;
            yield return Wait.Seconds(pause);
        }

        Pointer.Enabled = true;
        ShowPreloader(force: closed);
        if (!closed)
        {
            yield return Wait.Seconds(ClosingSeconds);
        }

        makeProcess();
        game.ChangeSVGActive(false);
        yield return whileClosed;
        preloader.Play(EndPreloaderAnim);
        yield return Wait.Seconds(OpeningSeconds);
        OnPreloaderEnd.Execute();
        yield return Wait.Seconds(SettlingSeconds);
        HidePreloader(force: true);
        _preload = null;
        game.ChangeSVGActive(true);
        OnPreloaderGone.Execute();
    }
}
