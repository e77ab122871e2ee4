/*
 * Shows one friend and follows that friend's server responses while the row is in use. Init drops
 * the previous friend before taking the next, and disabling the row does the same, so it listens
 * to one friend at most. The photo may come later, through a callback.
 */
namespace Zelvan.Game.Screens;

/// <summary>One friend: photo, name, level, and a visit where visits can be made.</summary>
public class UIFriendRow : GUIItem
{
    public Image photo = null!;
    public Text friendName = null!;
    public Text levelText = null!;
    public Button visitButton = null!;

    /// <summary>The bot friend is the game's own, with no photo on any network.</summary>
    public Sprite? botPhoto;

    private SocialManager.SocialData? shown;

    public void Init(SocialManager.SocialData friend, bool canVisit)
    {
        Init();
        Forget();
        shown = friend;
        friendName.Value = friend.name;
        ShowLevel(friend, friend.Status);
        friend.OnServerResponse += ShowLevel;
        // The bot gets its own picture, others a photo that is already known; with neither, the
        // sprite is null and an icon is requested below.
        photo.Sprite = SocialManager.IsBot(friend.GamingId) ? botPhoto
            : friend.Photo is { } known ? new Sprite(known) : null;
        if (photo.Sprite == null)
        {
            SocialManager.Current.OrNull()?.LoadIcon(friend, picture =>
            {
                // The row may show another friend by the time the picture arrives, and must then
                // ignore it.
                if (shown == friend)
                {
                    photo.Sprite = new Sprite(picture);
                }
            });
        }

        visitButton.SceneObject.Active = canVisit;
        visitButton.RemoveListeners();
        visitButton.Clicked += () => UIFriendsWindow.Visit(friend);
    }

    protected override void OnDisabled() => Forget();

    private void Forget()
    {
        // Clearing shown also turns away pictures still on their way.
        if (shown != null)
        {
            shown.OnServerResponse -= ShowLevel;
            shown = null;
        }
    }

    private void ShowLevel(SocialManager.SocialData friend, SocialManager.SaveStatus status)
    {
        // A level of 0 hides the text; a later response above 0 brings it back.
        levelText.SceneObject.Active = friend.level > 0;
        levelText.Value = Language.Get("friends_level", friend.level.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
