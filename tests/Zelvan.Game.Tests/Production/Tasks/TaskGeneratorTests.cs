/*
 * Runs three task generators, farm, florist and stall, and checks the quests they make: which
 * goods are asked for, how many, and what is paid. The YAML given to TaskRig sets a price, a size
 * budget and reward rules per folder, and the item prices in TaskRig turn those into counts.
 * Generate returns one quest or null, while GenerateMulti returns a list that may be empty. Since
 * goods are drawn from weighted lists, the tests assert what holds for any draw.
 */
using static Zelvan.Game.Tests.TaskRig;

namespace Zelvan.Game.Tests;

public sealed class TaskGeneratorTests : IDisposable
{
    // Prices are chosen so that every count comes out whole: 60 coins' worth over three requests is 20 of each.
    private readonly TaskRig rig = new("""
        !TaskDatabase
        entries:
          - folder: Farm
            settings:
              TaskPrice: "60"
              TaskSize: "3.5"
              ItemDropProbability: "-1"
              CurrencyRewards: [{Type: coins}, {Type: exp, PriceFormula: "C"}]
            entries:
              - id: 0
                name: farm
                RequestList:
                  SourceList:
                    - {Items: [{Item: wheat}]}
                    - {Items: [{Item: eggs}]}
                    - {Items: [{Item: milk}]}
                    - {Items: [{Item: rose}]}
          - folder: Florist
            settings:
              TaskPrice: "8"
              ItemDropProbability: "2"
              RewardSize: "1"
              RewardPositionsMax: "3"
              RewardItemCount: "PF / 4"
            entries:
              - id: 1
                name: florist
                RequestList:
                  SourceList: [{Items: [{Item: rose}]}]
                RewardList:
                  SourceList: [{Visibility: Mystery, Items: [{Item: eggs}, {Item: wheat}]}]
          - folder: Stall
            settings:
              TaskPrice: "5"
              ItemDropProbability: "-1"
              CurrencyRewards: [{Type: coins}]
            entries:
              - id: 2
                name: stall
                RequestList:
                  SourceList: [{Items: [{Item: wheat}]}]
        """);

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Repeats the BasicPrice values of TaskRig's item definitions, so a price changed there must
    /// be changed here too.
    /// </summary>
    private static Dictionary<int, double> Worth => new() { [Wheat] = 2, [Eggs] = 5, [Milk] = 10, [Rose] = 4 };

    [Fact]
    public void RequestsFillTheSizeBudgetAndAreSizedToThePrice()
    {
        // Which three of the four goods are drawn can differ, so the rules are tried on many
        // quests.
        for (var i = 0; i < 20; i++)
        {
            var quest = Generator("farm").Generate()!;

            // The fourth request would take the size to 4, past the budget of 3.5.
            Assert.Equal(3, quest.Tasks.DistinctBy(task => task.id).Count());
            // A price of 60 over three requests leaves 20 for each: 10 wheat, 4 eggs, 2 milk or 5
            // roses.
            Assert.All(quest.Tasks, task => Assert.Equal(20, task.Count * Worth[task.id]));
            // Coins pay the whole 60, while the formula for exp adds up the counts. Wheat, eggs
            // and milk would give 10 + 4 + 2 = 16.
            Assert.Equal(
                [(Coins, 60.0), (Exp, quest.Tasks.Sum(task => task.Count))],
                quest.Rewards.Select(reward => (reward!.id, reward.Count)));
            // The owner is the generator's id, 0 for the farm. A generated quest has no authored
            // id, so its complex id is -1.
            Assert.Equal((QuestState.Active, 0, -1), (quest.State, quest.OwnerID, quest.ComplexID));
        }
    }

    [Fact]
    public void CurrenciesPayForTheRoundedCountThatIsAsked()
    {
        // 5 coins' worth of wheat at 2 is 2.5, which rounds to the even 2: the pay is for 2, not 2.5.
        var quest = Generator("stall").Generate()!;

        Assert.Equal([(Wheat, 2.0)], quest.Tasks.Select(task => (task.id, task.Count)));
        Assert.Equal([(Coins, 4.0)], quest.Rewards.Select(reward => (reward!.id, reward.Count)));
    }

    [Fact]
    public void SeparatedTasksEachGetARewardGroupAndBecomeQuestsOfTheirOwn()
    {
        var quest = Generator("farm").Generate(null, true)!;
        // Three groups of coins and exp with a null between neighbours make 3 * 2 + 2 = 8 entries,
        // with the nulls at 2 and 5.
        Assert.Equal(8, quest.Rewards.Count);
        Assert.Equal([2, 5], quest.Rewards.Select((reward, at) => (reward, at)).Where(each => each.reward is null)
            .Select(each => each.at));

        // The same split yields separate quests, so each one is paid for its own 20 coins' worth
        // and not for the full 60.
        var quests = Generator("farm").GenerateMulti(null);
        Assert.Equal(3, quests.Count);
        Assert.All(quests, single =>
        {
            var task = Assert.Single(single.Tasks);
            Assert.Equal([(Coins, 20.0), (Exp, task.Count)], single.Rewards.Select(reward => (reward!.id, reward.Count)));
        });
    }

    [Fact]
    public void ATargetItemGivesOneRequestOfItOrNoQuestAtAll()
    {
        var quest = Generator("farm").Generate(Item.Get(Milk), null)!;
        // A single request carries the whole price, so 60 / 10 asks for 6 milk.
        Assert.Equal([(Milk, 6.0)], quest.Tasks.Select(task => (task.id, task.Count)));

        // Cheese is not in the farm's request list. Generate answers null, GenerateMulti an empty
        // list.
        Assert.Null(Generator("farm").Generate(Item.Get(Cheese), null));
        Assert.Empty(Generator("farm").GenerateMulti(Item.Get(Cheese)));
    }

    [Fact]
    public void ItemRewardsComeFromTheRewardListWithinItsSizeAndVisibility()
    {
        var quest = Generator("florist").Generate()!;

        Assert.Equal([(Rose, 2.0)], quest.Tasks.Select(task => (task.id, task.Count)));
        // A reward size of 1 stops after one item although three positions are allowed. The count
        // is 2 whichever item is drawn.
        var reward = Assert.Single(quest.Rewards)!;
        Assert.Contains(reward.id, new[] { Eggs, Wheat });
        Assert.Equal((2.0, QuestRewardVisibility.Mystery), (reward.Count, reward.Visibility));
        // Producers are found by their rewards, not their requests: the farm asks for eggs and
        // milk but is listed for neither.
        Assert.Equal([Generator("florist")], TaskDatabase.Instance.GetProducers(Item.Get(Eggs)));
        Assert.Empty(TaskDatabase.Instance.GetProducers(Item.Get(Milk)));
    }
}
