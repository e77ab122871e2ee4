namespace Zelvan.Game.Pictures;

/// <summary>The definition of a pack: its pictures, the locations they lie in and what it costs.</summary>
public class PackData : DatabaseEntry<PackDatabase, PackData, Database.Settings>
{
    public PackType Type;
    public SceneObject? Sticker;
    public Item Price = new();

    /// <summary>The pack's map.</summary>
    public LocationButtonsHolder? Prefab;

    /// <summary>A text key.</summary>
    [LocaleTag] public string Descriptions = "";

    public List<LocationData>? locations;
    public List<ImageData>? images;

    /// <summary>What a pack is to the player: an order, a stretch of the line or a collection.</summary>
    public enum PackType
    {
        Order = 0,
        LineLevel = 1,
        Collection = 2,
    }

    public List<LocationData> Locations => locations ??= [];

    public List<ImageData> Images => images ??= [];

    public bool IsFree => Price.Count == 0;

    public bool IsPlayerPack => Type is PackType.LineLevel or PackType.Collection;

    public bool isLineLevel => Type == PackType.LineLevel;

    /// <summary>Rewards open the pictures of the free packs outside the line.</summary>
    public bool GivesPrizes => IsFree && !isLineLevel;

    /// <summary>The pack's name in the player's language.</summary>
    public string Title => Language.Get(Name);

    public override void Init()
    {
        Images.ForEach(image => image.Owner = this);
        Locations.ForEach(location => location.Pack = this);
    }
}
