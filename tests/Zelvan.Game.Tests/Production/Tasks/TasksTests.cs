/*
 * Follows a player's quests from being offered to being completed, rejected, cancelled, saved and
 * handed in. The baker has three authored quests with conditions, and a request list from which
 * orders are generated when no authored quest is open. AddQuest chooses between the two and makes
 * the quest active. QuestComplete, QuestReject and QuestCancel then end it and decide whether it
 * can come back. Reopening the rig shows which part of that state is kept.
 */
using static Zelvan.Game.Tests.TaskRig;

namespace Zelvan.Game.Tests;

public sealed class TasksTests : IDisposable
{
    // Three authored quests at the baker's, the third after the first, then generated orders of two loaves' worth.
    private readonly TaskRig rig = new("""
        !TaskDatabase
        entries:
          - folder: Village
            settings:
              TaskPrice: "20"
              TaskSize: "2"
              ItemDropProbability: "-1"
              CurrencyRewards: [{Type: coins}]
            entries:
              - id: 3
                name: baker
                premadeQuestMaxID: 2
                PremadeQuests:
                  - {ID: 0, Tasks: ["4 wheat"], Rewards: ["15 coins", "1 gems"]}
                  - {ID: 1, Level: 3, IsSkipable: false, Tasks: ["2 eggs"], Rewards: ["12 coins"]}
                  - {ID: 2, PreviousQuests: [0], Tasks: ["1 milk"], Rewards: ["20 coins"]}
                RequestList:
                  SourceList:
                    - {Items: [{Item: wheat}]}
                    - {Items: [{Item: eggs}]}
        """);

    public void Dispose() => rig.Dispose();

    private static TaskData Baker => Generator("baker");

    [Fact]
    public void ComplexIdsCarryTheOwnerAboveTheQuest()
    {
        // The owner plus one sits above the lower 16 bits: (3 + 1) * 0x10000 + 5 = 0x40005.
        Assert.Equal(0x40005, QuestInfo.MakeComplexID(5, 3));
        Assert.Equal((3, 5), (QuestInfo.GetOwnerID(0x40005), QuestInfo.GetQuestID(0x40005)));
        // A quest without an owner keeps its plain id, and a quest without an id has no complex id
        // whatever its owner.
        Assert.Equal(7, new QuestInfo { ID = 7 }.ComplexID);
        Assert.Equal(-1, new QuestInfo { OwnerID = 3 }.ComplexID);
        Assert.Null(Tasks.GetPremadeById(7));
        Assert.Same(Baker.PremadeQuests[2], Tasks.GetPremadeById(0x40002));
    }

    [Fact]
    public void AuthoredQuestsComeFirstInOrderOfTheirConditionsAndAreRememberedOnce()
    {
        var first = Quests.AddQuest(Baker)!;
        Assert.Equal((0, QuestState.Active), (first.ID, first.State));
        // The player gets a separate object, so changes of state do not reach the authored
        // definition.
        Assert.NotSame(Baker.PremadeQuests[0], first);

        // The first is active, the second waits for level 3 and the third for the first: an order is generated.
        var order = Quests.AddQuest(Baker)!;
        Assert.Equal(-1, order.ID);
        // Completing quest 0 meets the condition of quest 2, which is offered next because quest 1
        // still waits for level 3.
        Assert.True(Quests.QuestComplete(first));
        Assert.Equal(2, Quests.AddQuest(Baker)!.ID);

        rig.Reopen();
        // Active quests are not kept over a reopening, but completed authored ones are. Quest 2
        // was merely active and so is offered again, while 0x40000 (owner 3, quest 0) stays done.
        Assert.Empty(Quests.ActiveQuests);
        Assert.Equal([0x40000], Quests.CompletePremades);
        Assert.Equal(2, Quests.AddQuest(Baker)!.ID);
        AtLevel(3);
        Assert.Equal(1, Quests.GetPremade(Baker)!.ID);
    }

    [Fact]
    public void ALoadedSectionIsWrittenBackUntilAQuestChangesIt()
    {
        var loaded = Quests.Serialize();
        loaded["note"] = "kept";
        // Nothing has changed since loading, so the loaded object itself is handed back, with even
        // a key that the quests do not know.
        Assert.Same(loaded, Quests.Serialize());

        Quests.QuestComplete(Quests.AddQuest(Baker));
        var written = Quests.Serialize();
        // A change makes the section be written anew: the note is gone and 262144, which is
        // 0x40000, is the completed quest. From then on a call builds a new object.
        Assert.Equal("""{"cmp":[262144]}""", written.ToJson());
        Assert.NotSame(written, Quests.Serialize());
    }

