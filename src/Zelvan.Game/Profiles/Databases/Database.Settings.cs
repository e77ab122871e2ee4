/*
 * Finds which settings apply to a folder or entry, and which entries lie under given settings.
 * Lookups by folder or entry climb the tree to the nearest folder with settings, while lookups by
 * name, and from settings to entries, use caches that GetSettings() builds together. Insert drops
 * those caches through FreeSettingsCache whenever a node joins the tree, and the next
 * GetSettings() rebuilds them.
 */
namespace Zelvan.SDK.Profiles;

public abstract partial class Database
{
    private List<Settings>? allSettings;
    private Dictionary<string, Settings>? settingsByName;
    private Dictionary<Settings, List<DatabaseEntry>>? entriesBySettings;

    /// <summary>The values that a folder gives to every entry below it.</summary>
    public class Settings
    {
        /// <summary>
        /// The m_ID of the folder that holds these settings, set by AddFolder; -1 until then.
        /// </summary>
        public int folderID = -1;
        public string Name = "";

        /// <summary>The hash of the category's name, or -1 for no category.</summary>
        public int Category = -1;
    }

    public Settings DefaultSettings => GetDefaultSettings();

    /// <summary>The entries filed under these settings; null until <see cref="GetSettings()"/> has run.</summary>
    public List<DatabaseEntry>? this[Settings _settings] => entriesBySettings?.GetValueOrDefault(_settings);

    public abstract Settings GetDefaultSettings();

    public List<Settings> GetSettings()
    {
        if (allSettings is { Count: > 0 })
        {
            return allSettings;
        }

        var folders = treeElements.FindAll(folder => folder.Settings != null && this[folder.EntryID] == null);
        settingsByName = folders.ToDictionary(folder => folder.name, folder => folder.Settings!);
        // EntriesBelow takes in every depth, so an entry in a folder nested within another is
        // listed under the settings of both.
        entriesBySettings = folders.ToDictionary(folder => folder.Settings!, EntriesBelow);
        return allSettings = folders.ConvertAll(folder => folder.Settings!);
    }

    public Settings? GetSettings(int _folderIndex) => GetSettings(treeElements.Get(_folderIndex));

    /// <summary>
    /// Falls back to the nearest ancestor with settings, and to null, not DefaultSettings, when
    /// there is none.
    /// </summary>
    public Settings? GetSettings(Folder? _folder) => _folder != null && treeElements.Contains(_folder)
        ? _folder.Settings ?? SettingsOf(EnumerateParentFolders(_folder)).FirstOrDefault()
        : null;

    public Settings? GetSettings(DatabaseEntry? _entry) => GetSettings(NodeOf(_entry));

    public Settings? GetSettings(string? _name)
    {
        if (string.IsNullOrEmpty(_name))
        {
            return null;
        }

        // Called for its caches: it makes sure that settingsByName is not null on the next line.
        GetSettings();
        return settingsByName!.GetValueOrDefault(_name);
    }

    public IEnumerable<Settings> EnumerateParentSettings(Settings? _settings) =>
        SettingsAround(_settings, EnumerateParentFolders);

    public IEnumerable<Settings> EnumerateChildSettings(Settings? _settings) =>
        SettingsAround(_settings, EnumerateChildFolders);

    public void FreeSettingsCache() => (allSettings, settingsByName, entriesBySettings) = (null, null, null);

    private static IEnumerable<Settings> SettingsOf(IEnumerable<Folder> folders) =>
        folders.Select(folder => folder.Settings).OfType<Settings>();

    private IEnumerable<Settings> SettingsAround(Settings? settings, Func<Folder?, IEnumerable<Folder>> walk)
    {
        if (settings == null)
        {
            return [];
        }

        var node = NodeOf(settings);
        // Settings that no folder holds have no node, so the walk is empty and DefaultSettings
        // comes back alone.
        return SettingsOf(node == Root ? [] : walk(node)).Append(DefaultSettings);
    }
}
