namespace Zelvan.Game.Pictures;

/// <summary>The player's packs: which pictures are done, which packs are bought or new, and what comes next.</summary>
public partial class PlayerSVGs : PlayerStored<PlayerSVGs>
{
    public new const string NameShort = "svg";
    public new const string NameFull = "PlayerSVGs";

    /// <summary>By pack id: false while the pack is new, true once it was selected.</summary>
    public readonly Dictionary<int, bool> newPacks = [];

    public List<Pack> packs = [];

    private List<Pack>? collectionsPacks;
    private List<Pack>? linePacks;
    private List<Pack>? slotsPacks;

    public static event Action? OnPackSelected;

    public static event Action? OnImageDone;

    /// <summary>Null before the first load, and in a game without packs.</summary>
    public Pack? CurrentPack { get; private set; }

    public List<Pack> CollectionsPacks => Cached(ref collectionsPacks, PackData.PackType.Collection);

    public List<Pack> LinePacks => Cached(ref linePacks, PackData.PackType.LineLevel);

    /// <summary>The free packs outside the line, whose pictures are given as rewards.</summary>
    public List<Pack> SlotsPacks => slotsPacks ??= packs.FindAll(pack => pack.Data.GivesPrizes);

    public Pack? RandomPack => SlotsPacks.GetRandom();

    public bool HaveNewPacks => newPacks.ContainsValue(false);

    public Pack? GetPack(PackData? data) => packs.Find(pack => pack.Data.ID == data?.ID);

    /// <summary>The first unfinished pack of the line, or else the very first pack.</summary>
    public Pack? GetPack() =>
        LinePacks.Find(pack => pack.Images.Exists(image => !image.Done)) ?? packs.FirstOrDefault();

    /// <summary>The next picture of the line; null when the line is finished.</summary>
    public PackImage? GetImage() => GetPack()?.Images.Find(image => image is { Open: true, Done: false });

    /// <summary>The location's next picture, or any of them once all are done.</summary>
    public PackImage? GetImage(LocationData location)
    {
        var images = GetPackImages(location);
        return images.Find(image => !image.Done) ?? images.GetRandom();
    }

    public List<PackImage> GetPackImages(LocationData location) =>
        GetPack(location.Pack)?.Images.FindAll(image => image.Data.Location == location) ?? [];

    public List<Pack> GetPacksByType(PackData.PackType type) => packs.FindAll(pack => pack.Data.Type == type);

    /// <summary>Opens one more picture as a reward.</summary>
    /// <returns>Its name; null when there is none to give.</returns>
    public string? OpenImage()
    {
        var random = RandomPack;
        var pack = random?.NextNotOpenedImage is null ? SlotsPacks.Find(each => each.NextNotOpenedImage != null) : null;
        return (pack ?? random)?.OpenImage();
    }

    public void SetCurrentPack(Pack? pack)
    {
        if (pack is null)
        {
            return;
        }

        CurrentPack = pack;
        newPacks[pack.Data.ID] = true;
        OnPackSelected.Execute();
    }

    public void SetCurrentPack(PackData data) => SetCurrentPack(GetPack(data));

    public void SetImageDone(PackImage image, bool lvlUp)
    {
        if (image.Done)
        {
            return;
        }

        image.SetDone();
        if (lvlUp)
        {
            Player.Current.LevelUp();
        }

        if (image.Owner.IsDone)
        {
            packs.FindAll(pack => pack.IsOpen).ForEach(pack => newPacks.TryAdd(pack.Data.ID, false));
        }

        OnImageDone.Execute();
    }

    private List<Pack> Cached(ref List<Pack>? cache, PackData.PackType type) =>
        cache is { Count: > 0 } ? cache : cache = GetPacksByType(type);
}
