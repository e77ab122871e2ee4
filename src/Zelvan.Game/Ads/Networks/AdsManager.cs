namespace Zelvan.SDK.Ads;

/// <summary>What the managers of the three kinds of ad share: one instance, and sources that it keeps loaded.</summary>
public abstract class AdsManager<TSelf, TSource> : Component
    where TSelf : AdsManager<TSelf, TSource>
    where TSource : AdBase
{
    private const float RetrySeconds = 45;

    public int minLevel;

    private Routine? waitAndLoad;

    public static TSelf? instance { get; private set; }

    protected List<TSource> Sources { get; } = [];

    protected TSource? FirstReady => Sources.Find(source => source.IsReady);

    /// <summary>True when the player's own profile is in play and has reached the minimum level.</summary>
    protected bool SuitsPlayer =>
        Player.Current.Exists() && Player.IsCurrent(Player.Active) && Player.Current.level >= minLevel;

    public abstract void Loaded(bool _isOK, AdPlacementData _placement);

    protected override void OnCreated()
    {
        if (instance.Exists())
        {
            SceneObject.DestroyNow();
            return;
        }

        instance = (TSelf)this;
    }

    /// <summary>Adds a source for each usable placement; false when the build has no placements of this kind.</summary>
    protected bool CreateSources(
        AdPlacementData[]? placements, Func<AdNetwork, Type> sourceType, Action<TSource> connect)
    {
        foreach (AdPlacementData placement in placements ?? [])
        {
            if (AdNetworkManager.InitNetwork(placement.wrapperType, placement.companyID) is { } network
                && SceneObject.Add(sourceType(network)) is TSource source)
            {
                Sources.Add(source);
                source.Loaded = Loaded;
                connect(source);
                source.Init(placement);
            }
        }

        return placements?.Length > 0;
    }

    /// <summary>
    /// Queues the sources that are idle, or calls <paramref name="retry"/> later when all missing ones are busy.
    /// </summary>
    protected void LoadMissing(Action retry)
    {
        List<TSource> missing = Sources.FindAll(source => !source.IsReady);
        List<TSource> idle = missing.FindAll(source => !source.IsLoading);
        idle.ForEach(source => source.EnqueueLoad());
        if (missing.Count > 0 && idle.Count == 0 && waitAndLoad is not { IsRunning: true })
        {
            waitAndLoad = StartRoutine(WaitAndLoad(retry));
        }
    }

    private IEnumerator WaitAndLoad(Action retry)
    {
        yield return Wait.Seconds(RetrySeconds);
        waitAndLoad = null;
        retry();
    }
}
