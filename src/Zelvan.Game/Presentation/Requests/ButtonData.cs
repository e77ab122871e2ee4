namespace Zelvan.SDK.Presentation;

/// <summary>One button of a hint.</summary>
public class ButtonData
{
    public string? text;
    public Action? action;
    public string? link;
    public Color color;
}
