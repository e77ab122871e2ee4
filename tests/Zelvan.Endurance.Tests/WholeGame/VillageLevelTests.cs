using Xunit.Abstractions;

namespace Zelvan.Endurance.Tests;

/// <summary>A new player's way up the village's levels, played as an ordinary player would with what is open.</summary>
public sealed class VillageLevelTests(ITestOutputHelper output) : IDisposable
{
    // What the village's level table promises: the minutes of ordinary play from the first start to each level.
    private static readonly (int Level, double Minutes)[] Promised = [(2, 10), (3, 25), (4, 45), (5, 70)];

    private readonly TestGame game = new(scene: WorldScene.Name) { FrameTime = 1f / 20, ClicksMustLand = true };

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_reaches_each_level_in_the_promised_time_and_is_only_asked_for_what_the_level_gives()
    {
        var player = new ScriptedPlayer(game);
        player.WatchWindows();
        game.WaitUntilWorldReady();
        player.SettleInVillage();
        Assert.Equal(PlayerExperience.Maxlevel, Promised[^1].Level);

        var start = game.Clock.GetUtcNow();
        double Minutes() => (game.Clock.GetUtcNow() - start).TotalMinutes;
        foreach (var (level, minutes) in Promised)
        {
            while (Player.Current.level < level)
            {
                Assert.True(Minutes() < minutes, $"Level {level} was not reached in {minutes} minutes: {Progress()}");
                player.PlayARound();
                Assert.All(Tasks.Current.ActiveQuests.SelectMany(task => task.Tasks), AskedForWhatTheLevelGives);
            }

            output.WriteLine($"Level {level} after {Minutes():0.0} minutes ({Progress()}); taps that gave nothing: {string.Join(", ", player.Missed)}");
        }
    }

    // An item that the player's level makes or grows, and whose "where from" shows only clickers that give it now.
    private static void AskedForWhatTheLevelGives(QuestTask ask)
    {
        var item = ItemDatabase.Instance[ask.Name]!;
        Assert.True(item.Level <= Player.Current.level, $"A task asks for {ask.Name} at level {Player.Current.level}");
        Assert.All(
            ExItems.GetProducers(item, ExItems.ProducerType.Everything).Select(source => source.Object.Get<ClickerObject>()),
            clicker => Assert.True(clicker is not { IsClickable: false }, $"Where {ask.Name} comes from shows a gathered {clicker?.SceneObject.Name}"));
    }

    private static string Progress() =>
        $"level {Player.Current.level}, {Owned("experience")} experience, {Owned("coins")} coins, " +
        $"{PlayerEntities.Current.GetEntities<EntityFarm>().Count} fields, {PlayerEntities.Current.GetEntities<EntityAnimal>().Count} hens";
}
