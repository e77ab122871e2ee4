using static Zelvan.Game.Tests.EconomyRig;

namespace Zelvan.Game.Tests;

public sealed class ItemEventTests : IDisposable
{
    private readonly EconomyRig rig = new();
    private readonly List<string> heard = [];

    public ItemEventTests() => rig.Items.ItemUpdatedEventEnd += (id, count, _, type, isFirst) =>
        heard.Add($"{new Item(id, Math.Abs(count))} {type}{(isFirst ? " first" : "")}");

    public void Dispose() => rig.Dispose();

    [Fact]
    public void CountsAreAnnouncedBeforeTheHookDecidesHowToShowThem()
    {
        rig.Items.ItemUpdatedEventOverride += (ref _, ref _, ref _, ref type) => type = DisplayType.Popup;
        rig.Items.ItemsUpdatedEvent += (_, _) => heard.Add("own");
        PlayerItems.ItemsUpdatedEventGlobal += (_, _, _) => heard.Add("forwarded");
        PlayerItems.OnGlobalItemsUpdate += (_, _, _) => heard.Add("global");

        rig.Give(Saw, 1);

        Assert.Equal(["global", "forwarded", "own", "saw x1 Popup first"], heard);
    }

    [Fact]
    public void NestedBracketsKeepTheirOwnRecords()
    {
        PlayerItems.EffectDelayBegin();
        rig.Give(Coins, 1);
        PlayerItems.EffectDelayBegin();
        rig.Give(Gems, 2);
        var inner = PlayerItems.EffectDelayEnd();
        rig.Give(Coins, 3);
        Assert.Empty(heard);

        PlayerItems.EffectDelayExecute(PlayerItems.EffectDelayEnd(), 1);
        PlayerItems.EffectDelayExecute(inner);
        rig.Wait(4);

        Assert.Equal(["gems x2 Normal", "coins x1 Normal", "coins x3 Normal"], heard);
    }

    [Fact]
    public void AForgottenBracketReplaysItselfOnce()
    {
        PlayerItems.EffectDelayBegin();
        rig.Give(Coins, 1);
        rig.Wait(2.9f);
        Assert.Empty(heard);

        rig.Wait(0.3f);
        PlayerItems.EffectDelayExecute(PlayerItems.EffectDelayEnd());

        Assert.Equal(["coins x1 Normal"], heard);
    }
}
