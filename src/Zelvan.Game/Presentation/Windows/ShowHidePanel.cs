/*
 * Fades an image's alpha with a tweener, up to the value it had at creation or down to zero.
 * OnCreated has to run first, since it finds both components and records that value. DoShow and
 * DoHide then go through FadeTo, which passes on the tweener's current value, so a reversed fade
 * carries on from where it was.
 */
namespace Zelvan.SDK.Presentation;

/// <summary>Fades one image between nothing and the opacity it was authored with.</summary>
public class ShowHidePanel : Component
{
    public Image Image = null!;
    public FloatLinearTweener Alpha = null!;

    private float visibleAlpha;

    public event Action? OnHidden;

    public void SetVisible(bool _isVisible, float _speed)
    {
        if (_isVisible)
        {
            DoShow(_speed);
        }
        else
        {
            DoHide(_speed);
        }
    }

    public void DoShow(float _speed) => FadeTo(visibleAlpha, _speed, null);

    public void DoHide(float _speed) => FadeTo(0, _speed, _ =>
    {
        Image.Enabled = false;
        OnHidden?.Invoke();
    });

    protected override void OnCreated()
    {
        Image ??= Get<Image>() ?? SceneObject.Add<Image>();
        Alpha ??= Get<FloatLinearTweener>() ?? SceneObject.Add<FloatLinearTweener>();
        // Read before the alpha can be zeroed below: an image authored disabled at 0.6 starts at 0
        // and still fades up to 0.6.
        visibleAlpha = Image.Alpha;
        if (!Image.Enabled)
        {
            ApplyAlpha(0);
        }

        Alpha.Set(Image.Alpha, Image.Alpha, onApplyValue: ApplyAlpha);
    }

    private void FadeTo(float alpha, float speed, Action<bool>? finished)
    {
        Image.Enabled = true;
        Alpha.Set(Alpha.value, Alpha.value, alpha, speed, speed, ApplyAlpha, finished);
        Alpha.ResetToBeginning();
        Alpha.PlayForward();
    }

    private void ApplyAlpha(float alpha) => Image.Alpha = alpha;
}
