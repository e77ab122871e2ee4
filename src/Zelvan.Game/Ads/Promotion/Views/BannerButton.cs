namespace Zelvan.SDK.Ads;

/// <summary>A clickable image of one promoted app, with its name and the reward for installing it.</summary>
public class BannerButton : Component, IPointerClickHandler
{
    public Text? text;
    public RawImage img = null!;
    public GUIList? rewardsList;
    public GifSprite? gif;

    /// <summary>Limits the listed rewards when above 0.</summary>
    public int maxRewardsListed = -1;

    /// <summary>Shown in place of the rewards when there are none.</summary>
    public SceneObject? noRewardMode;

    protected GamePromo? myGame;
    protected LoadedBase? myPromo;

    public async Task Init(GamePromo? pGame, LoadedBase? pPromo)
    {
        (myGame, myPromo) = (pGame, pPromo);
        text?.Value = pGame?.Name ?? "";
        if (pGame is null || pPromo is null)
        {
            return;
        }

        await GetTexture();
        if (rewardsList.Exists() && myGame == pGame)
        {
            ListRewards(rewardsList, pGame);
        }
    }

    /// <summary>Sets the picture, unless the button has moved on to another by the time it is read.</summary>
    public async Task GetTexture()
    {
        if (myPromo is LoadedPromo { format: PromoFormat.jpg } still)
        {
            gif?.Stop();
            gif?.Enabled = false;
            var texture = await still.GetTextureAsync();
            img.Texture = myPromo == still ? texture : img.Texture;
        }
        else if (myPromo is { format: PromoFormat.gif } && CheckGif() is { } player && myPromo is LoadedGif animation)
        {
            var frames = await animation.GetTexturesAsync();
            if (myPromo == animation)
            {
                (player.Textures, player.Enabled) = (frames, true);
                player.Play();
            }
        }
    }

    public GifSprite? CheckGif()
    {
        gif ??= Get<GifSprite>();
        gif?.image ??= img;
        if (gif is null)
        {
            Log.Error("Gif not attached in " + SceneObject.Name);
        }

        return gif;
    }

    public virtual void OnPointerClick(PointerEvent pointer) => BannerRouter.Click(myGame, myPromo);

    protected override void OnDisabled() => rewardsList?.Clear();

    private void ListRewards(GUIList list, GamePromo game)
    {
        var rewards = game is { CanBeRewarded: true, Installed: false } ? BannerRouter.Instance.InstallRewards : [];
        list.Clear();
        list.SceneObject.Active = rewards.Length > 0;
        noRewardMode?.Active = rewards.Length == 0;
        foreach (var (index, reward) in rewards.Take(maxRewardsListed > 0 ? maxRewardsListed : rewards.Length).Index())
        {
            list.GetItem<IconPrefab>(index).Init(reward, true, false);
        }
    }
}
