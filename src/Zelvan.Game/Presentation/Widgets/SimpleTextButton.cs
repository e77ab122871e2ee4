namespace Zelvan.SDK.Presentation;

/// <summary>A list item that is a button with a caption.</summary>
public class SimpleTextButton : SimpleButton
{
    public Text? text;

    public void Init(Action? _onClick, string _text)
    {
        text?.Value = _text;
        InitWith(_onClick);
    }
}
