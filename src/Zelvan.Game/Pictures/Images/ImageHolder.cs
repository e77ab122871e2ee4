namespace Zelvan.Game.Pictures;

/// <summary>Knows where picture texts, their textures and the images shown of them in menus are stored.</summary>
public partial class ImageHolder : Component
{
    private static ImageHolder? _instance;

    /// <summary>Renders the picture into its target; its object is active only while it does.</summary>
    public Camera myCamera = null!;

    /// <summary>The picture object, which is shown for the camera even while it is hidden from the player.</summary>
    public SceneObject? subject;

    private readonly Dictionary<string, Texture> textures = [];

    /// <summary>The picture's text; empty when there is none, or when the name leads into another folder.</summary>
    public static string GetFileContent(string pName) =>
        GetFile(pName) is { } file ? Resources.Decode(file) : "";

    public static JsonObject? GetData(string pName) =>
        GetFileContent(pName) is { Length: > 0 } text ? JsonObject.FromJson(text) : null;

    /// <summary>The picture of a file; null when there is none, or when its text is no JSON object.</summary>
    /// <exception cref="FormatException">The data is not shaped like a picture.</exception>
    public static SVGData? LoadPicture(string pName)
    {
        if (GetFile(pName) is not { } file)
        {
            return null;
        }

        return PictureReader.TryRead(file)
            ?? (JsonObject.FromJson(Resources.Decode(file)) is { } data ? new SVGData(data) : null);
    }

    public static Texture? GetRastre(string pName)
    {
        if (_instance?.textures.GetValueOrDefault(pName) is { } cached)
        {
            return cached;
        }

        if (Resources.LoadBytes($"{pName}.png") is not { } file || Texture.Decode(file) is not { } texture)
        {
            return null;
        }

        texture.Repeat = true;
        _instance?.textures.Add(pName, texture);
        return texture;
    }

    protected override void OnCreated() => _instance = this;

    private static byte[]? GetFile(string pName) =>
        pName.AsSpan().ContainsAny('/', '\\') ? null : Resources.LoadBytes($"svg/{pName}.json");
}
