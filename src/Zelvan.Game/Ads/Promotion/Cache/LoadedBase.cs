using System.Globalization;

namespace Zelvan.SDK.Ads;

/// <summary>One image of a promoted app, which is kept in a file so that it shows without the network.</summary>
public abstract partial class LoadedBase
{
    /// <summary>The weight from the configuration; 0 marks the entry for removal.</summary>
    public byte Percent;
    public byte Active;

    /// <summary>The file code: the entry's identity within its app and the base of its file names.</summary>
    public string? Name;
    public int Width;
    public int Height;
    public PromoFormat format;
    public PromoType type;

    public virtual string FileName => Name + (format == PromoFormat.jpg ? ".ra2" : ".gif");

    public virtual string RemoteName => $"{Name}.{format}";

    /// <summary>Whether the image is held in memory.</summary>
    public virtual bool Loaded => false;

    /// <summary>Whether a code from the server can stand in a path without leading out of the cache.</summary>
    public static bool IsPlainName(string? code) =>
        code is { Length: > 0 and <= 200 } && code[0] != '.'
        && !code.Any(character => char.IsControl(character) || "/\\:*?\"<>|".Contains(character));

    /// <summary>Releases the image and deletes its file.</summary>
    public virtual void Delete()
    {
        UnTexture();
        DeleteFile();
    }

    /// <summary>Releases the image from memory.</summary>
    public virtual void UnTexture()
    {
    }

    public JsonObject Serialize() => new()
    {
        ["w"] = Width,
        ["h"] = Height,
        ["filecode"] = Name,
        ["active"] = (int)Active,
        ["percent"] = (int)Percent,
        ["type"] = ((int)type).ToString(CultureInfo.InvariantCulture),
        ["format"] = format.ToString(),
    };

    public void Deserialize(JsonObject? data)
    {
        if (data is null)
        {
            return;
        }

        (Width, Height) = (data.Get("w", Width), data.Get("h", Height));
        Name = data.Get<string>("filecode");
        (Active, Percent) = (data.Get<byte>("active"), data.Get<byte>("percent"));
        format = data.Get<string>("format") == nameof(PromoFormat.gif) ? PromoFormat.gif : PromoFormat.jpg;
        type = data.Get<string>("type") switch
        {
            "1" => PromoType.icon,
            "2" => PromoType.portrait,
            _ => PromoType.lanscape,
        };
    }
}
