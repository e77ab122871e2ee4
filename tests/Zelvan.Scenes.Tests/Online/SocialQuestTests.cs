/*
 * Plays the friends quest by its box in the friends window: sign in, then collect a reward for
 * each of three stages. The box's mode decides what the next click does, so the order of the
 * clicks is the test. The theory sets the stage directly and checks the limit of the last one.
 */
namespace Zelvan.Scenes.Tests;

public sealed class SocialQuestTests : IDisposable
{
    private readonly TestGame game = TestGame.InMenu(_ => SocialStandIn.TurnOn());

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheThreeStagesPayOnceEachWithRealClicks()
    {
        var box = game.Open<UIFriendsWindow>().GetInChildren<FaceBookViewController>()!.QuestBox;
        Assert.Equal((byte)QuestBoxMode.Ready, box.Mode);
        var gems = Owned("gems");

        game.Click(box.questButton);
        game.Click(Language.Get("local_network_sign_in"));
        game.WaitUntil(() => box.Mode == (byte)QuestBoxMode.Collect && SocialManager.friends.Count == 13);
        // Signing in only makes the reward ready; the gems come with the click that collects it.
        Assert.Equal(gems, Owned("gems"));
        game.Open<UIFriendsWindow>();
        game.Click(box.questButton);
        Assert.Equal((gems + 10, 1), (Owned("gems"), FaceBookQuestController.QuestStage));
        Assert.EndsWith("1/3", box.Title.Value, StringComparison.Ordinal);

        // This click only moves the box on to Collect, and the next one pays.
        game.Click(box.questButton);
        Assert.Equal((byte)QuestBoxMode.Collect, box.Mode);
        game.Click(box.questButton);
        Assert.Equal((gems + 20, 2), (Owned("gems"), FaceBookQuestController.QuestStage));

        Assert.Equal((byte)QuestBoxMode.Collect, box.Mode);
        game.Click(box.questButton);
        Assert.Equal((byte)QuestBoxMode.Finish, box.Mode);
        game.Click(box.questButton);
        // Three stages of 10 gems each make 30 over the amount at the start.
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
        // Two stages are done, so Init goes on at the one that counts friends.
        PlayerData.Set(FaceBookQuestController.SectionKey, new JsonObject { ["questStage"] = 2 });
        FaceBookQuestController.Init();
        // Keeps the first entries of the list: of 13, the case of nine removes four from index 9
        // on. The bot is among those kept and counts.
        SocialManager.friends.RemoveRange(friends, SocialManager.friends.Count - friends);
        Assert.Equal(mode, FaceBookQuestController.Status);
    }
}
