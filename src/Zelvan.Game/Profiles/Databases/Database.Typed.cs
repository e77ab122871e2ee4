/*
 * Gives typed access to the untyped store of Database, plus one shared instance for each kind of
 * database. Members marked new call the base member and cast what it returns. The casts hold for
 * data that was read, because reading creates entries and settings from the types that
 * GetElementType and GetSettingsType return. The shorter forms at the end only fix type arguments.
 */
namespace Zelvan.SDK.Profiles;

/// <summary>A database with typed lookups and one instance, found among the settings assets.</summary>
public abstract class Database<TDatabase, TEntry, TSettings> : Database, IAssetSource<TEntry>
    where TDatabase : Database
    where TEntry : DatabaseEntry
    where TSettings : Database.Settings, new()
{
    private static TDatabase? _instance;

    private readonly TSettings defaultSettings = new() { Name = "Default" };
    private Dictionary<int, List<TEntry>>? entriesByCategory;

    /// <summary>
    /// The instance is kept after the first lookup; DataManager is asked again only when OrNull
    /// gives null.
    /// </summary>
    public static TDatabase Instance => _instance = _instance.OrNull() ?? DataManager.Get<TDatabase>()!;

    public static TDatabase instance => Instance;

    public new TSettings DefaultSettings => defaultSettings;

    /// <summary>The entries in list order.</summary>
    public new IEnumerable<TEntry> Entries => base.Entries.Cast<TEntry>();

    /// <summary>
    /// Grouped on first use and then kept, so the entries and their categories must be in place
    /// before the first read.
    /// </summary>
    public Dictionary<int, List<TEntry>> EntriesByCategory => entriesByCategory ??=
        Entries.GroupBy(entry => entry.Category).ToDictionary(group => group.Key, group => group.ToList());

    public new TEntry? this[int _id] => (TEntry?)base[_id];

    public new TEntry? this[string? _name] => (TEntry?)base[_name];

    public new TEntry? First() => (TEntry?)base.First();

    public new TSettings? GetSettings(Folder? _folder) => (TSettings?)base.GetSettings(_folder);

    public new TSettings? GetSettings(string? _name) => (TSettings?)base.GetSettings(_name);

    public new TSettings? GetSettings(DatabaseEntry? _entry) => (TSettings?)base.GetSettings(_entry);

    /// <summary>
    /// An unknown category gets an empty list that is stored, so later calls return that same list.
    /// </summary>
    public List<TEntry> GetByCategory(int _categoryHash) =>
        EntriesByCategory.GetValueOrDefault(_categoryHash) ?? (EntriesByCategory[_categoryHash] = []);

    /// <summary>
    /// Builds a new list in the order of the hashes; a hash given twice brings its entries twice.
    /// </summary>
    public List<TEntry> GetByCategory(IList<int> _categoryHashes) =>
        [.. _categoryHashes.SelectMany(hash => GetByCategory(hash))];

    public override Type GetElementType() => typeof(TEntry);

    public override Type GetSettingsType() => typeof(TSettings);

    /// <summary>
    /// The base's DefaultSettings goes through this method, so it and the typed property give the
    /// same object.
    /// </summary>
    public override Settings GetDefaultSettings() => defaultSettings;

    public new IEnumerator<TEntry> GetEnumerator() => Entries.GetEnumerator();

    TEntry? IAssetSource<TEntry>.FindAsset(string name) => this[name];
}

/// <summary>A typed database whose folders carry only a category.</summary>
public abstract class Database<TDatabase, TEntry> : Database<TDatabase, TEntry, Database.Settings>
    where TDatabase : Database
    where TEntry : DatabaseEntry;

/// <summary>A typed database that needs no class of its own.</summary>
public class Database<TEntry> : Database<Database<TEntry>, TEntry, Database.Settings>
    where TEntry : DatabaseEntry;
