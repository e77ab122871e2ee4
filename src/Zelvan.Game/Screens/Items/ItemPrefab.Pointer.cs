/*
 * Gives the item widget its response to the pointer. Pressing grows the click target and releasing
 * shrinks it, both through Press and a tween made on first use. A click goes to OnTapCustom if it
 * has handlers, and otherwise shows the item's hint.
 */
namespace Zelvan.Game.Screens;

public partial class ItemPrefab : IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private ScaleTween? _iconScaleTweener;

    /// <summary>Takes the place of the hint while it has handlers.</summary>
    public event Action<ItemPrefab>? OnTapCustom;

    /// <summary>
    /// Reuses the target's own tween or adds a disabled one, then keeps it, so a later change of
    /// ClickTarget is not followed. Without a target the result is null and the next access tries
    /// again.
    /// </summary>
    public ScaleTween? iconScaleTweener => _iconScaleTweener ??= ClickTarget is null
        ? null
        : ForPressing(ClickTarget.Get<ScaleTween>() ?? ClickTarget.SceneObject.Add(new ScaleTween { Enabled = false }));

    public virtual void ShowHint()
    {
        if (showHint && Entry is ItemData { IsCurrency: false } item)
        {
            GUIManager.Instance.GetWindow<UIItemHint>()?.Init(item, Transform);
        }
    }

    public virtual void HideHint() => GUIManager.Instance.CloseWindow<UIItemHint>();

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (Active)
        {
            PlayForward(false);
        }
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (Active)
        {
            PlayReverse(false);
        }
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        // The end of a drag, as when scrolling a list, does not count as a tap.
        if (!Active || pointer.IsDragging)
        {
            return;
        }

        if (OnTapCustom is null)
        {
            ShowHint();
        }
        else
        {
            OnTapCustom(this);
        }
    }

    public void PlayForward(bool instant) => Press(down: true, instant);

    public void PlayReverse(bool instant) => Press(down: false, instant);

    /// <summary>
    /// Overwrites the settings of the tween it is given, even one that was already on the target,
    /// and returns that same tween.
    /// </summary>
    protected static ScaleTween ForPressing(ScaleTween tween)
    {
        (tween.from, tween.to) = (Vector3.One, new Vector3(1.2f));
        (tween.curve, tween.duration, tween.style) = (Curve.EaseInOut, 0.15f, TweenStyle.Once);
        return tween;
    }

    private void Press(bool down, bool instant)
    {
        if (instant)
        {
            // Jumps to an end of the tween, 1 for pressed and 0 for at rest, then disables it so
            // that no running motion carries on from there.
            iconScaleTweener?.Sample(down ? 1 : 0, true);
            iconScaleTweener?.Enabled = false;
        }
        else
        {
            iconScaleTweener?.Play(down);
        }
    }
}
