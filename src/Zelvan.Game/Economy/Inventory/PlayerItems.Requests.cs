/*
 * Keeps a total per item id of what the player's requesters still need. OnStart finds the
 * requesters and sizes requestCount; after that an OnUpdate from one of them recomputes all
 * totals, and OnBeforeLoad sets them back to zero.
 */
namespace Zelvan.SDK.Economy;

public partial class PlayerItems
{
    private List<IItemRequester> requesters = [];
    /// <summary>
    /// Indexed by item id. It is empty until OnStart, when lookups give 0, as they do for ids out
    /// of range.
    /// </summary>
    private double[] requestCount = [];

    /// <summary>A component of the player that is waiting for items.</summary>
    public interface IItemRequester
    {
        /// <summary>Raised when the needs have changed.</summary>
        event Action? OnUpdate;

        double GetItemRequested(int itemId);
    }

    /// <summary>How many of the item all requesters still need.</summary>
    public double GetItemRequested(int itemId) => requestCount.ElementAtOrDefault(itemId);

    public double GetItemRequested(IItemRequester requester, int itemId) => requester.GetItemRequested(itemId);

    public void RefreshRequestList()
    {
        for (var id = 0; id < requestCount.Length; id++)
        {
            requestCount[id] = requesters.Sum(requester => requester.GetItemRequested(id));
        }
    }

    public void ResetRequesters(Player player, bool firstLoad) => Array.Clear(requestCount);

    protected override void OnStart()
    {
        // Collected once, so a requester added to the player later is not counted here.
        requesters = [.. (Player.OrNull()?.SceneObject ?? SceneObject).GetAllInChildren<IItemRequester>(true)];
        requesters.ForEach(requester => requester.OnUpdate += RefreshRequestList);
        requestCount = new double[IdCount];
        Player.OnBeforeLoad += ResetRequesters;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Player.OnBeforeLoad -= ResetRequesters;
    }
}
