namespace Zelvan.Game.Pictures;

/// <summary>A place on a pack's map, which opens when the one before it is finished.</summary>
public class LocationData : DatabaseEntry<LocationDatabase, LocationData, Database.Settings>
{
    public PackData Pack = null!;
    public LocationData? prevLocation;

    private List<PackImage> packImages = [];

    public List<PackImage> PackImages => packImages.Count == 0 && PlayerSVGs.Current is { } pictures
        ? packImages = pictures.GetPackImages(this)
        : packImages;

    public int ImagesCnt => PackImages.Count;

    public int DoneImagesCnt => PackImages.Count(image => image.Done);

    public bool IsDone => PackImages.TrueForAll(image => image.Done);

    public bool IsOpen => prevLocation?.IsDone ?? true;

    /// <summary>The location's name in the player's language.</summary>
    public string Title => Language.Get($"location_{Name}");

    internal void ForgetImages() => packImages = [];
}
