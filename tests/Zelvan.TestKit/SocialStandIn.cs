namespace Zelvan.TestKit;

/// <summary>Offers the local friends' network in the build, as the one line of data in the bundles would.</summary>
public static class SocialStandIn
{
    public const string Account = "100001";

    public static void TurnOn()
    {
        // Found afresh: the current bundle, once asked for, is kept.
        var shipped = BundleManager.FindBundle(CurrentBundle.identifier)!;
        var bundle = new Bundle
        {
            BundleName = shipped.BundleName,
            Platform = shipped.Platform,
            data = [.. shipped.data, new WrappersConfig { socialWrappers = [WrapperTag.FaceBook] }],
        };
        DataManager.Register(new BundleManager
        {
            ForcePlatform = BundleManager.Instance.ForcePlatform,
            DefaultIndentifier = BundleManager.Instance.DefaultIndentifier,
            Revision = BundleManager.Instance.Revision,
            bundles = [bundle],
        });
    }

    public static SocialWrapper? Wrapper => SocialManager.GetWrapper(FaceBook.NetworkName);

    public static LocalSocialNetwork Network => (LocalSocialNetwork)Services.Get<ISocialNetwork>();

    /// <summary>Signs in from the settings, with clicks, and waits for the friends.</summary>
    public static void SignIn(TestGame game)
    {
        game.Follow(Language.Get("settings"), Language.Get("settings_social_out"));
        game.Click(Language.Get("local_network_sign_in"));
        game.Await(() => SocialManager.friends.Count >= LocalNetworkData.Instance.friends.Count);
    }

    /// <summary>Steps until no photo file is being read or written, as the data folder can go only then.</summary>
    public static void AwaitPhotoFiles(TestGame game) => game.Await(() => !SocialManager.PhotoFilesBusy);
}
