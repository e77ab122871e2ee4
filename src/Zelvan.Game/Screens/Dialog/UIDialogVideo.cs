/*
 * Offers an item for a rewarded video, grants it when the video was watched and shows a short
 * notice when it was not. Either way the dialog closes.
 */
namespace Zelvan.Game.Screens;

/// <summary>The dialog's offer of an item for a video.</summary>
public class UIDialogVideo : UIDialogPart
{
    private const float ToastSeconds = 3;

    public Image Icon = null!;
    public Text CountText = null!;
    public Button WatchButton = null!;
    public SceneObject Panel = null!;

    public override void Init(UIDialog owner, UIDialog.Data data, ref Action? onClosed)
    {
        var offer = (UIDialog.VideoButton)data;
        Icon.Sprite = offer.RecievedItem.Icon;
        CountText.Value = "x" + offer.RecievedItem.Count.ToStringShortened();
        WatchButton.RemoveListeners();
        WatchButton.Clicked += () => AdsZelvan.ShowRewardVideo(OnVideoEnded, offer.ActionID);
        // Checked once, as the part is filled: coins are not offered, nor is an item whose video
        // is not ready.
        Panel.Active = offer.RecievedItem.id != Item.CoinID && AdsZelvan.RewardVideoReady(offer.ActionID);

        void OnVideoEnded(bool wasWatched)
        {
            if (wasWatched)
            {
                PlayerItems.Current.AddItem(offer.RecievedItem, null, ProcessMethod.NoCheck, DisplayType.Popup);
                offer.OnWatched?.Invoke();
            }
            else
            {
                SoaringText.Show(Language.Get("ads_skipped"), ToastSeconds);
            }

            // A plain Close leaves the dialog's cancel action in place, so that action runs even
            // after a watched video.
            owner.Close();
        }
    }
}
