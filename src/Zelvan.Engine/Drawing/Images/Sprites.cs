using System.Globalization;
using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>The game's baked art, by its path under the art folder without extension.</summary>
public static class Sprites
{
    [ProcessWide]
    private static readonly Dictionary<(string Folder, string Name), Sprite> Loaded = [];

    /// <summary>The named sprite; a missing one is logged as an error and drawn as nothing.</summary>
    public static Sprite Get(string name)
    {
        if (Find(name) is { } sprite)
        {
            return sprite;
        }

        Log.Error($"There is no art named \"{name}\"");
        return new Sprite(new Texture(1, 1)) { Name = name };
    }

    public static Sprite? Find(string name)
    {
        var key = (Application.ContentFolder, name);
        if (Loaded.TryGetValue(key, out var sprite) && sprite.Exists())
        {
            return sprite;
        }

        var path = Path.Join(Application.ContentFolder, "art", name);
        if (!File.Exists(path + ".skp") || SKPicture.Deserialize(File.ReadAllBytes(path + ".skp")) is not { } picture)
        {
            return null;
        }

        return Loaded[key] = new Sprite(new VectorArt(picture)) { Name = name, Border = ReadBorder(path + ".slice") };
    }

    private static Vector4 ReadBorder(string path) => File.Exists(path)
        ? new Vector4([.. File.ReadAllText(path)
            .Split(default(char[]), StringSplitOptions.RemoveEmptyEntries)
            .Select(side => float.Parse(side, CultureInfo.InvariantCulture))])
        : Vector4.Zero;
}
