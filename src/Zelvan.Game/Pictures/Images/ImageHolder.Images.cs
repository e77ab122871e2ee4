namespace Zelvan.Game.Pictures;

public partial class ImageHolder
{
    public const int PreviewWidth = 460;
    public const int PreviewHeight = 340;

    // A finished picture is rendered again for each fragment whose paint is still spreading; only the last
    // one is written.
    private const float WriteDelay = 0.6f;

    private (string Name, Texture Image, float Due)? unwritten;

    public static string Path => Application.DataFolder + "/img/";

    public static string FileName(string pName) => $"{Path}{pName}.png";

    /// <summary>
    /// A new texture of the picture's image, which is drawn as line art when it is missing or damaged.
    /// </summary>
    public static Texture? GetPreview(string pName)
    {
        if (_instance?.unwritten is { } latest && latest.Name == pName)
        {
            return latest.Image.Snapshot();
        }

        var stored = File.Exists(FileName(pName)) ? Texture.Decode(File.ReadAllBytes(FileName(pName))) : null;
        return stored ?? MakePreview(pName, PreviewWidth, PreviewHeight);
    }

    /// <summary>Draws the picture's line art and makes it the picture's image.</summary>
    public static Texture? MakePreview(string pName, int pWidth, int pHeight)
    {
        if (ReadPicture(pName) is not { } picture)
        {
            return null;
        }

        var lineArt = SVGPreviewer.MakeTexture(picture, pWidth, pHeight, overSize: false);
        SaveTexture(pName, lineArt);
        return lineArt;
    }

    /// <summary>Makes the picture as it is coloured now the picture's image; the file follows a moment later.</summary>
    /// <param name="writeNow">Writes the file at once, as a save does, which a crash straight after must not lose.</param>
    public static void MakePicture(string pName, bool writeNow = false)
    {
        var holder = _instance ?? throw new InvalidOperationException("The scene has no image holder.");
        if (holder.unwritten?.Name != pName)
        {
            holder.WritePicture();
        }

        holder.unwritten = (pName, holder.Photograph(), Time.UnscaledNow + WriteDelay);
        if (writeNow)
        {
            holder.WritePicture();
        }
    }

    /// <summary>Whether the picture's image is on disk or about to be written.</summary>
    public static bool HasImage(string pName) => _instance?.unwritten?.Name == pName || File.Exists(FileName(pName));

    public static void SaveTexture(string pName, Texture pTexture)
    {
        if (_instance?.unwritten?.Name == pName)
        {
            _instance.unwritten = null;
        }

        try
        {
            Directory.CreateDirectory(Path);
            AtomicFile.Write(FileName(pName), pTexture.EncodePng());
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            Log.Error($"Could not save the image of {pName}: {error.Message}");
        }
    }

    protected override void Update()
    {
        if (unwritten?.Due <= Time.UnscaledNow)
        {
            WritePicture();
        }
    }

    protected override void OnPause(bool paused) => WritePicture();

    protected override void OnQuit() => WritePicture();

    protected override void OnDisabled() => WritePicture();

    private static SVGData? ReadPicture(string name)
    {
        try
        {
            return LoadPicture(name);
        }
        catch (FormatException error)
        {
            Log.Error($"The picture {name} is malformed: {error.Message}");
            return null;
        }
    }

    private Texture Photograph()
    {
        // Progress is saved from windows, and windows hide the picture.
        var hidden = subject is { Active: false } ? subject : null;
        hidden?.Active = true;
        myCamera.SceneObject.Active = true;
        myCamera.Render();
        myCamera.SceneObject.Active = false;
        hidden?.Active = false;
        return myCamera.Target!.Snapshot();
    }

    private void WritePicture()
    {
        if (unwritten is var (name, image, _))
        {
            SaveTexture(name, image);
        }
    }
}
