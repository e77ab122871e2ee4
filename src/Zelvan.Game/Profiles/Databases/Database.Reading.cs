/*
 * Fills a database from a parsed data file and the files it includes. Read works in two passes:
 * ReadLevel walks the nested entries and files folders and entries in the tree, while the filling
 * of entry and settings fields is queued in fills and run at the end. ReadFolder and ReadEntry
 * return the node they filed, and ReadLevel puts the item's own entries under it. Categories are
 * read first, since settings may add names to them on the way.
 */
using System.Globalization;

namespace Zelvan.SDK.Profiles;

public abstract partial class Database : IDataReadable
{
    private const string EntriesKey = "entries";
    private const string DefaultSettingsKey = "defaultSettings";
    private const string CategoryKey = "Category";
    private const string IncludeKey = "include";

    /// <summary>Builds the id table and the folder tree from a file's nested "entries".</summary>
    public virtual void Read(DataNode node)
    {
        // Every entry is filed before any field is read, so that fields may name entries that come later.
        List<Action> fills = [];
        Categories = node[nameof(Categories)]?.As<string[]>() ?? [];
        ReadSettings(DefaultSettings, node[DefaultSettingsKey], fills);
        ReadLevel(node[EntriesKey], Root, fills);
        // Included entries go under the root after the file's own and share its fills, so entries
        // of either file can name those of the other.
        foreach (var included in node[IncludeKey]?.Items ?? [])
        {
            ReadLevel(Included(included)[EntriesKey], Root, fills);
        }

        node.Fill(this, EntriesKey, DefaultSettingsKey, nameof(Categories), IncludeKey);
        fills.ForEach(fill => fill());
    }

    // A file of further entries, which lets each topic of a large database keep a file of its own.
    private static DataNode Included(DataNode path)
    {
        var file = $"data/{path.Text}.yaml";
        return Resources.LoadText(file) is { } text
            ? DataNode.Parse(text, file)
            : throw path.Error($"there is no {file} to include");
    }

    private void ReadLevel(DataNode? list, Folder parent, List<Action> fills)
    {
        foreach (var item in list?.Items ?? [])
        {
            var node =
                item["folder"] is { } name ? ReadFolder(item, name, parent, fills) : ReadEntry(item, parent, fills);
            ReadLevel(item[EntriesKey], node, fills);
        }
    }

    private Folder ReadFolder(DataNode item, DataNode name, Folder parent, List<Action> fills)
    {
        var values = item["settings"];
        var settings = (Settings?)values?.Create(GetSettingsType());
        // GetSettings() keys a dictionary by folder name and would throw on a repeat, so it is
        // refused here, where the error can point at the data. Folders without settings may share
        // a name.
        if (settings != null && GetFolder(other => other.Settings != null && other.name == name.Text) != null)
        {
            throw name.Error($"two folders with settings are named '{name.Text}'");
        }

        var folder = AddFolder(name.Text, settings, parent);
        item.Fill(folder, "folder", "settings", EntriesKey);
        ReadSettings(settings, values, fills);
        return folder;
    }

    private Folder ReadEntry(DataNode item, Folder parent, List<Action> fills)
    {
        var entry = (DatabaseEntry)item.Create(GetElementType());
        // Id and name are set at once, because the search for a rival and Add both need them
        // before the fills run.
        entry.ID = item["id"]?.As<ushort>() ?? throw item.Error("an entry needs an id");
        entry.Name = item["name"]?.Text ?? throw item.Error("an entry needs a name");
        entry.ParentID = parent.EntryID;
        if (entries.Find(other => other.ID == entry.ID || other.Name == entry.Name) is { } rival)
        {
            throw item.Error($"'{entry.Name}' has the id or the name of '{rival.Name}'");
        }

        fills.Add(() => item.Fill(entry, "id", "name", EntriesKey));
        return Add(entry, parent);
    }

    private void ReadSettings(Settings? settings, DataNode? values, List<Action> fills)
    {
        if (settings == null || values == null)
        {
            return;
        }

        // A number is kept as it stands; any other text is declared as a category and stored as
        // its hash.
        if ((values[CategoryKey] ?? values["category"])?.Text is { } category)
        {
            settings.Category = int.TryParse(category, CultureInfo.InvariantCulture, out var number)
                ? number
                : DeclareCategory(category);
        }

        fills.Add(() => values.Fill(settings, CategoryKey, "category"));
    }

    private int DeclareCategory(string name)
    {
        // Union adds the name only if it is missing, so folders that share a category leave one
        // copy in the list.
        Categories = [.. Categories.Union([name])];
        ResetHash();
        return GetCategoryHash(name);
    }
}
