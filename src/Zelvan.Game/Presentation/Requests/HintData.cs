namespace Zelvan.SDK.Presentation;

/// <summary>Everything that a hint can say about an object.</summary>
public class HintData
{
    public StringLocale? title;
    public StringLocale? description;
    public Sprite? icon;
    public Item[] items = [];
    public ButtonData[] buttons = [];
    public HintFlags[] flags = [];
    public Func<long>? timer;
    public string? timerDescription;
}
