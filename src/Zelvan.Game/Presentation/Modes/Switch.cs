namespace Zelvan.SDK.Presentation;

/// <summary>Short forms of the mode items, for the scenes that author a <see cref="ModeSwitcher"/>.</summary>
public static class Switch
{
    /// <summary>Shows a tag in a text, which from then on follows the language.</summary>
    public static SwitchLocale Text(Text text, string tag)
    {
        _ = text.Get<UILocale>() ?? text.SceneObject.Add<UILocale>();
        return new SwitchLocale { Text = text, Tag = tag };
    }

    public static SwitchSprite Sprite(Component target, Sprite? sprite) => new() { Image = target, Sprite = sprite };

    public static SwitchColor Color(Component target, Color color) => new() { Graphic = target, Color = color };

    public static SwitchTweener Tween(Tween tween, bool forward = true, bool atOnce = false) =>
        new() { tweener = tween, forward = forward, hardSwitch = atOnce };

    public static ModeSwitcherEvent Call(Action action, bool soft = false) => new() { OnMode = action, IsSoft = soft };
}
