namespace Zelvan.Game.Pictures;

/// <summary>The player's state of one pack.</summary>
[Shared]
public class Pack
{
    public PackData Data;
    public List<PackImage> Images = [];

    private bool isPurchased;

    public Pack(PackData data, List<ImageData> images)
    {
        Data = data;
        Images = images.ConvertAll(image => new PackImage(this, image));
        isPurchased = data.IsFree;
    }

    /// <summary>Reads a saved pack, leaving out the pictures that its definition no longer has.</summary>
    /// <exception cref="ArgumentException">The saved id names no definition.</exception>
    public Pack(JsonObject saved)
    {
        Data = DefinitionOf(saved) ?? throw new ArgumentException("No pack has this id.", nameof(saved));
        foreach (var entry in ReadBackwards(saved, "imgs"))
        {
            var name = entry.Get("n", "");
            if (Data.Images.Find(image => image.Name == name) is { } data)
            {
                Images.Add(new PackImage(this, data) { open = Truth(entry, "o", name), done = Truth(entry, "d", name) });
            }
        }

        isPurchased = Data.IsFree || (Images.Count > 0 && Truth(saved, "b", Data.Name));
    }

    // A saved truth may be written as a word or a whole number, also as text; what reads as none is dropped, and said so.
    private static bool Truth(JsonObject saved, string key, string? owner)
    {
        if (!saved.TryGetValue(key, out var value))
        {
            return false;
        }

        var truth = value is string text && ExSystemObject.Whole(text) is { } whole ? whole != 0 : saved.Get<bool?>(key, null);
        if (truth is null)
        {
            Log.Warning($"The saved \"{PlayerSVGs.NameShort}\" value \"{key}\" of \"{owner}\" is no truth: {value ?? "null"}");
        }

        return truth ?? false;
    }

    public static event Action<PackImage>? OnImageOpened;

    public static event Action? OnPackOpened;

    public bool IsPurchased => isPurchased;

    public bool IsDone => Images.Count > 0 && Images.TrueForAll(image => image.Done);

    public bool IsOpen => Images is [{ Data.Location.IsOpen: true }, ..];

    public PackImage? NextNotOpenedImage => Images.Find(image => !image.Open);

    public JsonObject Serialize() => new()
    {
        ["imgs"] = WriteBackwards(Images, image => image.Serialize()),
        ["id"] = Data.ID,
        ["b"] = isPurchased,
    };

    /// <summary>Opens the first closed picture, or any when all are open.</summary>
    /// <returns>Its name; null for a pack without pictures.</returns>
    public string? OpenImage()
    {
        if ((NextNotOpenedImage ?? Images.GetRandom()) is not { } image)
        {
            return null;
        }

        image.Open = true;
        OnImageOpened.Execute(image);
        return image.Name;
    }

    public void Buy()
    {
        isPurchased = true;
        Images.ForEach(image => image.Open = true);
        OnPackOpened.Execute();
    }

    internal static PackData? DefinitionOf(JsonObject saved) => PackDatabase.Instance[saved.Get("id", 0)];

    // Profiles hold these lists from last to first.
    internal static IEnumerable<JsonObject> ReadBackwards(JsonObject? saved, string key) =>
        saved?.Get<JsonArray>(key)?.OfType<JsonObject>().Reverse() ?? [];

    internal static JsonArray WriteBackwards<T>(IEnumerable<T> list, Func<T, JsonObject> write) =>
        [.. list.Reverse().Select(write)];

    /// <summary>Takes on the definition's pictures; what the player did stays with a picture's place.</summary>
    internal void MergeDefinition()
    {
        foreach (var (index, data) in Data.Images.Index())
        {
            if (index >= Images.Count)
            {
                Images.Add(new PackImage(this, data));
            }
            else if (Images[index].Name != data.Name)
            {
                (Images[index].Name, Images[index].Data) = (data.Name, data);
            }
        }
    }
}