    [Fact]
    public void RejectingKeepsAnAuthoredQuestAwayAndCancellingBringsItBack()
    {
        AtLevel(3);
        var first = Quests.AddQuest(Baker)!;
        var locked = Quests.AddQuest(Baker)!;
        List<string> heard = [];
        Tasks.OnGlobalQuestReject += (_, quest) => heard.Add($"{quest.ID} {quest.State}");

        // Quest 1 is marked as not skipable, so rejecting it is refused, yet cancelling it below
        // succeeds.
        Assert.False(Quests.QuestReject(locked));
        Assert.True(Quests.QuestReject(first));
        Assert.True(Quests.QuestCancel(locked));
        // The event is raised for the rejection and the cancellation but not for the refused call.
        // Rejecting leaves the quest Complete, cancelling leaves it None.
        Assert.Equal(["0 Complete", "1 None"], heard);

        rig.Reopen();
        AtLevel(3);
        // The rejected quest 0 counts as completed and so opens quest 2, while the cancelled quest
        // 1 is free to be offered again.
        Assert.Equal([1, 2], new[] { Quests.AddQuest(Baker)!.ID, Quests.AddQuest(Baker)!.ID });
    }

    [Fact]
    public void ABatchTakesTheAuthoredQuestThenSingleGeneratedOnes()
    {
        // These two calls use up quests 0 and 2. Quest 1 needs level 3, so the batch below has to
        // be generated throughout.
        Quests.QuestComplete(Quests.AddQuest(Baker));
        Quests.QuestComplete(Quests.AddQuest(Baker));

        var batch = Quests.AddQuests(Baker, 3)!;

        Assert.Equal([-1, -1, -1], batch.Select(quest => (int)quest.ID));
        // The size budget of 2 has room for two requests, but in a batch they are split into
        // quests with a single task.
        Assert.All(batch, quest => Assert.Single(quest.Tasks));
        Assert.Equal(batch, Quests.ActiveQuests);
    }

    [Fact]
    public void TheEconomyCountsWhatActiveQuestsAskFor()
    {
        var first = Quests.AddQuest(Baker)!;
        Quests.AddQuest(new QuestInfo { Tasks = [new(Wheat, 3), new(Milk, 1)] });
        // Adding a quest that is already active must not count it twice: wheat stays at 4 + 3 = 7.
        Quests.AddQuest(first);

        Assert.Equal((7, 1, 0), (Items.GetItemRequested(Wheat), Items.GetItemRequested(Milk), Items.GetItemRequested(99)));
        Quests.QuestComplete(first);
        Assert.Equal(3, Items.GetItemRequested(Wheat));
    }

    [Fact]
    public void HandingInTakesTheTasksAndPaysOnceOrTakesNothing()
    {
        List<string> heard = [];
        // Stands in for the dialog that offers to buy what is missing. Declining it is what leads
        // to the first "no".
        Payment.OnConfirmationRequested += (shortage, _, decline, _, _) =>
        {
            heard.Add($"short of {string.Join(", ", shortage)}");
            decline!();
        };
        var quest = new QuestInfo { Tasks = [new(Wheat, 4)], Rewards = [new(Coins, 15, default), new(Eggs, 2, default)] };
        void HandIn() => _QuestHelper.TryExchangeItems(quest, () => heard.Add("paid"), onReject: () => heard.Add("no"));

        // The first attempt lacks the wheat. The second has it, but 4 wheat and 16 milk fill the
        // barn and the eggs find no room, even though handing in would free four places. The wheat
        // is still there for the third, which has room and pays.
        HandIn();
        Give(Wheat, 4);
        Give(Milk, 16);
        HandIn();
        Items.RemoveItem(Milk, 16);
        HandIn();

        Assert.Equal(["short of wheat x4", "no", "no", "paid"], heard);
        Assert.Equal((0, 115, 2), (rig[Wheat], rig[Coins], rig[Eggs]));
    }

    [Fact]
    public void AQuestKeepsOnlyAFutureTimeAndAStateThatIsSet()
    {
        var quest = new QuestInfo { OwnerID = 3, time = Clocks.time - 1, Tasks = [new(Eggs, 2)], Rewards = [new(Coins, 9, QuestRewardVisibility.Hidden), null] };
        // The time has already passed and the state was not set, so neither is written, and the
        // null reward leaves no trace.
        Assert.Equal("""{"ow":3,"task":[{"n":5,"c":2}],"rew":[{"n":1,"c":9,"v":2}]}""", quest.Serialize().ToJson());

        // The saved text holds no state, so Active comes from adding the quest.
        var restored = Quests.AddQuest(quest.Serialize())!;
        Assert.Equal((QuestState.Active, 2.0, QuestRewardVisibility.Hidden), (restored.State, restored.Tasks[0].Count, restored.Rewards[0]!.Visibility));
        Assert.Contains(restored, Quests.ActiveQuests);
    }
}
