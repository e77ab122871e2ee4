namespace Zelvan.SDK.Presentation;

/// <summary>Gives several renderers the same sprite.</summary>
public class SpriteSetter : Component
{
    public SpriteRenderer[] sprites = [];

    public void Set(Sprite? sprite) => Array.ForEach(sprites, renderer => renderer.Sprite = sprite);
}
