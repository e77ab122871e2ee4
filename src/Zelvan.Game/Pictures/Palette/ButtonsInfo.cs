namespace Zelvan.Game.Pictures;

/// <summary>One entry of the palette, whether or not its button is in view.</summary>
[Shared]
public class ButtonsInfo(int screenNumber, Color color, Action onClick)
{
    public int screenNumber = screenNumber;
    public Color color = color;
    public Action onClick = onClick;
    public Color transparentColor = color.WithAlpha(0.25f);
}
