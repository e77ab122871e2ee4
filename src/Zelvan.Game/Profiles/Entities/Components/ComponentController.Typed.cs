namespace Zelvan.SDK.Profiles;

/// <summary>The base of every controller: names the classes of its settings and its data.</summary>
public abstract class ComponentController<TSettings, TData> : ComponentController
    where TSettings : ComponentSettings
    where TData : ComponentData
{
    public override Type GetSettingsType() => typeof(TSettings);

    public override Type GetDataType() => typeof(TData);
}
