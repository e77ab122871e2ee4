namespace Zelvan.SDK.Presentation;

/// <summary>The places in the table of shared materials.</summary>
public enum MaterialType : byte
{
    Noone,
    Grayscale,
    GrayscalePost,
    Additive,
    Sprite,
    SpriteDefault,
    UINormal,
    UIAdditive,
    UIPostDraw,
    UIPostDrawAdditive,
    Ice,
    UINormalMasked,
    UIPostMasked,
    Premultiplied,
    UISilhuette,
}
