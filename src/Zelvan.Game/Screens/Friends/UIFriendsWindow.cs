/*
 * Lists the entries of SocialManager.friends, read anew on each opening, and starts visits. A
 * visit closes this window first and then has Players load the friend.
 */
namespace Zelvan.Game.Screens;

/// <summary>The player's friends from the social network, with their photos, levels and visits.</summary>
public class UIFriendsWindow : WindowBase
{
    /// <summary>Its entries are <see cref="UIFriendRow"/>s.</summary>
    public GUIList list = null!;
    public Button closeButton = null!;

    public static void Show() => Open<UIFriendsWindow>();

    public static void Visit(SocialManager.SocialData friend)
    {
        Close<UIFriendsWindow>();
        Players.LoadFriend(friend);
    }

    protected override void OnCreated() => closeButton.Clicked += Close;

    protected override void OnOpen()
    {
        var canVisit = Players.CanVisit && !Players.IsVisiting;
        list.Clear();
        foreach (var (index, friend) in SocialManager.friends.Index())
        {
            // A profile is requested only when a visit is possible at all, the friend is no bot,
            // its status is Unavailable and lastLoadTime is not negative, so a value of -1 skips
            // the download.
            if (canVisit && !SocialManager.IsBot(friend.GamingId) &&
                friend.Status == SocialManager.SaveStatus.Unavailable && friend.lastLoadTime >= 0)
            {
                SocialManager.DownLoadProfile(friend);
            }

            list.GetItem<UIFriendRow>(index).Init(friend, canVisit);
        }
    }
}
