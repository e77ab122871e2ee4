using System.Globalization;

namespace Zelvan.Game.Tutorials;

/// <summary>The window in which characters speak during tutorials.</summary>
public partial class UITutorialInterface : WindowBase
{
    public EntityData? mainCharapter;

    /// <summary>Mode 0 shows the main character's bubble, mode 1 that of all others.</summary>
    public ModeSwitcher modes = null!;
    public UIBubble _uiBubbleMainCharapter = null!;
    public UIBubble _uiBubbleCharapter = null!;

    public static event Action<UITutorialInterface>? onTutorialOpen;

    public static event Action<UITutorialInterface>? onTutorialClose;

    /// <summary>Raised once for the line on show, when it is replaced, confirmed or closed.</summary>
    public event Action? OnNext;

    /// <summary>The edge of the screen at which the speech stands.</summary>
    public enum TutorialPosition
    {
        Top = 0,
        Bottom = 1,
    }

    public static UITutorialInterface? instance { get; private set; }

    // Whether the shown line goes on by its next button, which a bubble that is hidden for a moment forgets.
    private bool nextByButton;

    public UIRect mainRect => Rect;

    private static UITutorialInterface? Window => GUIManager.Instance.GetWindow<UITutorialInterface>();

    private UIBubble[] Bubbles => [_uiBubbleMainCharapter, _uiBubbleCharapter];

    /// <summary>Shows a line. One with a callback is typed out and has a next button.</summary>
    /// <param name="forceButton">Has any tap close a line without a callback.</param>
    public static void Show(
        EntityData? entityData, string text, Action? onNext, TutorialPosition position, bool forceButton,
        bool closeOnAnyClick, string? animation)
    {
        if (Window is not { } window)
        {
            return;
        }

        window.HandBack();
        window.OnNext = onNext;
        var waits = onNext is not null;
        var closesOnTap = (!waits && forceButton) || closeOnAnyClick;
        SVGCameraController.OnClick -= window.OnClick;
        if (closesOnTap)
        {
            SVGCameraController.OnClick += window.OnClick;
        }

        window.CloseCancel();
        window.Open();
        if (window.SceneObject.ActiveInHierarchy)
        {
            window.Init(entityData, text, position, animation, waits, waits, closesOnTap);
        }
    }

    public static void Hide(bool weak)
    {
        if (!weak && IsOpen())
        {
            Window!.Close();
        }
    }

    public static bool IsOpen() => Window is { SceneObject.Active: true, isClosing: false };

    public void Init(
        EntityData? entityData, string text, TutorialPosition position, string? animation, bool needAnimationText,
        bool showNextButton, bool closeOnAnyClick)
    {
        Array.ForEach(Bubbles, each => each.NextButton.RemoveListeners());
        modes.Mode = entityData == mainCharapter ? 0 : 1;
        var bubble = Bubbles[modes.Mode];
        bubble.Init(WithPlayerName(text), needAnimationText, showNextButton, position, entityData, animation);
        nextByButton = !closeOnAnyClick;
        if (nextByButton)
        {
            bubble.NextButton.Clicked += NextStep;
        }
    }

    public void NextStep()
    {
        if (!FinishedTyping())
        {
            Close();
            HandBack();
        }
    }

    public void OnClick(bool clicksEnabled, bool isUI) => Close();

    protected override void OnCreated() => instance = this;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (nextByButton && IsOpened)
        {
            var next = Bubbles[modes.Mode].NextButton;
            next.Clicked -= NextStep;
            next.Clicked += NextStep;
        }
    }

    // A press while the line is still typed shows it whole; only the next one goes on.
    private bool FinishedTyping()
    {
        if (Bubbles[modes.Mode] is { TextAnimationFinished: false } bubble)
        {
            bubble.StopTextAnimation();
            return true;
        }

        return false;
    }

    private static string WithPlayerName(string text)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, UIPlayerName.Shown);
        }
        catch (FormatException error)
        {
            // A slip in a translation must not leave the player locked in a tutorial that says nothing.
            Log.Exception(error, text);
            return text;
        }
    }

    private Action? TakeOnNext()
    {
        var taken = OnNext;
        OnNext = null;
        return taken;
    }

    private void HandBack() => TakeOnNext().Execute();
}
