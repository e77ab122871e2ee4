/*
 * Keeps a database's folders and entries as a tree in one flat list, where position and depth
 * stand in for parent links. Add and AddFolder bring nodes in through Insert, which keeps each
 * subtree unbroken; the Enumerate methods, the paths and EntriesBelow rely on that order. Add also
 * enters the entry in the id table and the name lookup, so that these and the tree stay in step.
 */
namespace Zelvan.SDK.Profiles;

public abstract partial class Database
{
    // Flat and depth first: a node's subtree is the run of deeper nodes that follows it.
    private readonly List<Folder> treeElements = [new Folder { m_Depth = -1, m_Name = "Root" }];

    private Folder Root => treeElements[0];

    public Folder? GetFolder(Predicate<Folder> _match) => treeElements.Find(_match);

    /// <summary>
    /// Yields descendants of every depth: with depths -1, 0, 1, 1, 0, the node at index 1 gives
    /// those at 2 and 3. A null folder gives none, since SkipWhile then passes over the whole list.
    /// </summary>
    public IEnumerable<Folder> EnumerateChildFolders(Folder? _folder) =>
        treeElements.SkipWhile(node => node != _folder).Skip(1).TakeWhile(node => node.depth > _folder!.depth);

    /// <summary>From the nearest parent up to the root.</summary>
    public IEnumerable<Folder> EnumerateParentFolders(Folder? _folder)
    {
        if (_folder == null)
        {
            yield break;
        }

        // Walking back, each node shallower than the last one taken is the next parent. With
        // depths -1, 0, 1, 0, 1, 2, index 5 gives 4, 3 and 0.
        for (var (index, depth) = (treeElements.IndexOf(_folder) - 1, _folder.depth); index >= 0; index--)
        {
            if (treeElements[index].depth < depth)
            {
                depth = treeElements[index].depth;
                yield return treeElements[index];
            }
        }
    }

    public List<DatabaseEntry> GetChildren(DatabaseEntry? _entry) => EntriesBelow(NodeOf(_entry));

    public string? GetEntryPath(DatabaseEntry? _entry, bool _ignoreHidden = false) =>
        GetFolderPath(NodeOf(_entry), _ignoreHidden);

    public string? GetSettingsPath(Settings? _settings, bool _ignoreHidden = false) =>
        GetFolderPath(NodeOf(_settings), _ignoreHidden);

    public string? GetFolderPath(Folder? _folder, bool _ignoreHidden = false)
    {
        if (_folder == null || (_folder.IsHidden && !_ignoreHidden))
        {
            return null;
        }

        // The root, at depth -1, stays out of the path.
        var ancestors = EnumerateParentFolders(_folder).Where(parent => parent.depth >= 0).Reverse();
        return string.Join('/', ancestors.Append(_folder).Select(node => node.name));
    }

    /// <summary>Files an entry at the end of a folder, or of the root; its id and name must be free.</summary>
    public Folder Add(DatabaseEntry entry, Folder? parent = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(entry.ID);
        if (this[entry.ID] is { } holder)
        {
            throw new ArgumentException($"the id of '{entry.Name}' already belongs to '{holder.Name}'");
        }

        // The table is indexed by id and only grows: id 7 in a table of 5 makes it 8 long.
        Array.Resize(ref sortedEntries, Math.Max(sortedEntries.Length, entry.ID + 1));
        sortedEntries[entry.ID] = entry;
        entries.Add(entry);
        entry.setOwner(this);
        UpdateEntriesNameHash();
        return Insert(new Folder { m_Name = entry.Name, EntryID = entry.ID }, parent ?? Root);
    }

    public Folder AddFolder(string name, Settings? settings = null, Folder? parent = null)
    {
        var folder = Insert(new Folder { m_Name = name, Settings = settings }, parent ?? Root);
        // Comes after Insert, which assigns the m_ID copied here.
        settings?.Name = name;
        settings?.folderID = folder.m_ID;
        return folder;
    }

    private Folder Insert(Folder node, Folder parent)
    {
        node.m_ID = treeElements.Count;
        node.m_Depth = parent.depth + 1;
        // The node lands after the parent's whole subtree: a parent at 2 with 3 descendants puts
        // it at 6. The parent must already be in the list.
        treeElements.Insert(treeElements.IndexOf(parent) + EnumerateChildFolders(parent).Count() + 1, node);
        FreeSettingsCache();
        return node;
    }

    private Folder? NodeOf(DatabaseEntry? entry) => entry == null ? null : GetFolder(node => node.EntryID == entry.ID);

    private Folder? NodeOf(Settings? settings) =>
        settings == null ? null : GetFolder(node => node.Settings == settings);

    private List<DatabaseEntry> EntriesBelow(Folder? folder) =>
        [.. EnumerateChildFolders(folder).Select(node => this[node.EntryID]).OfType<DatabaseEntry>()];
}
