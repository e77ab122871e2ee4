namespace Zelvan.Scenes;

/// <summary>Fades its object in and out with one named part of the HUD.</summary>
public sealed class HudPart : Component
{
    public string part = "";

    /// <summary>Holds a flag for each part.</summary>
    public Animator flags = null!;

    public OpacityGroup fade = null!;

    /// <summary>How far an animation shows the object although its part is hidden.</summary>
    public float Peek { get; set; }

    private float shown = 1;

    protected override void OnEnabled() => Show(flags.GetBool(part) ? 1 : 0);

    protected override void LateUpdate() =>
        Show(Math.Clamp(shown + (flags.GetBool(part) ? Time.Delta : -Time.Delta) / Theme.HideSeconds, 0, 1));

    private void Show(float amount) =>
        (shown, fade.Alpha, fade.BlocksPointer) = (amount, Math.Max(amount, Peek), amount > 0.5f);
}
