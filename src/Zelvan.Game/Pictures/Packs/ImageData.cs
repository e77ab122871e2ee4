namespace Zelvan.Game.Pictures;

/// <summary>The definition of one picture of a pack.</summary>
[Shared]
public class ImageData
{
    /// <summary>Also names the picture's file and its images.</summary>
    public string Name = "";

    public bool Open;

    /// <summary>What playing it costs.</summary>
    public Item Price = null!;

    public long Time;
    public LocationData Location = null!;
    public PackData Owner = null!;

    /// <summary>The line art that is baked with the picture; null when there is none.</summary>
    public Texture? Preview =>
        field ??= Resources.LoadBytes($"svg/{Name}-preview.png") is { } file ? Texture.Decode(file) : null;

    public string name => Name;

    /// <summary>The picture's name in the player's language.</summary>
    public string Title => Language.Get($"picture_{Name}");
}
