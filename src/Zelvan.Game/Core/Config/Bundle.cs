namespace Zelvan.SDK.Core;

/// <summary>The plug-in settings of one application identifier on one store.</summary>
public class Bundle : Asset
{
    public string BundleName = "";
    public PlatformType Platform;
    public List<BundleData> data = [];

    public T? GetData<T>()
        where T : BundleData =>
        data.OfType<T>().FirstOrDefault();

    protected override void OnEnabled() => data.ForEach(settings => settings.Owner = this);
}
