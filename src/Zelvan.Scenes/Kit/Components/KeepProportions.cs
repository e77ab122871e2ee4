namespace Zelvan.Scenes;

/// <summary>Fits a raw image into its parent in the proportions of whatever texture it shows.</summary>
public sealed class KeepProportions : Component
{
    public RawImage image = null!;

    protected override void LateUpdate()
    {
        if (image.Texture is { } texture && Transform.Parent is UIRect { Size: var room })
        {
            var size = new Vector2(texture.Width, texture.Height);
            Rect.Size = size * Math.Min(room.X / size.X, room.Y / size.Y);
        }
    }
}
