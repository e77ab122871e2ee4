/*
 * Checks tutorial steps that change the player's items or wait for them to change. Play wraps the
 * steps in a quest, adds it to the rig and begins it, so items given beforehand are already owned
 * when the first step runs.
 */
using Zelvan.Scenes;
using static Zelvan.Game.Tests.EconomyRig;
using static Zelvan.Game.Tutorials.TutorialActionGiveItem;

namespace Zelvan.Game.Tests;

public sealed class ItemStepTests : IDisposable
{
    private readonly EconomyRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Check tops up: 1 becomes 3, but 5 stays. Remove takes what there is, so 1 ends at 0 and not
    /// at -2.
    /// </summary>
    [Theory]
    [InlineData(ItemMode.Add, 1, 4)]
    [InlineData(ItemMode.Set, 10, 3)]
    [InlineData(ItemMode.Set, 1, 3)]
    [InlineData(ItemMode.Check, 5, 5)]
    [InlineData(ItemMode.Check, 1, 3)]
    [InlineData(ItemMode.Remove, 5, 2)]
    [InlineData(ItemMode.Remove, 1, 0)]
    public void ThreeItemsAreGivenSetOrTaken(ItemMode mode, int owned, int expected)
    {
        rig.Give(Saw, owned);

        Play(new TutorialActionGiveItem { mode = mode, Items = [new(Saw, 3)] });

        Assert.Equal(expected, rig[Saw]);
    }

    [Fact]
    public void ConditionsWaitForTheirOwnItemAndDirection()
    {
        var saw = ItemDatabase.Instance[Saw];
        rig.Give(Saw, 3);
        // With 3 saws owned, the first step completes at once; the second has instantComplete off
        // and waits for a gain.
        var stage = Play(
            new TutorialConditionsOnItemCollected { ItemData = saw, Count = 2 },
            new TutorialConditionsOnItemCollected { ItemData = saw, Count = 2, instantComplete = false },
            new TutorialConditionsOnItemUsed { ItemData = saw });

        // Losing a saw or gaining wheat must not complete a step that waits for saws to be gained.
        rig.Items.RemoveItem(Saw, 1);
        rig.Give(Wheat, 5);
        Assert.Equal(1, stage.stageIndex);
        rig.Give(Saw, 1);
        rig.Items.RemoveItem(Wheat, 1);
        Assert.Equal(2, stage.stageIndex);
        rig.Items.RemoveItem(Saw, 1);
        Assert.False(stage.IsPlaying);
    }

    private QuestActions Play(params TutorialStage[] steps)
    {
        var stage = rig.Add(Script.Quest(steps)).Require<QuestActions>();
        stage.Begin();
        return stage;
    }
}
