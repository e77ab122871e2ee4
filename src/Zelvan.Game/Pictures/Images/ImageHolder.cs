namespace Zelvan.Game;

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
        pName.AsSpan().ContainsAny('/', '\\') ? "" : Resources.LoadText($"svg/{pName}.json") ?? "";

    public static JsonObject? GetData(string pName) =>
        GetFileContent(pName) is { Length: > 0 } text ? JsonObject.FromJson(text) : null;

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
}
