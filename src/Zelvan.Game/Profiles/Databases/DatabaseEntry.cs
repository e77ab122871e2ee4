namespace Zelvan.SDK.Profiles;

/// <summary>
/// One record of a <see cref="Database"/>, which takes its settings from the nearest folder above it.
/// </summary>
public abstract class DatabaseEntry : Asset
{
    private Database? owner;
    private Database.Settings? settings;

    public int ParentID = -1;

    public int ID { get; set; }

    public Sprite? Icon { get; set; }

    public Database Owner => owner!;

    public DatabaseEntry? Parent
    {
        get => owner?[ParentID];
        set => ParentID = value?.ID ?? -1;
    }

    /// <summary>Setting null goes back to the folder's settings.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public Database.Settings Settings
    {
        get => (settings ??= owner?.GetSettings(this) ?? owner?.DefaultSettings)!;
        set => settings = value;
    }

    public int Category => Settings.Category;

    public void setOwner(Database pOwner) => owner = pOwner;

    /// <summary>Runs when the owning database has loaded.</summary>
    public virtual void Init()
    {
    }

    public override string ToString() =>
        FormattableString.Invariant($"{Name} [ #{ID} ] Settings: {Settings?.Name ?? "Default"}");
}
