/*
 * Converts a still picture between a texture in memory and a raw cache file. Save packs the pixels
 * and hands them to the base class to write; GetTextureAsync has the base read the file, unpacks
 * it and keeps the texture until UnTexture drops it. Pack and Unpack must agree on the layout,
 * since the file has no header or version.
 */
using System.Buffers.Binary;

namespace Zelvan.SDK.Ads;

/// <summary>A still picture, stored as RGB rows from the bottom up, then its two sides in 16 bits each.</summary>
public class LoadedPromo : LoadedBase
{
    private const int SmallestSide = 10;
    private const int TrailerLength = 4;

    private Texture? _texture;

    public override string FileName => Name + ".ra2";

    public override bool Loaded => _texture is { Width: > SmallestSide, Height: > SmallestSide };

    public override void UnTexture()
    {
        _texture = null;
        GCF.Collect();
    }

    /// <summary>
    /// A failed read leaves null in the field, so the next call tries the file again.
    /// </summary>
    public virtual async Task<Texture?> GetTextureAsync() => Loaded ? _texture : _texture = await ReadFile(Unpack);

    /// <summary>True when the picture is on disk afterwards.</summary>
    public async Task<bool> Save(Texture? pTexture)
    {
        if (pTexture is not { Width: >= 2, Height: >= 2 })
        {
            return false;
        }

        (Width, Height) = (pTexture.Width, pTexture.Height);
        return await WriteFile(Pack(pTexture));
    }

    private static byte[] Pack(Texture texture)
    {
        var pixels = texture.Pixels;
        // Four bytes a pixel become three: 100 by 100 pixels shrink from 40,000 bytes to 30,000,
        // plus 4 for the sides, just above the ShortFile limit.
        var file = new byte[pixels.Length / 4 * 3 + TrailerLength];
        for (var i = 0; i < pixels.Length / 4; i++)
        {
            pixels.Slice(i * 4, 3).CopyTo(file.AsSpan(i * 3));
        }

        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(^4), (ushort)texture.Width);
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(^2), (ushort)texture.Height);
        return file;
    }

    private Texture? Unpack(byte[] file)
    {
        Width = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(^4));
        Height = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(^2));
        if (Width < SmallestSide || Height < SmallestSide)
        {
            Log.Warning(
                $"Size error in FileLoader.GetTextureAsync name:{Name} path:{FullPath} size:{file.Length} " +
                $"width:{Width} height:{Height}");
            return null;
        }

        // Computed as long, because two 16-bit sides times 3 can overflow an int. ReadFile catches
        // the exception, logs it and returns null.
        if (3L * Width * Height > file.Length - TrailerLength)
        {
            throw new InvalidDataException("The file is shorter than its picture.");
        }

        var texture = new Texture(Width, Height);
        var pixels = texture.Pixels;
        // The file holds no alpha, so this makes each pixel opaque before its three colours are
        // copied in.
        pixels.Fill(byte.MaxValue);
        for (var i = 0; i < Width * Height; i++)
        {
            file.AsSpan(i * 3, 3).CopyTo(pixels[(i * 4)..]);
        }

        return texture;
    }
}
