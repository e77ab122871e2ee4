/*
 * Checks how clickers and quests depend on each other: an objective that counts clicks of certain
 * groups, and a group that grows only once its required quest allows it. The rig supplies five
 * bushes of group 4 and a quest that needs three clicks and runs from the start. Manager, Bushes
 * and Held come from the rig's static members.
 */
using static Zelvan.Game.Tests.ClickerRig;

namespace Zelvan.Game.Tests;

public sealed class ClickerQuestTests : IDisposable
{
    private readonly ClickerRig rig = new(gathering: () => new QuestLogicUseClicker { ClickerTypes = [4], Count = 3 });

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Looked up anew at each use, because reopening the game replaces the quest objects.
    /// </summary>
    private static QuestLogicUseClicker Gathering =>
        (QuestLogicUseClicker)QuestManager.Current.QuestGroups[0].GetCurrent()!.logic[0];

    [Fact]
    public void ClicksOfItsGroupsCountEvenWhenAnotherHandlerRefusesThem()
    {
        rig.Fill();
        ClickerRig.Area.Objects[0].OnTap();
        ClickerManager.OnClicked += (_, _, _) => false;
        ClickerRig.Area.Objects[1].OnTap();
        // The first tap paid 3 berries. The second was refused and paid nothing, yet it counted
        // towards the quest.
        Assert.Equal((2, 3.0), (Gathering.Progress, Held(Berries)));
        Assert.Equal("#!#questuseclicker#!#: #!#clickers#!#", Gathering.GetObjectivesInfo().Text);

        rig.Reopen(TimeSpan.Zero);
        Assert.Equal(2, Gathering.Progress);
        // Group 9 is not among the objective's ClickerTypes, so a click there succeeds but leaves
        // the progress at 2.
        Manager.temps.Add(new ClickerManager.PrefabGroup { index = 9 });
        var stone = new SceneObject("stone").Add<ClickerObject>();
        stone.group = Manager.temps[1];
        Assert.True(Manager.DoClick(stone));
        Assert.Equal(2, Gathering.Progress);

        rig.Fill();
        // The third counted click completes the quest, including the two from before the
        // reopening.
        ClickerRig.Area.Objects[0].OnTap();
        Assert.True(QuestManager.Current.IsComplete(QuestDatabase.Instance[1]));
    }

    [Fact]
    public void AGroupWaitsForItsQuestAndGrowsWhenAQuestBeginsThatMeetsIt()
    {
        rig.Fill();
        // Clears the area first, so that a count of 0 later means nothing has grown.
        Manager.DoClear(Player.Current, false);
        // The player does not have this quest, so neither Activate nor TryLaunch may grow a bush.
        Bushes.QuestRequired = new QuestData();
        Manager.Activate();
        rig.Wait(30);
        Assert.Equal(0, ClickerRig.Area.Count);

        Manager.TryLaunch(null!, true);
        rig.Wait(30);
        Assert.Equal(0, ClickerRig.Area.Count);

        // The rig's own quest is already being played. Fill itself asserts that all five bushes
        // appear.
        Bushes.QuestRequired = QuestDatabase.Instance[1];
        Manager.TryLaunch(null!, true);
        rig.Fill();
    }
}
