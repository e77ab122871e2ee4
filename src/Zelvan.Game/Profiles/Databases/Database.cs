/*
 * Holds the entries in a list for walking through and finds single ones by two indexes: an array
 * whose slot number is the id, and a dictionary by name. The dictionary and the category hashes
 * are built on first use and then kept. Code that renames an entry or edits Categories must
 * therefore drop them, through UpdateEntriesNameHash or ResetHash, or lookups go on answering from
 * the old values.
 */
namespace Zelvan.SDK.Profiles;

/// <summary>Designer-edited entries addressed by id or name, filed in a tree of folders that carry settings.</summary>
public abstract partial class Database : Asset, IEnumerable<DatabaseEntry>
{
    private readonly List<DatabaseEntry> entries = [];
    private DatabaseEntry?[] sortedEntries = [];
    private Dictionary<string, DatabaseEntry>? entriesByName;
    private int[]? categoriesHash;
    private string explorerName = "Database";
    private Sprite? icon;

    public string[] Categories = [];

    public static event Action<Database>? OnExplorerInfoChanged;

    public string ExplorerName
    {
        get => explorerName;
        set
        {
            explorerName = value;
            OnExplorerInfoChanged.Execute(this);
        }
    }

    public Sprite? Icon
    {
        get => icon;
        set
        {
            icon = value;
            OnExplorerInfoChanged.Execute(this);
        }
    }

    public int Count => entries.Count;

    public IReadOnlyList<DatabaseEntry> Entries => entries;

    /// <summary>
    /// Three slots give 2; no slots give 0 as well, so 0 does not prove that an entry exists.
    /// </summary>
    public int MaxID => Math.Max(0, sortedEntries.Length - 1);

    public int[] CategoriesHash => categoriesHash ??= [.. Categories.Select(GetCategoryHash)];

    public DatabaseEntry? this[int _id] => sortedEntries.Get(_id);

    /// <summary>
    /// Two entries with the same name make ToDictionary throw, so a duplicate shows up at the first
    /// lookup that rebuilds the dictionary.
    /// </summary>
    public DatabaseEntry? this[string? _name] => _name == null
        ? null
        : (entriesByName ??= entries.ToDictionary(entry => entry.Name)).GetValueOrDefault(_name);

    public static int GetCategoryHash(string _categoryName) => Animator.Hash(_categoryName);

    /// <summary>
    /// Works by position: the hash at index 2 belongs to the name at index 2, so both arrays must
    /// keep the same order.
    /// </summary>
    public string GetCategoryName(int _categoryHash) =>
        Categories.Get(Array.IndexOf(CategoriesHash, _categoryHash)) ?? "Unknown";

    public DatabaseEntry? First() => entries.Get(0);

    public void ResetHash() => categoriesHash = null;

    public void UpdateEntriesNameHash() => entriesByName = null;

    /// <summary>
    /// The string is not read, because the whole dictionary is rebuilt at the next lookup by name.
    /// </summary>
    public void OnRenamed(DatabaseEntry _databaseEntry, string _s)
    {
        if (_databaseEntry.Owner == this)
        {
            UpdateEntriesNameHash();
        }
    }

    public abstract Type GetElementType();

    public abstract Type GetSettingsType();

    public IEnumerator<DatabaseEntry> GetEnumerator() => entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => ExplorerName;

    protected override void OnEnabled() => entries.ForEach(entry => entry.Init());

    protected override void OnDestroyed() => entries.ForEach(entry => entry.DestroyNow());
}
