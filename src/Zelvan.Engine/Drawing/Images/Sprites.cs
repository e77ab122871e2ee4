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

    /// <summary>The named sprite, or null; workers may look for sprites side by side.</summary>
    public static Sprite? Find(string name)
    {
        lock (Loaded)
        {
            var key = (Application.ContentFolder, name);
            if (Loaded.TryGetValue(key, out var sprite) && sprite.Exists())
            {
                return sprite;
            }

            var path = Path.Join(Application.ContentFolder, "art", name);
            if (!File.Exists(path + ".skp")
                || SKPicture.Deserialize(File.ReadAllBytes(path + ".skp")) is not { } picture)
            {
                return null;
            }

            var border = ReadBorder(path + ".slice");
            return Loaded[key] = new Sprite(new VectorArt(picture)) { Name = name, Border = border };
        }
    }

    /// <summary>A character as vector art, centred in a square as large as the font, which is so many units.</summary>
    public static Sprite Letter(char character, Font font, Color color, float units)
    {
        const int Side = 100;
        using var outline = font.FaceOf(FontStyle.Normal).At(Side).GetTextPath([character]);
        using var paint = new SKPaint { Color = color.ToSkia(), IsAntialias = true };
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(Side, Side));
        canvas.Translate(Side / 2 - outline.TightBounds.MidX, Side / 2 - outline.TightBounds.MidY);
        canvas.DrawPath(outline, paint);
        var art = new VectorArt(recorder.EndRecording());
        return new Sprite(art) { Name = $"{character}", PixelsPerUnit = Side / units };
    }

    private static Vector4 ReadBorder(string path) => File.Exists(path)
        ? new Vector4([.. File.ReadAllText(path)
            .Split(default(char[]), StringSplitOptions.RemoveEmptyEntries)
            .Select(side => float.Parse(side, CultureInfo.InvariantCulture))])
        : Vector4.Zero;
}
