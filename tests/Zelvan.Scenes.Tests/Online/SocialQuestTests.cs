namespace Zelvan.Scenes.Tests;

public sealed class SocialQuestTests : IDisposable
{
    private readonly TestGame game = TestGame.InMenu(_ => SocialStandIn.TurnOn());

    private UIQuestBox Box => SceneTree.FindAll<FaceBookViewController>().First().QuestBox;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheThreeStagesPayOnceEachWithRealClicks()
    {
        game.Open<UIBank>();
        Assert.Equal((byte)QuestBoxMode.Ready, Box.Mode);
        var gems = Owned("gems");

        game.Click(Box.questButton);
        game.Click(Language.Get("local_network_sign_in"));
        game.WaitUntil(() => Box.Mode == (byte)QuestBoxMode.Collect && SocialManager.friends.Count == 13);
        Assert.Equal(gems, Owned("gems"));
        game.Open<UIBank>();
        game.Click(Box.questButton);
        Assert.Equal((gems + 10, 1), (Owned("gems"), FaceBookQuestController.QuestStage));
        Assert.EndsWith("1/3", Box.Title.Value, StringComparison.Ordinal);

        game.Click(Box.questButton);
        Assert.Equal((byte)QuestBoxMode.Collect, Box.Mode);
        game.Click(Box.questButton);
        Assert.Equal((gems + 20, 2), (Owned("gems"), FaceBookQuestController.QuestStage));

        Assert.Equal((byte)QuestBoxMode.Collect, Box.Mode);
        game.Click(Box.questButton);
        Assert.Equal((byte)QuestBoxMode.Finish, Box.Mode);
        game.Click(Box.questButton);
        Assert.Equal((gems + 30, 3), (Owned("gems"), FaceBookQuestController.QuestStage));

        Player.Current.Save(true);
        game.QuitAndReturn();
        Assert.Equal(3, FaceBookQuestController.QuestStage);
    }

    [Theory]
    [InlineData(9, QuestBoxMode.Ready)]
    [InlineData(10, QuestBoxMode.Collect)]
    public void TheFriendsStageWaitsForTen(int friends, QuestBoxMode mode)
    {
        SocialStandIn.SignIn(game);
        PlayerData.Set(FaceBookQuestController.SectionKey, new JsonObject { ["questStage"] = 2 });
        FaceBookQuestController.Init();
        SocialManager.friends.RemoveRange(friends, SocialManager.friends.Count - friends);
        Assert.Equal(mode, FaceBookQuestController.Status);
    }
}
