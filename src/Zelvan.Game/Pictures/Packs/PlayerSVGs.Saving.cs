namespace Zelvan.Game.Pictures;

public partial class PlayerSVGs
{
    /// <summary>The finished pictures of the line in a saved profile, counted as a load of it counts them.</summary>
    public static int FinishedOnLine(Dictionary<string, string> profile) =>
        profile.GetValueOrDefault(NameShort) is { Length: > 0 } text && JsonObject.FromJson(text) is { } data
            ? Pack.ReadBackwards(data, "p")
                .Where(saved => Pack.DefinitionOf(saved) is { Type: PackData.PackType.LineLevel })
                .Sum(saved => new Pack(saved).Images.Count(image => image.Done))
            : 0;

    public override bool CanSave() => true;

    public override JsonObject Serialize() => new()
    {
        ["p"] = Pack.WriteBackwards(packs, pack => pack.Serialize()),
        ["np"] = new JsonArray(newPacks.Select(entry => new JsonObject { ["id"] = entry.Key, ["o"] = entry.Value })),
        ["c"] = CurrentPack?.Data.ID ?? 0,
    };

    public override void Deserialize(JsonObject? _data)
    {
        var known = Pack.ReadBackwards(_data, "p").Where(saved => Pack.DefinitionOf(saved) != null);
        packs = [.. known.Select(saved => new Pack(saved))];
        newPacks.Clear();
        foreach (var entry in Pack.ReadBackwards(_data, "np"))
        {
            newPacks[entry.Get("id", 0)] = entry.Get("o", false);
        }

        foreach (var data in PackDatabase.Instance.Entries.Where(data => data.IsPlayerPack))
        {
            Merge(data);
        }

        // A profile holds what it saved first; the screens list the packs as the catalogue does, whatever was bought.
        var order = PackDatabase.Instance.Entries.Select((data, index) => (data.ID, index)).ToDictionary();
        packs = [.. packs.OrderBy(pack => order.GetValueOrDefault(pack.Data.ID, int.MaxValue))];
        ForgetCaches();

        // The level counts the line's finished pictures, so those are where a lost one is found.
        Player.RecoverLevel(LinePacks.Sum(pack => pack.Images.Count(image => image.Done)));
        var selected = PackDatabase.Instance[_data?.Get("c", 0) ?? 0];
        if (selected is { IsPlayerPack: true })
        {
            SetCurrentPack(selected);
        }
        else
        {
            CurrentPack = GetPack();
        }
    }

    public override bool LaunchPadTest()
    {
        var faults = PackDatabase.Instance.Entries.Where(pack => pack.Locations.Count > 0).SelectMany(Examine).ToList();
        faults.ForEach(fault => Log.Error(NameFull + fault.Text));
        if (faults.Exists(fault => fault.Counts))
        {
            return false;
        }

        Log.Message(NameFull + " is OK.");
        return true;
    }

    // A friend's level in the list is read as a visit reads it, which finds a lost one among these pictures.
    protected override void OnCreated() => Player.FinishedIn = FinishedOnLine;

    private static IEnumerable<(string Text, bool Counts)> Examine(PackData pack)
    {
        if (pack is { isLineLevel: true, Prefab: null })
        {
            yield return ($" {pack.Name} prefab is null", true);
        }

        if (pack.Images.Count == 0)
        {
            yield return ($" {pack.Name} Images.Count == 0", true);
        }

        foreach (var image in pack.Images)
        {
            if (string.IsNullOrEmpty(image.Name))
            {
                yield return ("image is empty", true);
                continue;
            }

            if (image.Preview is null)
            {
                yield return ($" {image.Name}img.Preview is null", false);
            }

            if (image.Price is null)
            {
                yield return ($" {image.Name}img.Price is null", true);
            }
        }
    }

    private void Merge(PackData data)
    {
        if (GetPack(data) is { } loaded)
        {
            loaded.MergeDefinition();
        }
        else
        {
            packs.Add(new Pack(data, data.Images));
        }
    }

    // They hold the objects of the profile that was loaded before.
    private void ForgetCaches()
    {
        collectionsPacks = linePacks = slotsPacks = null;
        foreach (var location in PackDatabase.Instance.Entries.SelectMany(pack => pack.Locations))
        {
            location.ForgetImages();
        }
    }
}
