namespace Zelvan.SDK.Profiles;

/// <summary>The tuning of one component type for one category of entities.</summary>
public abstract class ComponentSettings : Asset
{
    public ComponentController Owner { get; internal set; } = null!;

    public virtual void OnInit()
    {
    }

    /// <summary>Tells the definitions' data that use these settings that their values were edited.</summary>
    public virtual void OnEdited() =>
        Owner?.ExistingData.FindAll(data => data.Settings == this).ForEach(data => data.OnSettingsChanged());

    public override string ToString() => Owner?.NameFull() is { Length: > 0 } component ? component : Name;
}

/// <summary>Settings that know the class of their controller.</summary>
public abstract class ComponentSettings<TComponent> : ComponentSettings
    where TComponent : ComponentController
{
    public new TComponent Owner => (TComponent)base.Owner;
}
