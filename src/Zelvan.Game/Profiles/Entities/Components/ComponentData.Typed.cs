namespace Zelvan.SDK.Profiles;

/// <summary>Data that knows the classes of its controller and its settings.</summary>
public abstract class ComponentData<TComponent, TSettings> : ComponentData
    where TComponent : ComponentController
    where TSettings : ComponentSettings
{
    public new TComponent Owner => (TComponent)base.Owner;

    public new TSettings Settings
    {
        get => (TSettings)base.Settings;
        set => base.Settings = value;
    }
}
