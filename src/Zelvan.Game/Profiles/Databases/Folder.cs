namespace Zelvan.SDK.Profiles;

/// <summary>A node of a database's tree: a folder, or the place of one entry.</summary>
public class Folder : TreeElement
{
    /// <summary>The entry that this node stands for, or -1 for a folder.</summary>
    public int EntryID = -1;
    public Database.Settings? Settings;
    public bool IsHidden;
}
