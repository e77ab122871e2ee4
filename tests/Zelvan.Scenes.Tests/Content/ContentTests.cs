/*
 * Compares the names of shipped content with the names that something asks for, and fails on a
 * difference in either direction. Wanted names come from three sources: the objects that GameGraph
 * reaches, the literals that SourceCode finds, and keys put together from data names. The tests
 * for art, sounds, pictures and texts gather both lists and hand them to Match.
 */
using System.Reflection;

namespace Zelvan.Scenes.Tests;

/// <summary>Every name in the data, the scenes and the code leads to content, and all content has a user.</summary>
/// <remarks>Loading does the rest: a broken reference in a data file throws, and missing art logs an error.</remarks>
public sealed class ContentTests : IDisposable
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Initialisers run in the order written, and the graph reads the live scene tree, so the game
    /// has to come first. xUnit creates the class anew for each test, which gives each its own game
    /// and graph.
    /// </summary>
    private readonly TestGame game = TestGame.InMenu();
    private readonly GameGraph graph = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Art()
    {
        var shipped = Shipped("art", ".skp");
        var folders = shipped.Select(name => name.Split('/')[0]).ToHashSet();
        // A literal counts as an art path if it has a folder that art ships in and a last part
        // that is not empty: "icons/star" would pass, "star" and "icons/" would not.
        var paths = SourceCode.Names.Where(name => name.Split('/') is [var top, .., not ""] && folders.Contains(top));
        var icons = SourceCode.GivenTo(@"Kit\.Icon").Select(name => "icons/" + name);
        // Sprites whose names match no file are dropped here, so they are not reported as missing;
        // paths and icons from the source are.
        var held = graph.All<Sprite>().Select(sprite => sprite.Name).Intersect(shipped);

        Match(shipped, [.. held, .. paths, .. icons, .. SourceCode.GivenTo(@"Sprites\.Get|Kit\.Art")]);
    }

    [Fact]
    public void Sounds()
    {
        var held = graph.Strings.Where(each => HoldsSound(each.Field)).Select(each => each.Value);
        var played = SourceCode.GivenTo(@"(AudioController|OptionalSound|Sound)\.Play");
        var music = SoundManager.GetCurrentMusic()!.Entry!.Name;

        // A booster without a sound becomes an empty name, which Match leaves out.
        var boosters = BoosterKinds.All.Select(kind => kind.UseSound ?? "");

        Match(SoundDatabase.Instance.Entries.Select(entry => entry.Name), [.. held, .. played, .. boosters, music]);
    }

    [Fact]
    public void Pictures()
    {
        const string TestPicture = "three-colours";
        // The test picture is added by hand so that its file does not count as unused.
        Match(Shipped("svg", ".json"), [.. graph.All<ImageData>().Select(image => image.Name), TestPicture]);
        Assert.All(graph.All<ImageData>(), image => Assert.NotNull(image.Preview));
    }

    [Fact]
    public void Texts()
    {
        var constants = typeof(Language).Assembly.GetTypes().SelectMany(type => type.GetFields(Statics))
            .Where(HoldsKey).Select(field => (string)field.GetValue(null)!);
        string[] keys =
        [
            .. graph.Strings.Where(each => HoldsKey(each.Field)).Select(each => each.Value),
            .. constants,
            .. SourceCode.GivenTo(@"Language\.Get|ShowHint|InitTag"),
            .. SourceCode.Find(""" "(?<name>\w+)"\.(Capital)?Localize """),
            .. KeysMadeFromNames(),
        ];

        // A key may also reach the table through a parameter, so for its use any mention will do.
        var mentioned = SourceCode.Names.Concat(graph.Strings.Select(each => each.Value)).Where(Language.Has);
        // Mentioned words have passed Language.Has, so they can only save a key from being unused
        // and never report one as missing. Names are put in lower case because Match compares
        // exactly.
        Match(Language.CurrentEntries.Keys, keys.Concat(mentioned).Select(key => key.ToLowerInvariant()));
    }

    private static void Match(IEnumerable<string> shipped, IEnumerable<string> named)
    {
        // Sets make repeated names harmless. Empty names are removed only from the wanted side.
        var (have, want) = (shipped.ToHashSet(), named.Where(name => name.Length > 0).ToHashSet());
        string[] faults =
        [
            .. want.Except(have).Select(name => "missing: " + name),
            .. have.Except(want).Select(name => "unused: " + name),
        ];
        Assert.True(faults is [], string.Join('\n', faults.Order()));
    }

    /// <summary>
    /// Gives paths below the folder, without extension and with forward slashes on any system:
    /// art/icons/star.skp becomes "icons/star".
    /// </summary>
    private static string[] Shipped(string folder, string extension)
    {
        var root = Path.Join(Application.ContentFolder, folder);
        return [.. Directory.EnumerateFiles(root, "*" + extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file)[..^extension.Length].Replace('\\', '/'))];
    }

    private static bool HoldsKey(FieldInfo field) => field.IsDefined(typeof(LocaleTagAttribute));

    /// <summary>
    /// Fields are recognised by name. The four listed ones lack the word "sound", and nameof makes
    /// renaming them a compile error instead of a silent gap; a new sound field needs the word or a
    /// place here.
    /// </summary>
    private static bool HoldsSound(FieldInfo field) =>
        field.Name.Contains("sound", StringComparison.OrdinalIgnoreCase)
        || field.Name is nameof(SoundManager.congrats) or nameof(SoundManager.purchase)
            or nameof(Sound.AudioSubItem.ItemModeAudioID) or nameof(PlayOnClick.playOnCLick);

    /// <summary>
    /// Must follow the way the game composes its keys. A product gives two, one with "_info", from
    /// its text or else its tag; the last line gives six, from time_d1 to time_h5.
    /// </summary>
    private IEnumerable<string> KeysMadeFromNames() =>
    [
        .. graph.All<ImageData>().Select(image => $"picture_{image.Name}"),
        .. graph.All<PackData>().Where(pack => pack.isLineLevel).SelectMany(pack => pack.Locations)
            .Select(location => $"location_{location.Name}"),
        .. graph.All<PackData>().Select(pack => pack.Name),
        .. graph.All<EntityData>().Select(entity => entity.Name),
        .. graph.All<BankPage>().Select(page => $"bank_{page.pageName}"),
        .. graph.All<ItemData>().SelectMany(item =>
            item.ItemDescriptions.Select(description => description.CacheTag(item)).Append(item.Name)),
        .. graph.All<LocalStoreProducts.Product>().Select(product => $"good_{product.text ?? product.tag}")
            .SelectMany(key => new[] { key, key + "_info" }),
        .. graph.All<VIP.BoosterSettings>().Select(booster => $"booster_{booster.BoosterType}"),
        .. from unit in "dh" from form in "125" select $"time_{unit}{form}",
    ];
}
