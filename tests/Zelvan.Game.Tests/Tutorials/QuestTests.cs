/*
 * Checks how a quest list starts, completes, pays, saves and restores its quests. Start registers
 * the templates and a database of three quests, then loads a player whose manager holds them in
 * one list; the tune action adjusts that list last. Restart keeps the tune, or replaces it, and
 * goes through Start again, so saved state meets freshly built quests. Tests act on Running, the
 * first objective of the current stage, and read the outcome from Statuses.
 */
using Zelvan.Scenes;
using static Zelvan.SDK.Tutorials.QuestManager;

namespace Zelvan.Game.Tests;

public sealed class QuestTests : IDisposable
{
    private readonly TestApp app = new();
    private Action<QuestList> tune = _ => { };

    private static QuestManager Manager => QuestManager.Current;

    private static QuestList List => Manager.QuestGroups[0];

    /// <summary>
    /// Looked up anew at each use: after a Skip or Abandon it gives the next quest's objective. It
    /// needs a current quest and fails without one.
    /// </summary>
    private static Errand Running => (Errand)List.GetCurrent()!.logic[0];

    /// <summary>
    /// Goes by the order of the database, not of the list, so the words stand for quests 1, 2 and 3
    /// even when the list is reordered.
    /// </summary>
    private static string Statuses => string.Join(' ', QuestDatabase.Instance.Entries.Select(List.GetQuestStatus));

    public void Dispose() => app.Dispose();

    [Fact]
    public void QuestsFollowEachOtherPayOnceAndOpenTheirLocks()
    {
        Start();
        // The lock needs quest 1 complete and quest 2 started, so the single Skip below meets both
        // conditions.
        var (gate, opened) = (new UnlockConditionQuests { QuestsComplete = [1], QuestsStarted = [2] }, 0);
        gate.Init();
        gate.OnUnlocked += () => opened++;
        Messages.OnMessageShowRequested += (text, _) => Assert.Contains("first", text);
        Assert.False(gate.IsUnlocked(true));

        Running.Skip();
        Assert.Equal(("Complete Active Inactive", 1), (Statuses, opened));

        Restart();
        // Still 5 after the restart: loading a completed quest must not pay its reward again.
        Assert.Equal(("Complete Active Inactive", 5), (Statuses, PlayerItems.Current.ItemCount("coins")));
    }

    [Fact]
    public void ProgressSurvivesARestartAlsoWhileItsQuestWaitsForRoom()
    {
        Start();
        Running.Done = 3;
        Assert.Equal(
            """{"qst":{"c":[],"s":[{"s":0,"da":[{"d":[{"obj":{"l":1},"n":3}],"h":101,"l":0}],"_i":1}]}}""",
            Manager.Serialize().ToJson());

        // With no room for an active quest, this run cannot play quest 1, yet has to carry its
        // saved progress over to the run after it.
        Restart(list => list.MaxActive = 0);
        Restart(list => list.UseQuestPending = true);

        // With 3 of 4 done, a quarter of 10 is 2.5, and the price comes out as 3.
        Assert.Equal((3, 3), (Running.Done, Running.GetObjectivesInfo().ScalePrice(10)));
    }

    [Fact]
    public void ALoadForgetsTheQueueAndThePauseOfTheProfileBefore()
    {
        tune = list => list.Timeout = 60;
        var player = Start();
        Running.Skip();
        Assert.Equal("Complete Inactive Inactive", Statuses);

        // Loads an empty profile while the 60 s pause is running. A pause left over from the old
        // profile would keep quest 1 inactive.
        player.Load([]);
        app.AwaitLoad(player);
        Assert.Equal("Active Inactive Inactive", Statuses);

        Running.Skip();
        app.Clock.Advance(TimeSpan.FromSeconds(60));
        // Moving the clock does not start the quest by itself; frames must run for the list to
        // notice that the pause is over.
        app.Wait(2.1f);
        Assert.Equal("Complete Active Inactive", Statuses);
    }

