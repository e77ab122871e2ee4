namespace Zelvan.Game.Pictures;

public partial class SVGGameController
{
    private const string ProgressSection = "svgP";

    public static readonly List<SavedSVG> savedProgressSVGs = [];

    // What the open picture's image last showed, so that a save which changes nothing draws nothing again.
    private (string Name, int Painted) imaged;

    public static bool HasProgress(string name) => savedProgressSVGs.Exists(saved => saved.Name == name);

    /// <summary>Remembers what is painted, in place of an earlier save, and makes it the picture's image.</summary>
    public void SaveProgress()
    {
        var painted = Painted(MeshItem.PaintType.Painted);
        if (painted.Count == 0 || PictureName.Length == 0)
        {
            return;
        }

        Forget(PictureName);
        savedProgressSVGs.Add(new SavedSVG(PictureName, painted));
        ShowSVG(null);
        MakeImage(PictureName, painted);
    }

    public void ClearProgress(string svg_name)
    {
        Forget(svg_name);
        imaged = default;
        ImageHolder.MakePreview(svg_name, ImageHolder.PreviewWidth, ImageHolder.PreviewHeight);
    }

    /// <summary>Paints the current picture's saved fragments and uses the save up.</summary>
    public void LoadProgress()
    {
        if (savedProgressSVGs.Find(saved => saved.Name == PictureName) is not { } entry)
        {
            return;
        }

        var wanted = entry.Pairs.ToHashSet();
        var restored = FragmentsBackwards().Where(item => wanted.Contains((item.Color, item.Node.Id))).ToList();
        restored.ForEach(item => svg.PaintFragment(item, item.Color, item.Transform.LocalPosition, OnPaintDone));
        foreach (var color in restored.Select(item => item.Color).Distinct())
        {
            CheckColor(color);
        }

        changeColor();

        // No save takes the open picture until the curtain is gone, so until then its save must stay.
        if (!GameModeSwitcher.IsPreload)
        {
            savedProgressSVGs.Remove(entry);
            return;
        }

        GameModeSwitcher.OnPreloaderGone += UseUp;
        void UseUp()
        {
            GameModeSwitcher.OnPreloaderGone -= UseUp;
            savedProgressSVGs.Remove(entry);
        }
    }

    /// <summary>The saved pictures, and the open one as it stands, so that no save leaves a picture out.</summary>
    public JsonObject OnSerialize(Player player)
    {
        List<SavedSVG> saved = [.. savedProgressSVGs];
        if (OpenProgress() is { } open)
        {
            saved.RemoveAll(entry => entry.Name == open.Name);
            saved.Add(open);

            // A profile saved before a crash must not find blank line art in the level window.
            MakeImage(open.Name, open.Items);
        }

        return saved.Count == 0 ? [] : new() { ["s"] = new JsonArray(saved.Select(entry => entry.Serialize())) };
    }

    public void OnDeserialize(Player player, JsonObject? data)
    {
        if (!player.IsCurrent())
        {
            return;
        }

        savedProgressSVGs.Clear();
        var pictures = data?.Get<JsonArray>("s") ?? [];
        savedProgressSVGs.AddRange(pictures.OfType<JsonObject>().Select(SavedSVG.Read));
        if (savedProgressSVGs.Count < pictures.Count)
        {
            Log.Warning($"Dropped {pictures.Count - savedProgressSVGs.Count} saved pictures in progress that are no "
                + "picture");
        }
    }

    // A resumed picture has left the list, and paint that is still spreading has been paid for.
    private SavedSVG? OpenProgress() =>
        openPicture.Length > 0 && !isFinished && GameModeSwitcher.KeepsOpenPicture && !GameModeSwitcher.IsPreload
        && Painted(MeshItem.PaintType.Process) is { Count: > 0 } painted
            ? new SavedSVG(openPicture, painted)
            : null;

    private Dictionary<Color, List<int>> Painted(MeshItem.PaintType least) => FragmentsBackwards()
        .Where(item => item.Painted >= least)
        .GroupBy(item => item.Color, item => item.Node.Id)
        .ToDictionary(ids => ids.Key, ids => ids.ToList());

    private void MakeImage(string name, Dictionary<Color, List<int>> painted)
    {
        var shown = (name, painted.Values.Sum(ids => ids.Count));
        if (shown == imaged && ImageHolder.HasImage(name))
        {
            return;
        }

        imaged = shown;

        // The pattern that marks the selected colour is no part of the picture.
        svg.ReMesh(Color.Clear);
        ImageHolder.MakePicture(name, writeNow: true);
        svg.ReMesh(currentColor);
    }

    private static void Forget(string name) => savedProgressSVGs.RemoveAll(saved => saved.Name == name);

    private IEnumerable<MeshItem> FragmentsBackwards() => svg.groups.SelectMany(group => group.items).Reverse();

    /// <summary>A half-coloured picture: for each colour, the ids of its painted fragments.</summary>
    public class SavedSVG(string name, Dictionary<Color, List<int>> items)
    {
        public string Name = name;
        public Dictionary<Color, List<int>> Items = items;

        internal IEnumerable<(Color Color, int Id)> Pairs =>
            Items.SelectMany(entry => entry.Value, (entry, id) => (entry.Key, id));

        /// <summary>
        /// Reads piece by piece: one that is no colour and fragment id is dropped and logged, never read as another.
        /// </summary>
        internal static SavedSVG Read(JsonObject data)
        {
            var name = data.Get("n", "");
            var saved = data.GetValueOrDefault("a");
            if (saved is not (JsonArray or null))
            {
                Log.Warning($"The saved pieces of \"{name}\" are no list of pieces; none of them is kept");
            }

            var read = (saved as JsonArray ?? []).Select(ReadPair).ToList();
            if (read.Count(pair => pair is null) is > 0 and var dropped)
            {
                Log.Warning($"Dropped {dropped} of the {read.Count} saved pieces of \"{name}\" that are no colour "
                    + "and fragment id");
            }

            return new(name, read.OfType<(Color Color, int Id)>()
                .GroupBy(pair => pair.Color, pair => pair.Id)
                .ToDictionary(ids => ids.Key, ids => ids.ToList()));
        }

        internal JsonObject Serialize() => Items.Count == 0 ? [] : new()
        {
            ["n"] = Name,
            ["a"] = new JsonArray(Pairs.Select(WritePair)),
        };

        private static JsonObject WritePair((Color Color, int Id) pair) =>
            new() { ["c"] = pair.Color.ToString()[.."#RRGGBB".Length], ["id"] = pair.Id };

        private static (Color Color, int Id)? ReadPair(object? pair) =>
            pair is JsonObject piece && ReadColor(piece.GetValueOrDefault("c")) is { } color
            && ReadId(piece.GetValueOrDefault("id")) is { } id
                ? (color, id)
                : null;

        private static Color? ReadColor(object? text) =>
            text is string written && Color.TryParse(written, out var color) ? color : null;

        private static int? ReadId(object? id) =>
            ExSystemObject.Whole(id) is { } whole and >= int.MinValue and <= int.MaxValue ? (int)whole : null;
    }
}
