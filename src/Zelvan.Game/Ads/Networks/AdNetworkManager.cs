/*
 * Creates network components on one shared scene object and returns the existing one when its
 * class is asked for again.
 */
namespace Zelvan.SDK.Ads;

/// <summary>Keeps one initialised object for each ad network class.</summary>
public class AdNetworkManager : Component
{
    public static readonly List<AdNetwork> networks = [];

    public static AdNetworkManager? Instance { get; private set; }

    public static void Create()
    {
        if (!Instance.Exists())
        {
            SceneTree.Add(new SceneObject("AdNetworkManager")).Add<AdNetworkManager>();
        }
    }

    /// <summary>
    /// Compares exact types, so a base class finds nothing, and neither does null.
    /// </summary>
    public static AdNetwork? GetNetwork(Type? netType) => networks.Find(network => network.GetType() == netType);

    /// <summary>The network of that class; only the first key given for it counts.</summary>
    public static AdNetwork? InitNetwork(Type? networkType, string key)
    {
        if (networkType?.IsSubclassOf(typeof(AdNetwork)) != true)
        {
            return null;
        }

        if (GetNetwork(networkType) is { } known)
        {
            return known;
        }

        Create();
        // Instance is read straight after Create, so this relies on OnCreated having run by the
        // time the component has been added.
        var network = (AdNetwork)Instance!.SceneObject.Add(networkType);
        // Listed before Init, so that a lookup made during initialisation already finds the
        // network instead of creating a second.
        networks.Add(network);
        network.Init(key);
        return network;
    }

    protected override void OnCreated()
    {
        if (Instance.Exists())
        {
            SceneObject.DestroyNow();
            return;
        }

        Instance = this;
    }

    protected override void OnStart() =>
        PlayerData.SerializationSubscribe<JsonObject>("adManager", _ => [], (_, _) => { });
}
