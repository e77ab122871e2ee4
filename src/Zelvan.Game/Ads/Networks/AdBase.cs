namespace Zelvan.SDK.Ads;

/// <summary>The source of ads for one placement.</summary>
public abstract class AdBase : Component
{
    public Action<bool, AdPlacementData>? Loaded;
    public Action<bool, string>? Shown;
    public AdPlacementData data = null!;
    protected long lastRequest;

    public virtual string ProviderName => "Abstract";

    public abstract bool IsReady { get; }

    public virtual bool IsLoading => false;

    public abstract Type NetworkType { get; }

    public AdNetwork? Network => AdNetworkManager.GetNetwork(data.wrapperType);

    /// <summary>Checks the configuration and logs what it finds.</summary>
    public virtual bool LaunchPadTest()
    {
        Log.Message(ProviderName + " have no any test.");
        return true;
    }

    /// <summary>Attaches the placement, and starts the source once its network is initialised.</summary>
    public void Init(AdPlacementData placement)
    {
        data = placement;
        AdNetwork network = Network ?? AdNetworkManager.InitNetwork(NetworkType, placement.companyID)!;
        if (network.Initiated)
        {
            Init();
        }
        else
        {
            network.OnInit += Init;
        }
    }

    public abstract void Init();

    public abstract void Load(float _maxDelay = 5);

    public abstract void Show();

    public void EnqueueLoad() => AdLoadingQueue.Enqueue(this);
}
