/*
 * Holds a reward as a pending delegate until the window closes, the game quits or another reward
 * is shown, and pays it then. Show leads to Offer, directly or through OnOpen, and Offer stores
 * the delegate that Collect later takes and runs. A watched video replaces that plain payment with
 * a double one, or adds a second plain one if the first has already been paid.
 */
using System.Globalization;

namespace Zelvan.Game.Screens;

/// <summary>Hands over rewards when it closes, or twice as many after a video.</summary>
public class UIRewardWindow : WindowBase
{
    public Button collectButton = null!;
    public Button doubleRewardButton = null!;
    public AdsPlace adsDoubleRewardTag;
    public ItemPrefab centerItem = null!;
    public ItemPrefab buttonItem1 = null!;
    public ItemPrefab buttonItem2 = null!;

    private Item[] rewards = [];
    private Action? OnCollectReward;

    /// <param name="rewards">At least one item; the first is pictured.</param>
    public void Show(Item[] rewards)
    {
        // Pays what is still pending, since Offer is about to overwrite its delegate.
        Collect();
        this.rewards = rewards;
        if (IsOpened)
        {
            Offer();
        }
        else
        {
            Open();
        }
    }

    public void GetDoubleRewward()
    {
        // Both are captured now because Show may put another reward in the fields while the video
        // runs.
        var (offered, plainGrant) = (rewards, OnCollectReward);
        MainUIController.OfferVideo(adsDoubleRewardTag, OnVideoEnded);

        void OnVideoEnded(bool wasWatched)
        {
            // The same delegate still in place means that this offer is unpaid. For 50 of an item,
            // 100 are granted here; if the 50 were paid already, the branch below adds the other
            // 50.
            if (wasWatched && ReferenceEquals(OnCollectReward, plainGrant))
            {
                // Has to be cleared before Close, whose OnClose calls Collect and would pay the
                // plain reward on top.
                OnCollectReward = null;
                Grant(offered, times: 2);
                Close();
            }
            else if (wasWatched)
            {
                // The window was closed behind the video, which has paid the first half.
                Grant(offered, times: 1);
            }
        }
    }

    // What earned the reward will not come again in the next run.
    protected override void OnCreated() => Player.OnQuitting += Collect;

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Player.OnQuitting -= Collect;
    }

    protected override void OnOpen()
    {
        Offer();
        collectButton.Clicked += Close;
        doubleRewardButton.Clicked += GetDoubleRewward;
    }

    protected override void OnClose()
    {
        collectButton.RemoveListeners();
        doubleRewardButton.RemoveListeners();
        Collect();
    }

    private void Offer()
    {
        var (offered, first) = (rewards, rewards[0]);
        // The lambda keeps its own array, and each call makes a new delegate, so comparing
        // references tells one offer from the next.
        OnCollectReward = () => Grant(offered, times: 1);
        centerItem.Init(first, showWithOwnedCount: false);
        buttonItem1.Init(first.Data?.IconDrop, first.Count.ToString(CultureInfo.InvariantCulture), false);
        buttonItem2.Init(first.Data?.IconDrop, (first.Count * 2).ToString(CultureInfo.InvariantCulture), false);
    }

    /// <summary>
    /// The field is emptied before the delegate runs, so a second call finds null and pays nothing.
    /// </summary>
    private void Collect() => Interlocked.Exchange(ref OnCollectReward, null)?.Invoke();

    private void Grant(Item[] items, int times) => Player.Current.Items().AddItems(
        [.. items.Select(item => new Item(item.id, item.Count * times))], SceneObject, ProcessMethod.NoCheck);
}
