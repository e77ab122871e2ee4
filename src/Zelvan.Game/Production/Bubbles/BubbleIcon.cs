namespace Zelvan.SDK.Production;

/// <summary>A bubble that shows a picture, as a sprite in the world or as an image of the interface.</summary>
public class BubbleIcon : Bubble
{
    public SpriteRenderer? icon;
    public Image? iconGui;

    /// <summary>The frame tilts while the picture inside stays upright.</summary>
    public override float Rotation
    {
        get => -Maths.Repeat(Transform.LocalEuler.Z + 180, 360) + 180;
        set
        {
            Transform.LocalRotation = Rotations.Around(Vector3.UnitZ, -value);
            var picture = (Component?)icon ?? iconGui;
            if (picture is not null && picture.Transform != Transform)
            {
                picture.Transform.LocalRotation = Rotations.Around(Vector3.UnitZ, value);
            }
        }
    }

    public void Set(Sprite? sprite, SpriteMode mode)
    {
        if (icon is not null)
        {
            icon.Sprite = sprite;
            icon.Material = Materials.Swap(icon, icon.Material, mode);
        }

        if (iconGui is not null)
        {
            iconGui.Sprite = sprite;
            iconGui.Material = Materials.Swap(iconGui, iconGui.Material, mode);
        }

        Show();
    }

    public BubbleIcon Init(Sprite? sprite, SpriteMode mode = SpriteMode.Normal)
    {
        Set(sprite, mode);
        return this;
    }

    public Sprite? GetSprite() => icon?.Sprite ?? iconGui?.Sprite;
}
