namespace Zelvan.Shots;

/// <summary>The friends' network, with its local stand-in offered: sign-in, the settings in and out, the logout.</summary>
public sealed class SocialShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        WithFriends("social-settings-out", game => game.Follow(Language.Get("settings"))),
        WithFriends("social-sign-in", game => game.Follow(Language.Get("settings"), Language.Get("settings_social_out"))),
        WithFriends("social-settings-in", game =>
        {
            SocialStandIn.SignIn(game);
            game.Wait(1);
        }),
        WithFriends("social-logout", game =>
        {
            SocialStandIn.SignIn(game);
            game.Follow(Language.Get("settings_social_in"));
        }),
    ];

    private static Shot WithFriends(string name, Action<TestGame> play) =>
        new(name, () => TestGame.InMenu(_ => SocialStandIn.TurnOn()), play);
}
