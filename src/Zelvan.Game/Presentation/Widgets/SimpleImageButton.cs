namespace Zelvan.SDK.Presentation;

/// <summary>A list item that is a button with a picture.</summary>
public class SimpleImageButton : SimpleButton
{
    public Image? image;

    public void Init(Action? _onClick, Sprite? _image)
    {
        image?.Sprite = _image;
        InitWith(_onClick);
    }
}
