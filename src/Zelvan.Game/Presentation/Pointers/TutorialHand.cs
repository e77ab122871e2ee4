/*
 * Runs the hand's animation as one endless coroutine. OnEnabled looks up the image and adds the
 * alpha tween where they are not set, then starts the routine through OnShow; OnDisabled and
 * OnHide stop it. Each round fades in, sweeps CurrentTarget along the path and fades out.
 */
namespace Zelvan.SDK.Presentation;

/// <summary>A hand that appears, presses, slides along its path and fades, over and over.</summary>
public class TutorialHand : FloatingElement
{
    private const float StepsPerSecond = 1.5f;
    private const float Rest = 0.1f;
    private const float FadeTime = 0.5f;

    public Image img = null!;
    public Sprite? spriteNormal;
    public Sprite? spritePressed;
    public AlphaTween tweener = null!;

    private Routine? animation;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        img ??= GetInChildren<Image>(includeInactive: true)!;
        tweener ??= img.SceneObject.Add(new AlphaTween { from = 0, to = 1, duration = FadeTime });
        OnShow();
    }

    protected override void OnDisabled() => OnHide();

    protected override void OnShow()
    {
        // Stops an earlier routine first, or two would move the same hand at once.
        OnHide();
        animation = this.StartCoroutineSafe(Animate());
    }

    protected override void OnHide() => this.StopCoroutine(ref animation);

    private IEnumerator Animate()
    {
        var faded = Wait.While(() => tweener.Enabled);
        img.Sprite = spriteNormal;
        while (true)
        {
            CurrentTarget = 0;
            tweener.PlayForward();
            yield return Wait.EndOfFrame;
            yield return faded;

            img.Sprite = spritePressed;
            // With three targets, place goes from -0.1 to 2.1 in about 1.5 seconds. TargetCount is
            // read at each step, so a target appended during the sweep lengthens it.
            for (var place = -Rest; place <= TargetCount - 1 + Rest; place += Time.Delta * StepsPerSecond)
            {
                CurrentTarget = place;
                yield return null;
            }

            img.Sprite = spriteNormal;
            tweener.PlayReverse();
            yield return faded;
        }
    }
}
