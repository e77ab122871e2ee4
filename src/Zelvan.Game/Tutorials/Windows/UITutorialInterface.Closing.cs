/*
 * Delays the closing of the tutorial window by two frames, so that a line shown meanwhile can keep
 * it open: Show calls CloseCancel, which stops the pending routine.
 */
namespace Zelvan.Game.Tutorials;

public partial class UITutorialInterface
{
    private static Routine? CloseRoutine;

    public void CloseCancel() => this.StopCoroutine(ref CloseRoutine);

    /// <summary>Never closes at once: it finishes the typing, or else closes unless another line follows.</summary>
    protected override bool TryClose()
    {
        if (Array.Find(Bubbles, bubble => !bubble.TextAnimationFinished) is { } typing)
        {
            typing.StopTextAnimation();
        }
        else if (IsOpened && SceneObject.ActiveInHierarchy)
        {
            // Repeated requests share the pending close instead of restarting its wait.
            CloseRoutine ??= StartRoutine(CloseSoon());
        }

        return false;
    }

    protected override void OnOpen()
    {
        CloseCancel();
        onTutorialOpen.Execute(this);
    }

    protected override void OnClose()
    {
        SVGCameraController.OnClick -= OnClick;
        Array.ForEach(Bubbles, bubble => bubble.NextButton.Clicked -= NextStep);
        HandBack();
        onTutorialClose.Execute(this);
    }

    private IEnumerator CloseSoon()
    {
        yield return null;
        yield return null;
        // Taken before Close, since OnClose hands back whatever is left; the callback thus runs
        // after closing and may show another line.
        var onNext = TakeOnNext();
        CloseRoutine = null;
        Close(true);
        onNext.Execute();
    }
}
