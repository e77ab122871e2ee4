namespace Zelvan.SDK.Ads;

/// <summary>One promoted app, with its images and what the player has done about it.</summary>
public class GamePromo(int pID)
{
    /// <summary>The app's package id.</summary>
    public string? Bundle;
    public string? StoreLink;

    /// <summary>The weight in the choice; 0 removes the app at a merge.</summary>
    public byte Percent;
    public byte Mode;
    public bool Installed;
    public bool Rewarded;
    public bool Clicked;

    protected readonly List<LoadedBase> _files = [];

    public virtual string? Name { get; set; }

    public int GameID => pID;

    public virtual bool CanBeRewarded => !Rewarded && RotatingAppList.CanCheckApp(Bundle);

    /// <summary>When one of its images was last chosen in this run; 0 for never.</summary>
    internal long _lastShowTime { get; private set; }

    /// <summary>Merges the file objects into the entries; what they no longer list is deleted.</summary>
    public static void UpdatePromo(List<LoadedBase> promos, JsonArray? data)
    {
        if (data is null)
        {
            DeleteWeightless(promos);
            promos.Clear();
            return;
        }

        promos.ForEach(promo => promo.Percent = 0);
        foreach (var file in data.OfType<JsonObject>())
        {
            var code = file.Get<string>("filecode");
            if (LoadedBase.IsPlainName(code))
            {
                var entry = promos.Find(promo => promo.Name == code)
                    ?? (file.Get<string>("format") == nameof(PromoFormat.gif) ? new LoadedGif() : new LoadedPromo());
                entry.Deserialize(file);
                promos.AddOnce(entry);
            }
        }

        DeleteWeightless(promos);
    }

    public bool PromoReady(PromoType pType) => Present(pType).Any();

    public int PresentCount(PromoType pType) => Present(pType).Count();

    public LoadedBase[] NotLoadedPromos() => [.. _files.Where(file => !file.IsLoaded)];

    public LoadedBase? RandomPromo(PromoType pType)
    {
        var promo = Present(pType).ToArray().GetRandom();
        _lastShowTime = promo is null ? _lastShowTime : Clocks.time;
        return promo;
    }

    public void Delete()
    {
        _files.ForEach(file => file.Delete());
        _files.Clear();
    }

    public JsonObject Serialize()
    {
        JsonObject data = new()
        {
            ["bundle"] = Bundle,
            ["store_link"] = StoreLink,
            ["name"] = Name,
            ["percent"] = (int)Percent,
            ["mode"] = (int)Mode,
            ["game_id"] = GameID,

            // Still clicked means that its reward waits in the queue: the next run has to find the app again.
            ["installed"] = Installed && !Clicked,
            ["rewarded"] = Rewarded,
            ["clicked"] = Clicked,
        };
        if (_files.Count > 0)
        {
            data["files"] = new JsonArray(_files.Select(file => file.Serialize()).Reverse());
        }

        return data;
    }

    public void Deserialize(JsonObject? pData)
    {
        if (pData is null)
        {
            return;
        }

        Bundle = pData.Get<string>("bundle");
        StoreLink = pData.Get<string>("store_link");
        Name = pData.Get<string>("name");
        (Percent, Mode) = (pData.Get<byte>("percent"), pData.Get<byte>("mode"));
        UpdatePromo(_files, pData.Get<JsonArray>("files"));
        Installed = pData.Get("installed", Installed);
        Rewarded = pData.Get("rewarded", Rewarded);
        Clicked = pData.Get("clicked", Clicked);
    }

    private static void DeleteWeightless(List<LoadedBase> promos)
    {
        promos.FindAll(promo => promo.Percent == 0).ForEach(promo => promo.Delete());
        promos.RemoveAll(promo => promo.Percent == 0);
    }

    private IEnumerable<LoadedBase> Present(PromoType type) => _files.Where(file => file.type == type && file.IsLoaded);
}
