using static Zelvan.Game.Tests.EconomyRig;

namespace Zelvan.Game.Tests;

public sealed class ExperienceTests : IDisposable
{
    private readonly EconomyRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(350, false, 3, 50, 130)]
    [InlineData(350, true, 2, 0, 110)]
    [InlineData(99, false, 1, 99, 100)]
    [InlineData(100000, false, 20, 81000, 2000)]
    public void ExperiencePassesAsManyLevelsAsItCovers(double gain, bool clear, int level, double left, double coins)
    {
        PlayerExperience.Instance.ClearExtraExpOnLevelUp = clear;

        rig.Give(Exp, gain);

        Assert.Equal((level, left, coins), (Player.Current.level, rig[Exp], rig[Coins]));
    }

    [Fact]
    public void LevelUpAddsExactlyWhatIsMissing()
    {
        rig.Give(Exp, 160);
        Assert.Equal((140, 1), (Player.Current.ExpNeedToLevel(), Player.Current.LevelQuater()));

        Player.Current.LevelUp();

        Assert.Equal((3, 0), (Player.Current.level, rig[Exp]));
    }

    [Fact]
    public void RewardsAreShownOnlyWhenAskedForNewestFirst()
    {
        List<double> shown = [];
        rig.Items.ItemUpdatedEventEnd += (id, count, _, _, _) => shown.AddRange(id == Coins ? [count] : []);
        rig.Give(Exp, 300);
        rig.Wait(4);
        Assert.Empty(shown);

        PlayerExperience.ApplyRewardEffects();
        PlayerExperience.ApplyRewardEffects();

        Assert.Equal([20, 10], shown);
    }

    [Fact]
    public void AnUnmetConditionHoldsTheLevelBack()
    {
        var condition = new Chore { required = "L + 1" };
        PlayerExperience.Instance.levels[0].Conditions = [condition];
        rig.Switch(null);
        rig.Give(Exp, 100);
        condition.Progress = 1;
        Assert.False(PlayerExperience.TryIncreaseLevel());

        condition.Progress = 2;

        Assert.True(PlayerExperience.TryIncreaseLevel());
        Assert.Equal((2, 3, 0), (Player.Current.level, condition.Required, condition.Progress));
    }

    [Fact]
    public void ALevelLockExplainsItselfAndOpensOnce()
    {
        List<string> heard = [];
        Messages.OnMessageShowRequested += (text, _) => heard.Add(text);
        var condition = new UnlockConditionLevel { RequiredLevel = 2 };
        condition.Init();
        condition.OnUnlocked += () => heard.Add("open");

        Assert.False(condition.IsUnlocked(true));
        rig.Give(Exp, 300);

        Assert.Equal([Language.Get("Level_needed", "2"), "open"], heard);
    }

    private sealed class Chore : PlayerExperience.Condition
    {
        public override List<Hint> GetHelp() => [];

        protected override void Begin() => Progress = 0;

        protected override void End()
        {
        }
    }
}
