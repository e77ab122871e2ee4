namespace Zelvan.SDK.Presentation;

/// <summary>Has an image drawn with its sprite's own mesh instead of a rectangle.</summary>
public class TightImage : Component
{
    public Image? spriteHolder;

    protected override void OnEnabled() => spriteHolder?.UseSpriteMesh = true;
}
