namespace Zelvan.SDK.Production;

/// <summary>An icon whose fill shows a progress from 0 to 1.</summary>
public class BubbleFill : BubbleIcon
{
    private float? fullWidth;
    private float restX;

    public void Set(float progress)
    {
        iconGui?.FillAmount = progress;
        if (icon?.Sprite is { } sprite)
        {
            var size = icon.Size ?? sprite.Area.Size;
            if (fullWidth is null)
            {
                (fullWidth, restX) = (size.X, icon.Transform.LocalPosition.X);
            }

            // The bar keeps its left end and grows to the right.
            var width = Maths.Clamp01(progress) * fullWidth.Value;
            icon.Size = new Vector2(width, size.Y);
            icon.Transform.LocalPosition = icon.Transform.LocalPosition with { X = restX - ((fullWidth.Value - width) / 2) };
        }

        Show();
    }

    public void Set(Sprite? sprite, float progress)
    {
        Set(sprite, SpriteMode.Normal);
        Set(progress);
    }
}
