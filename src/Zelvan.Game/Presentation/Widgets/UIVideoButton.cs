/*
 * Ties a button to a rewarded video with an action id and grants items once it has been watched.
 * The Init overloads store the rewards, id, owner and callback and end in Refresh, which lists the
 * rewards and picks the mode. Refresh also runs each time the ads report a ready video, from
 * creation until destruction. A click calls RunVideo, whose outcome comes back to OnVideoEnded.
 */
using System.Globalization;

namespace Zelvan.SDK.Presentation;

/// <summary>A button that plays a rewarded video and grants items for watching it.</summary>
public class UIVideoButton : Component
{
    private const float NoticeSeconds = 2.5f;

    public string actionId = "";
    public List<Item> rewards = [];
    public Button button = null!;
    public GUIList? rewardList;
    public string pattern = "+{0}";
    public DisplayType displayType;
    public ModeSwitcher modeSwitcher = null!;

    /// <summary>Where the rewards fly from.</summary>
    public SceneObject? owner;

    private Modes mode = Modes.HasNotVideo;
    private Action? onWatchVideo;

    /// <summary>The modes of the button's switcher.</summary>
    public enum Modes : byte
    {
        Ready,
        Loading,
        HasNotVideo,
    }

    public Modes Mode
    {
        get => mode;
        set
        {
            mode = value;
            modeSwitcher.Mode = (int)value;
        }
    }

    /// <summary>
    /// A null reward keeps the list already held in rewards.
    /// </summary>
    public void Init(
        Item? _reward, Action? _onWatch = null, string? _actionID = null, bool _canBeSkipped = false,
        SceneObject? _owner = null) =>
        Init(_reward != null ? [_reward] : rewards, _onWatch, _actionID, _canBeSkipped, _owner);

    public void Init(
        List<Item> _rewards, Action? _onWatch = null, string? _actionID = null, bool _canBeSkipped = false,
        SceneObject? _owner = null)
    {
        rewards = _rewards;
        Init(_onWatch, _actionID, _canBeSkipped, _owner);
    }

    public void Init(Action? _onWatch, string? _actionID, bool _canBeSkipped, SceneObject? _owner)
    {
        // A null id or owner keeps the earlier value, but the callback is replaced even by null,
        // so one from an earlier Init does not run again.
        actionId = _actionID ?? actionId;
        owner = _owner ?? owner;
        onWatchVideo = _onWatch;
        Refresh();
    }

    public virtual void Refresh()
    {
        ListRewards();
        // The order matters: a missing id or a left count of 0 gives HasNotVideo before readiness
        // is asked. With 3 left and no video ready the mode is Loading, until OnVideoReady brings
        // another Refresh.
        Mode = string.IsNullOrEmpty(actionId) || AdsZelvan.GetLeftCount(actionId) == 0 ? Modes.HasNotVideo
            : AdsZelvan.RewardVideoReady(actionId) ? Modes.Ready
            : Modes.Loading;
    }

    public void RunVideo() => AdsZelvan.ShowRewardVideo(OnVideoEnded, actionId);

    protected override void OnCreated()
    {
        AdsZelvan.OnVideoReady += Refresh;
        button.Clicked -= RunVideo;
        button.Clicked += RunVideo;
    }

    protected override void OnDestroyed() => AdsZelvan.OnVideoReady -= Refresh;

    private void ListRewards()
    {
        rewardList?.Clear();
        foreach (var (i, reward) in rewards.Index())
        {
            // With the default pattern a count of 5 reads "+5".
            rewardList?.GetItem<IconPrefab>(i)
                .Init(reward.Icon, string.Format(CultureInfo.InvariantCulture, pattern, reward.Count));
        }
    }

    private void OnVideoEnded(bool wasWatched)
    {
        if (!wasWatched)
        {
            Messages.Show("ads_skipped".Localize(), NoticeSeconds);
            return;
        }

        // The callback runs before the items are granted, and rewards is read after it, so a
        // callback that calls Init with other rewards changes what is added here.
        onWatchVideo?.Invoke();
        if (rewards.Count > 0)
        {
            PlayerItems.Current.AddItems(rewards, owner, ProcessMethod.NoCheck, displayType);
        }
    }
}
