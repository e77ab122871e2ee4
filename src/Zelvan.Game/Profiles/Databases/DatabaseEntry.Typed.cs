namespace Zelvan.SDK.Profiles;

/// <summary>An entry that knows the class of its database.</summary>
public abstract class DatabaseEntry<TDatabase> : DatabaseEntry
    where TDatabase : Database
{
    public new TDatabase Owner => (TDatabase)base.Owner;
}

/// <summary>An entry that knows the classes of its database and of its fellow entries.</summary>
public abstract class DatabaseEntry<TDatabase, TEntry> : DatabaseEntry<TDatabase>
    where TDatabase : Database
    where TEntry : DatabaseEntry
{
    public new TEntry? Parent
    {
        get => (TEntry?)base.Parent;
        set => base.Parent = value;
    }
}

/// <summary>An entry that also knows the class of its folder's settings.</summary>
public abstract class DatabaseEntry<TDatabase, TEntry, TSettings> : DatabaseEntry<TDatabase, TEntry>
    where TDatabase : Database
    where TEntry : DatabaseEntry
    where TSettings : Database.Settings
{
    public new TSettings Settings => (TSettings)base.Settings;
}
