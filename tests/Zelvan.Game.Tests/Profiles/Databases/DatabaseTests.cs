/*
 * Checks how a database is read from YAML: entries in nested folders, settings handed down to
 * them, references by name, and paths. The garden text is parsed into Plants, a small database
 * declared at the end of the class, whose fields try out the kinds of reference. Parsing links
 * names after all entries are known, so an entry may point to one further down. The last test adds
 * one broken entry to the same text and expects the error to name its line.
 */
namespace Zelvan.Game.Tests;

public sealed class DatabaseTests : IDisposable
{
    /// <summary>
    /// Has 16 lines, which a test below relies on. Moss names rose and oak before they are defined,
    /// Front has no settings, and bud is nested in another entry.
    /// </summary>
    private const string Garden = """
        defaultSettings: {water: 1}
        favourite: rose
        entries:
          - {id: 5, name: moss, likes: rose, avoids: [oak, 5], climate: warm}
          - folder: Beds
            settings: {Category: warm, water: 3}
            entries:
              - folder: Front
                entries:
                  - id: 1
                    name: rose
                    entries: [{id: 7, name: bud}]
              - folder: Back
                IsHidden: true
                settings: {Category: 12}
                entries: [{id: 2, name: oak}]
        """;

    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Entries_are_found_by_id_and_name_and_may_name_later_ones()
    {
        var plants = Resources.Parse<Plants>(Garden);
        var moss = Plants.Instance[5]!;

        Assert.Equal((4, 7, "moss"), (plants.Count, plants.MaxID, plants.First()!.Name));
        // A gap between ids, a negative id and one past the highest all give null, not an
        // exception.
        Assert.All([3, -1, 8], id => Assert.Null(plants[id]));
        Assert.Equal(
            [plants["rose"], plants["rose"], plants["rose"]],
            [moss.likes, plants.favourite, plants["bud"]!.Parent]);
        // Names and plain ids may be mixed in one list, and both end up as ids.
        Assert.Equal([2, 5], moss.avoids);
        Assert.Equal("warm", plants.GetCategoryName(moss.climate));
        Assert.All(plants.Entries, plant => Assert.Equal(1, plant.Inits));
    }

    [Fact]
    public void Settings_come_from_the_nearest_folder_that_has_some()
    {
        var plants = Resources.Parse<Plants>(Garden);
        var beds = plants["rose"]!.Settings;
        // Nothing is listed under these settings yet, but the same lookup further down is filled.
        // The calls in between matter, so keep their order.
        Assert.Null(plants[beds]);

        // Front has no settings, so rose takes those of Beds, and bud follows its parent. Moss
        // lies in no folder and gets the default.
        Assert.Equal(["Default", "Beds", "Beds", "Back"], plants.Entries.Select(plant => plant.Settings.Name));
        Assert.Equal((3, 1), (beds.water, plants["moss"]!.Settings.water));
        Assert.Equal(["Back", "Default"], plants.EnumerateChildSettings(beds).Select(settings => settings.Name));
        Assert.Equal(
            ["Beds", "Default"],
            plants.EnumerateParentSettings(plants.GetSettings("Back")).Select(each => each.Name));
        // Oak is included although Back has settings of its own, because Back lies below Beds.
        Assert.Equal([1, 7, 2], plants[beds]!.Select(plant => plant.ID));
        // The result follows the order of the categories asked for: 12 gives oak, then warm gives
        // rose and bud. A category written as a word is stored as its hash.
        Assert.Equal([2, 1, 7], plants.GetByCategory([12, Database.GetCategoryHash("warm")]).Select(plant => plant.ID));
        // An unknown category yields one shared result, not a new one per call.
        Assert.Same(plants.GetByCategory(99), plants.GetByCategory(99));
        Assert.Equal("Unknown", plants.GetCategoryName(99));
    }

    [Fact]
    public void Paths_leave_out_the_root_and_hidden_folders()
    {
        var plants = Resources.Parse<Plants>(Garden);
        var back = plants.GetSettings("Back");

        Assert.Equal("Beds/Front/rose", plants.GetEntryPath(plants["rose"]));
        // Back is hidden and has no path unless the caller asks for hidden folders to be treated
        // like others.
        Assert.Equal(
            (null, "Beds/Back"),
            (plants.GetSettingsPath(back), plants.GetSettingsPath(back, _ignoreHidden: true)));
        Assert.Equal("bud [ #7 ] Settings: Beds", Assert.Single(plants.GetChildren(plants["rose"])).ToString());
    }

    [Theory]
    [InlineData("{id: 5, name: fern}", "the id or the name of 'moss'")]
    [InlineData("{id: 9, name: rose}", "the id or the name of 'rose'")]
    [InlineData("{name: fern}", "needs an id")]
    [InlineData("{id: -1, name: fern}", "")]
    [InlineData("{id: 9, name: fern, likes: cactus}", "no Plant named 'cactus'")]
    [InlineData("{id: 9, name: fern, avoids: [cactus]}", "nothing is named 'cactus'")]
    [InlineData("{id: 9, name: fern, climate: cold}", "nothing is named 'cold'")]
    [InlineData("{folder: Beds, settings: {}}", "two folders")]
    [InlineData("{folder: Pots, setings: {}}", "no field 'setings'")]
    public void A_broken_entry_is_reported_with_its_line(string entry, string problem)
    {
        var error = Assert.Throws<DataException>(() => Resources.Parse<Plants>($"{Garden}\n  - {entry}"));

        Assert.StartsWith("text:17: ", error.Message);
        Assert.Contains(problem, error.Message);
    }

    public class Soil : Database.Settings
    {
        public int water;
    }

    /// <summary>
    /// Declares the entry and settings types to the base class. Its own field is filled from the
    /// top level of the YAML, by the name of an entry.
    /// </summary>
    public class Plants : Database<Plants, Plant, Soil>
    {
        public Plant? favourite;
    }

    public class Plant : DatabaseEntry<Plants, Plant, Soil>
    {
        public Plant? likes;

        /// <summary>
        /// The attribute lets a field of plain numbers accept names of Plants entries, and a name
        /// that does not exist is an error.
        /// </summary>
        [DatabaseEntry(typeof(Plants))]
        public int[] avoids = [];

        /// <summary>
        /// Holds the number of a category. A word is accepted if some settings use it, so "warm"
        /// works and "cold" is refused.
        /// </summary>
        [Category(typeof(Plants))]
        public int climate;

        /// <summary>
        /// Counts the calls of Init, so a test can tell that parsing makes exactly one per entry.
        /// </summary>
        public int Inits { get; private set; }

        public override void Init() => Inits++;
    }
}