    [Fact]
    public void APendingQuestBlocksItsListUntilItIsBegun()
    {
        tune = list => list.UseQuestPending = true;
        Start();
        Assert.Equal("Pending Inactive Inactive", Statuses);

        Assert.True(Manager.QuestPendingBegin());
        Assert.Equal("Active Inactive Inactive", Statuses);
        Manager.IsEnabled = false;
        Assert.Equal(("Inactive Inactive Inactive", 0), (Statuses, List.GetActiveQuestsCount()));
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 0)]
    public void AClaimPaysOnlyWhatWasPutUpAndTheEndPaysNoMore(bool putUp, double coins)
    {
        Start();
        var order = List.GetCurrents()[0];
        // Passing null puts up nothing. The later claim still succeeds then, but pays 0 coins.
        Manager.PutReward(putUp ? order : null);
        Assert.False(Manager.GetReward(order));

        Running.Done = 4;
        Assert.True(Manager.GetReward(order));
        // Completing after the claim must not add the reward a second time, nor pay one that was
        // not put up.
        Running.Complete();

        Assert.Equal(coins, PlayerItems.Current.ItemCount("coins"));
    }

    [Fact]
    public void OutgrownAndPointlessQuestsArePassedOverUnpaid()
    {
        var ends = 0;
        tune = list =>
        {
            (list.quests[0].LevelBinding, list.quests[0].Level) = (true, 0);
            // A goal of 0 makes Errand ask to be abandoned, so quests 2 and 3 are passed over as
            // soon as their turn comes.
            Array.ForEach(list.quests[1..], quest => ((Errand)quest.Stages[0].logic[0]).FirstObjectvie.Count = 0);
            list.OnEnd += () => ends++;
        };

        Start();

        // All three are passed over while the list starts, and its end is still reported just
        // once.
        Assert.Equal(("Complete Complete Complete", 1, 0), (Statuses, ends, PlayerItems.Current.ItemCount("coins")));
    }

    [Fact]
    public void AnObjectiveWaitsForALevelThatItHasAGoalFor()
    {
        tune = list =>
            ((Errand)list.quests[0].Stages[0].logic[0]).Objectives = [new() { Level = 5 }, new() { Level = 10 }];
        var player = Start();
        player.level = 3;
        Assert.Null(Running.Obj);

        player.level = 7;

        // At level 7 the goal for 5 applies, as the one for 10 is still out of reach; at 12 the
        // higher one is chosen. Below 5 there was none.
        Assert.Equal((5, 10), (Running.Obj!.Level, Running.GenerateQuest(12)!.Level));
    }

    [Fact]
    public void AShuffledOrderIsKeptAndUnknownQuestsAreDropped()
    {
        Start();
        // The saved order names quest 3 first, so it becomes active although quest 1 comes first
        // in the database. The entries "x" and 77 match no quest and must not stop the load.
        List.Deserialize(JsonObject.FromJson("""{"c":[2,"x",77],"o":[3,77,1,2],"s":[{"_i":77}]}"""));
        app.ExpectError("Quest with id 77 not found!");

        Restart();

        Assert.Equal("Inactive Complete Active", Statuses);
        List.Shuffle();
        // Sorting the IDs leaves the random order out of the check: shuffling may neither lose nor
        // repeat a quest.
        Assert.Equal([1, 2, 3], List.Quests.Select(quest => quest.ID).Order());
    }

    [Fact]
    public void AStageSavedWeakIsNotPlayedAgain()
    {
        Start();
        List.GetCurrent()!.IsWeak = true;
        Restart();

        // The weak stage counts as finished on loading, so quest 1 completes, pays its 5 coins and
        // makes way for quest 2.
        Assert.Equal(("Complete Active Inactive", 5), (Statuses, PlayerItems.Current.ItemCount("coins")));
    }

    /// <summary>
    /// The stage has one objective and itself saves 101. The 107 is accepted and restores 3, while
    /// 202 makes the saved objectives be ignored, leaving 0.
    /// </summary>
    [Theory]
    [InlineData(107, 3)]
    [InlineData(202, 0)]
    public void SavedObjectivesFitOnlyAStageWithAsManyOfThem(int hash, int done)
    {
        Start();
        List.GetCurrent()!.Deserialize(new() { ["d"] = new JsonArray { new JsonObject { ["n"] = 3 } }, ["h"] = hash });

        Assert.Equal(done, Running.Done);
    }

    [Fact]
    public void AnAbandonedQuestPaysNothingYetEndsTheWaitForIt()
    {
        Start();
        var waiting = app.Add(Script.Quest(new TutorialConditionQuestComplete { Quest = QuestDatabase.Instance[2] }))
            .Require<QuestActions>();
        waiting.Begin();

        // Running is quest 1 here; once its added stage begins, the quest is abandoned and quest 2
        // becomes active, which leaves the waiting step unmoved.
        Running.AddStage<TutorialActionAbandon>().StageBegin();
        Assert.Equal(("Complete Active Inactive", true), (Statuses, waiting.IsPlaying));

        // Running is now quest 2, the one waited for. Abandoning it must end the wait, or the
        // other script would be stuck, but its 50 coins stay unpaid.
        Running.Abandon();
        Assert.Equal(("Complete Complete Active", false), (Statuses, waiting.IsPlaying));
        Assert.Equal(0, PlayerItems.Current.ItemCount("coins"));
    }

    [Fact]
    public void AQuestBuildsItsTemplateOnlyOnceItsOrderIsAskedForAndAnUnknownOneIsRefusedAsItIsRead()
    {
        var built = 0;
        Templates.Register("lazy", () =>
        {
            built++;
            return Script.Quest(new Errand { Objectives = [new()] });
        });
        var quests = Resources.Parse<QuestDatabase>("!QuestDatabase\nentries: [{id: 1, name: lazy, Holder: lazy}]");
        // Parsing checks that the template exists without building it; the first access to Stages
        // below does that.
        Assert.Equal(0, built);

        Assert.Single(quests.Entries.Single().Stages);
        Assert.Equal(1, built);

        var error = Assert.Throws<DataException>(() =>
            Resources.Parse<QuestDatabase>("!QuestDatabase\nentries: [{id: 1, name: lost, Holder: lost}]"));
        Assert.StartsWith("text:2: ", error.Message);
        Assert.Contains("no SceneObject named 'lost'", error.Message);
    }

    private void Restart(Action<QuestList>? newTune = null)
    {
        tune = newTune ?? tune;
        app.Restart();
        Start();
    }

    private Player Start()
    {
        // Must come before the database is parsed, since a Holder without a registered template is
        // refused there. The goals keep Errand's default count of 4.
        Array.ForEach(
            ["a", "b", "c"], name => Templates.Register(name, () => Script.Quest(new Errand { Objectives = [new()] })));
        DataManager.Register(Resources.Parse<QuestDatabase>("""
            !QuestDatabase
            entries:
              - {id: 1, name: a, Title: first, Holder: a, Reward: [5 coins]}
              - {id: 2, name: b, Holder: b, Reward: [50 coins]}
              - {id: 3, name: c, Holder: c}
            """));
        return app.LoadPlayer(player =>
        {
            player.AddComponent<PlayerItems>(true);
            var manager = player.AddComponent<QuestManager>(true)!;
            manager.isEnabled = true;
            manager.QuestGroups = [new() { quests = [.. QuestDatabase.Instance.Entries], UseQuestPending = false }];
            // Runs last so that a test can override the settings above, such as UseQuestPending.
            tune(manager.QuestGroups[0]);
        });
    }
}
