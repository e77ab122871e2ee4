namespace Zelvan.SDK.Ads;

/// <summary>An animated picture, stored as it was downloaded.</summary>
public class LoadedGif : LoadedBase
{
    private const int FewestBytes = 100;

    private List<TextureFrame>? _textures;

    public override bool Loaded => _textures is not null;

    public override void Delete()
    {
        _textures = null;
        base.Delete();
    }

    /// <summary>The frames; none when the file is missing or is no picture.</summary>
    public async Task<List<TextureFrame>> GetTexturesAsync()
    {
        if (_textures is null && await GetTextureAsync() is { } file && Texture.DecodeFrames(file) is [_, ..] frames)
        {
            _textures = frames;
        }

        return _textures ?? [];
    }

    public Task<byte[]?> GetTextureAsync() => ReadFile(file => file);

    /// <summary>True when the bytes are on disk afterwards.</summary>
    public async Task<bool> Save(byte[]? data) => data is { Length: >= FewestBytes } && await WriteFile(data);
}
