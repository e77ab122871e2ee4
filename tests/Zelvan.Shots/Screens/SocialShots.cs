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
        WithFriends("social-quest-login", game => game.Open<UIFriendsWindow>()),
        WithFriends("social-quest-community", game => QuestAt(game, stage: 1, visited: 0)),
        WithFriends("social-quest-friends", game => QuestAt(game, stage: 2, visited: 1)),
        WithFriends("social-quest-done", game => QuestAt(game, stage: 3, visited: 1)),
        WithVisits("social-friends", game =>
        {
            SocialStandIn.SignIn(game);
            game.Escape();
            game.Click(Language.Get("settings_social"));
            game.Wait(3);
        }),
        WithVisits("social-visit-failed", game =>
        {
            SocialStandIn.SignIn(game);
            game.Escape();
            game.Click(Language.Get("settings_social"));
            game.Click(SceneTree.FindAll<UIFriendRow>().First(row => row.friendName.Value == "Pip").visitButton);
            game.WaitUntil(() => game.Shows(Language.Get("frienderror")));
            game.Wait(1);
        }),
    ];

    /// <summary>A profile server that answers every request for a profile with none.</summary>
    private static void ServeNoProfiles()
    {
        var server = new LoopbackServer(_ => "+");
        DataManager.Register(new ServerProfilesConfig { defaultProfileURL = server.Address + "/profiles" });
    }

    private static void QuestAt(TestGame game, int stage, int visited)
    {
        SocialStandIn.SignIn(game);
        game.Escape();
        PlayerData.Set(FaceBookQuestController.SectionKey, new JsonObject
        {
            ["questStage"] = stage,
            ["rewardStage"] = visited,
        });
        FaceBookQuestController.Init();
        game.Open<UIFriendsWindow>();
        game.Wait(1);
    }

    private static Shot WithVisits(string name, Action<TestGame> play) => new(
        name, () => TestGame.InMenu(_ =>
        {
            SocialStandIn.TurnOn();
            ServeNoProfiles();
        }), play);

    private static Shot WithFriends(string name, Action<TestGame> play) =>
        new(name, () => TestGame.InMenu(_ => SocialStandIn.TurnOn()), play);
}
