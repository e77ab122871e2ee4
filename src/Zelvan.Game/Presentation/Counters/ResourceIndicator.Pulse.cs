namespace Zelvan.SDK.Presentation;

public partial class ResourceIndicator
{
    private const float StepPulseTime = 0.1f;
    private const float FinalPulseTime = 0.2f;
    private const float PulseScale = 1.1f;

    public ScaleTween iconScaleTweener = null!;
    public ColorTween iconColorTweener = null!;
    public string soundOnHit = "";

    /// <summary>Step pulses use the two colours below, and only the final pulse the colour tween's own.</summary>
    public bool isCustom;

    public Color defaultColor = Color.Black;
    public Color targetColor = new(0.37f, 0.37f, 0.37f, 1);

    private Color baseColorFrom;
    private Color baseColorTarget;

    public virtual void Pulse()
    {
        EnsureTweens();
        icon.Material = Materials.Swap(this, icon.Material, SpriteMode.Additive);
        PlayPulse(StepPulseTime, defaultColor, targetColor);
    }

    public virtual void FinalPulse() => FinalPulse(FinalPulseTime);

    public void FinalPulse(float duration)
    {
        EnsureTweens();
        iconColorTweener.WhenFinished(ColorTweenerOnFinished);
        PlayPulse(duration, baseColorFrom, baseColorTarget);
    }

    protected virtual void ColorTweenerOnFinished()
    {
        icon.Material = Materials.Swap(this, icon.Material, SpriteMode.Normal);
        icon.Color = Color.White;
    }

    protected override void OnCreated()
    {
        EnsureTweens();
        iconScaleTweener.curve = iconColorTweener.curve = Curve.EaseInOut;
        (iconScaleTweener.from, iconScaleTweener.to) = (new Vector3(PulseScale), Vector3.One);
    }

    protected override void OnEnabled()
    {
        (baseColorFrom, baseColorTarget) = (iconColorTweener.from, iconColorTweener.to);
        iconScaleTweener.Restart();
    }

    // Items also reach a counter whose screen has never been shown, and which has therefore not woken.
    private void EnsureTweens()
    {
        iconScaleTweener ??= IdleTween<ScaleTween>();
        iconColorTweener ??= IdleTween<ColorTween>();
    }

    private T IdleTween<T>() where T : Tween, new()
    {
        var tween = icon.SceneObject.Add<T>();
        (tween.Enabled, tween.duration) = (false, FinalPulseTime);
        return tween;
    }

    private void PlayPulse(float duration, Color from, Color to)
    {
        if (isCustom)
        {
            (iconColorTweener.from, iconColorTweener.to) = (from, to);
        }

        iconScaleTweener.duration = iconColorTweener.duration = duration;
        iconScaleTweener.Restart();
        iconColorTweener.Restart();
        OptionalSound.Play(soundOnHit);
    }
}
