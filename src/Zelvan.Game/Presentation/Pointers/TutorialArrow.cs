namespace Zelvan.SDK.Presentation;

/// <summary>An arrow whose first child bobs up and down, squashing and stretching.</summary>
public class TutorialArrow : FloatingElement
{
    private const float BobSpeed = 2;

    public Curve tweenerCurve = Curve.EaseInOut;
    public Vector3 fromScale = new(0.9f, 1.1f, 1);
    public Vector3 toScale = new(1.1f, 0.9f, 1);
    public Vector3 fromPosition = new(0, -20, 0);
    public Vector3 toPosition = new(0, 20, 0);

    private FloatLinearTweener? tweener;

    private Transform Body => Transform.Children[0];

    protected override void OnEnabled()
    {
        base.OnEnabled();

        // A tweener that was switched off in mid-run never starts again by itself.
        tweener?.Destroy();
        tweener = Body.SceneObject.Add<FloatLinearTweener>();
        tweener.Set(0, 0, 1, BobSpeed, BobSpeed, Pose, TurnAround);

        // The body wakes after the arrow, and only then can it run routines.
        this.CallTimeout(tweener.PlayForward);
        Pose(0);
    }

    private void Pose(float value)
    {
        var blend = tweenerCurve.Evaluate(value);
        Body.LocalScale = Vector3.Lerp(fromScale, toScale, blend);
        Body.LocalPosition = Vector3.Lerp(fromPosition, toPosition, blend);
    }

    private void TurnAround(bool wasForward)
    {
        if (wasForward)
        {
            tweener!.PlayReverse();
        }
        else
        {
            tweener!.PlayForward();
        }
    }
}
