namespace Zelvan.SDK.Ads;

/// <summary>A still picture that comes with the game, and so needs neither a download nor a file.</summary>
public sealed class ShippedPromo : LoadedPromo
{
    private readonly Sprite art;

    public ShippedPromo(string code, PromoType type, Sprite art) =>
        (Name, this.type, format, this.art) = (code, type, PromoFormat.jpg, art);

    public override bool Loaded => true;

    public override Task<Texture?> GetTextureAsync() => Task.FromResult<Texture?>(art.Texture);

    public override void UnTexture()
    {
    }
}
