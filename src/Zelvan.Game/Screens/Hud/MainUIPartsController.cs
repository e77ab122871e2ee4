/*
 * Turns the names of HUD parts into animator flags. Creation maps each part that the animator
 * knows to its hash and collects those the menu hides. Menu, game and window events then ask
 * GUIManager to hide, show or reset parts, and its visibility event comes back to NeedShowMainUi,
 * which sets the flag. The window in front is remembered, so that its closing restores the mode of
 * the menu or the game.
 */
namespace Zelvan.Game.Screens;

/// <summary>Hides and shows the named parts of the HUD for the menu, a picture and the window in front.</summary>
public class MainUIPartsController : Component
{
    public const string IndicatorPanel = "IndicatorPanel";

    public SceneObject energyIndicator = null!;
    public SceneObject coinIndicator = null!;

    /// <summary>Has a flag for each part that it animates.</summary>
    public Animator? hideAnimation;

    /// <summary>The parts that the menu hides.</summary>
    public List<string> bgPart = [];

    /// <summary>
    /// Maps a part's name to its parameter hash, and holds only parts for which the animator has a
    /// parameter.
    /// </summary>
    private readonly Dictionary<string, int> usedVisibilityFlags = [];
    /// <summary>
    /// The window opened last, tutorials aside; null once it has closed.
    /// </summary>
    private WindowBase? owner;

    /// <summary>The counters of the HUD, and the sets of them that screens ask for.</summary>
    [Flags]
    public enum IndicatorShow
    {
        none = 0,
        energy = 1,
        coin = 2,
        mile = 4,
        bank = energy | coin,
        map = coin | mile,
        all = energy | coin | mile,
    }

    public static MainUIPartsController? instance { get; private set; }

    public List<string> HideParts { get; } = [];

    /// <summary>
    /// Does nothing while no controller exists.
    /// </summary>
    public static void ShowIndicators(IndicatorShow showMode, bool UpdateParts) =>
        instance.OrNull()?.SetIndicators(showMode, UpdateParts);

    public void SetIndicators(IndicatorShow showMode, bool UpdateParts)
    {
        // Each counter follows its own bit: map is 2 | 4 = 6, which shows the coins and hides the
        // energy. The mile bit moves no counter here.
        energyIndicator.Active = showMode.HasFlag(IndicatorShow.energy);
        coinIndicator.Active = showMode.HasFlag(IndicatorShow.coin);
        if (UpdateParts)
        {
            GUIManager.UIShow(null, IndicatorPanel);
        }
    }

    public void SetDeafultMode() => SetDeafultMode(true);

    public void SetDeafultMode(bool updaitUIParts)
    {
        // Passing false resets the counters without asking GUIManager to show their panel.
        SetIndicators(IndicatorShow.all, false);
        if (updaitUIParts)
        {
            GUIManager.UIHide(null, [.. HideParts]);
        }
    }

    public void SetGameMode() => SetGameMode(true);

    public void SetGameMode(bool updaitUIParts)
    {
        if (updaitUIParts)
        {
            GUIManager.UIHide(null, SVGGameController.HideUIParts);
        }
    }

    public void NeedShowMainUi(string _name, bool _show)
    {
        if (usedVisibilityFlags.TryGetValue(_name, out var flag))
        {
            // The animator cannot be null here, since without one the dictionary stays empty.
            hideAnimation!.SetBool(flag, _show);
        }
    }

    protected override void OnCreated()
    {
        instance = this;
        foreach (var part in GUIManager.UIParts.Where(part => hideAnimation?.HasParameter(part) == true))
        {
            usedVisibilityFlags[part] = Animator.Hash(part);
            if (bgPart.Contains(part))
            {
                HideParts.Add(part);
            }
        }

        GUIManager.UIHide(null, [.. HideParts]);
        GUIManager.OnWindowOpened += OnWindowOpened;
        GUIManager.OnWindowClosed += OnWindowClosed;
        GUIManager.OnUIVisibilityChanged += NeedShowMainUi;
        SVGGameController.OnStart += SetGameMode;
        GameModeSwitcher.OnMenuShow += SetDeafultMode;
    }

    protected override void OnDestroyed()
    {
        GUIManager.OnWindowOpened -= OnWindowOpened;
        GUIManager.OnWindowClosed -= OnWindowClosed;
        GUIManager.OnUIVisibilityChanged -= NeedShowMainUi;
        SVGGameController.OnStart -= SetGameMode;
        GameModeSwitcher.OnMenuShow -= SetDeafultMode;
    }

    private void OnWindowOpened(WindowBase window)
    {
        // A tutorial does not become the owner, so the window beneath it still restores the HUD
        // when it closes.
        if (window is UITutorialInterface)
        {
            return;
        }

        owner = window;
        if (window.Settings.IsHideMainUI())
        {
            GUIManager.UIReset(null);
        }
    }

    private void OnWindowClosed(WindowBase window)
    {
        // When B has opened over A, closing A changes nothing; only closing B restores the mode.
        if (window != owner)
        {
            return;
        }

        // Parts are touched only if this window had hidden the HUD. Outside the game, false still
        // brings all counters back, which undoes a narrower set that a screen asked for; in the
        // game it changes nothing.
        var update = window.Settings.IsHideMainUI();
        if (GameModeSwitcher.IsGame)
        {
            SetGameMode(update);
        }
        else
        {
            SetDeafultMode(update);
        }

        owner = null;
    }
}
