namespace Zelvan.SDK.Presentation;

/// <summary>Gives a button its feel: while pressed it shrinks and lights up, and the press is heard.</summary>
public class EnhancedButton : Component, IPointerDownHandler, IPointerUpHandler
{
    private static readonly EnhancedButtonSettings.Settings defaults = new();

    public int buttonType;
    public ScaleTween?[] scaleTweener = [];
    public ColorTween?[] colorTweener = [];

    // The resting look of each tween's object; whatever is left out is read from the object when the button wakes.
    public Vector3[] startScale = [];
    public Color[] startColor = [];
    public Material?[] startMaterial = [];

    /// <summary>Keeps the colour tweens' own colours instead of the style's tints.</summary>
    public bool isCustom;

    private EnhancedButtonSettings.Settings settings = defaults;

    public event Action<bool>? OnTap;

    public void OnPointerDown(PointerEvent pointer) => OnPress(true);

    public void OnPointerUp(PointerEvent pointer) => OnPress(false);

    public void OnPress(bool _isPressed)
    {
        GetTweenerList().ForEach(tween => tween.Play(_isPressed));
        if (_isPressed)
        {
            foreach (var (i, tween) in colorTweener.Index())
            {
                tween?.Graphic?.Material = Materials.Swap(startMaterial.Get(i), SpriteMode.Normal, settings.Mode);

                // Until its first step the tween's image would be added to itself at full strength.
                tween?.Sample(tween.Factor, false);
            }

            OptionalSound.Play(settings.PressSound);
        }

        OnTap?.Invoke(_isPressed);
    }

    /// <summary>Puts everything back to its resting look at once.</summary>
    public void UpdateScale()
    {
        ForEach(scaleTweener, ReportEmptySlot, (tween, i) =>
        {
            Halt(tween);
            tween.Transform.LocalScale = startScale[i];
        });
        ForEach(colorTweener, ReportEmptySlot, (tween, i) =>
        {
            Halt(tween);
            RestoreImage(tween, i);
        });
    }

    public List<Tween> GetTweenerList() => [.. scaleTweener.OfType<Tween>(), .. colorTweener.OfType<Tween>()];

    protected override void OnCreated()
    {
        settings = EnhancedButtonSettings.Instance.OrNull()?[buttonType] ?? defaults;
        startScale = Completed(startScale, scaleTweener, tween => tween?.Transform.LocalScale ?? Vector3.One);
        startColor = Completed(startColor, colorTweener, tween => tween?.Graphic?.Color ?? Color.White);
        startMaterial = Completed(startMaterial, colorTweener, tween => tween?.Graphic?.Material);
        ForEach(scaleTweener, i => Log.Warning($"Scale Tweeened [{i}] is null"), PrepareScale);
        ForEach(colorTweener, i => Log.Warning($"Color Tweeened [{i}] is null"), PrepareColor);
    }

    protected override void OnEnabled() => UpdateScale();

    protected override void OnDisabled() => OnPress(false);

    private static TValue[] Completed<TValue, TTween>(TValue[] given, TTween[] tweens, Func<TTween, TValue> read) =>
        [.. given, .. tweens.Skip(given.Length).Select(read)];

    private static void ForEach<T>(T?[] tweens, Action<int> onEmpty, Action<T, int> action) where T : Tween
    {
        for (var i = tweens.Length - 1; i >= 0; i--)
        {
            if (tweens[i] is { } tween)
            {
                action(tween, i);
            }
            else
            {
                onEmpty(i);
            }
        }
    }

    private static void Halt(Tween tween)
    {
        tween.ResetToBeginning();
        tween.Enabled = false;
    }

    private void ReportEmptySlot(int index) => Log.Error($"[name:{SceneObject.Name}]:NULL into tweener");

    private void PrepareScale(ScaleTween tween, int index)
    {
        tween.Enabled = false;
        tween.curve = Curve.EaseInOut;
        tween.duration = settings.Duration;
        (tween.from, tween.to) = (startScale[index], startScale[index] * settings.PressedSize);
    }

    private void PrepareColor(ColorTween tween, int index)
    {
        tween.Enabled = false;
        tween.duration = settings.Duration;
        if (!isCustom)
        {
            tween.from = settings.PressedStartColor * startColor[index];
            tween.to = settings.PressedColor * startColor[index];
        }

        tween.Finished += () =>
        {
            if (!tween.IsForward)
            {
                RestoreImage(tween, index);
            }
        };
    }

    private void RestoreImage(ColorTween tween, int index)
    {
        tween.Graphic?.Material = startMaterial[index];
        tween.Graphic?.Color = startColor[index];
    }
}
