using CsCheck;
using static Zelvan.Game.Tests.EconomyRig;

namespace Zelvan.Game.Tests;

public sealed class EconomyPropertyTests
{
    private static readonly int[] Ids = [Coins, Gems, Wheat, Saw, Relic];

    private static readonly Gen<(int Id, int Count)[]> Amounts = Gen.Select(OneOf(Ids), Gen.Int[0, 12]).Array[1, 3];

    private static readonly Gen<Move> Moves = Gen.OneOf(
        Gen.Select(Amounts, Gen.Enum<ProcessMethod>(), (items, method) => new Move(
            $"add {Text(items)} {method}", rig => rig.Items.AddItems(AsItems(items), null, method))),
        Amounts.Select(price => new Move($"pay {Text(price)}", rig => Pay(rig, AsItems(price)))),
        OneOf("purse", "medal", "club", "pass").Select(tag => new Move($"buy {tag}", rig => rig.Buy(tag))),
        Gen.Int[1, 2500].Select(seconds => new Move($"wait {seconds}", rig => Wait(rig, seconds))),
        Gen.Const(new Move("save", _ => Player.Current.Save(true))),
        Gen.Const(new Move("restart", rig => Reload(rig, () => rig.Reopen()))),
        Gen.Const(new Move("reload", rig => Reload(rig, () => rig.Switch(Player.GetLastLoadedProfile())))));

    [Fact]
    public void NoCountGoesNegativeNoPriceIsUnderpaidAndAReloadChangesNothing() => Moves.Array[1, 30].Sample(
        moves =>
        {
            using var rig = new EconomyRig(BonusTests.Bank);
            Player.Current.level = 9;
            foreach (var move in moves)
            {
                Wait(rig, 1);
                move.Play(rig);
                Assert.All(Ids, id => Assert.True(rig[id] >= 0));
                Assert.All(rig.Items.Storages, each =>
                    Assert.Equal(each.Items.Sum(item => item.Weight), each.CurrentAmount));
            }
        },
        iter: 40,
        threads: 1);

    private static Gen<T> OneOf<T>(params T[] values) => Gen.Int[0, values.Length - 1].Select(index => values[index]);

    // Ends early in a second with nothing due, so that no timer runs out during the move that follows.
    private static void Wait(EconomyRig rig, int seconds)
    {
        rig.Clock.Advance(TimeSpan.FromSeconds(Clocks.tillTick + 0.01));
        rig.Pass(seconds - 1);
    }

    private static void Pay(EconomyRig rig, Item[] price)
    {
        var before = Ids.ToDictionary(id => id, id => rig[id]);
        var due = Ids.ToDictionary(id => id, id => price.Where(item => item.id == id).Sum(item => item.Count));
        var shortage = Ids.Select(id => new Item(id, Math.Max(0, due[id] - before[id]))).ToList();
        due[Gems] += GamePricing.ItemPrice(shortage);
        var isPaid = false;

        Payment.Pay(price, () => isPaid = true, null, null, showBuyDialog: false, DisplayType.Normal);

        Assert.Equal(due[Coins] <= before[Coins] && due[Gems] <= before[Gems], isPaid);
        Assert.All(Ids, id => Assert.Equal(isPaid ? Math.Max(0, before[id] - due[id]) : before[id], rig[id]));
    }

    private static void Reload(EconomyRig rig, Action reload)
    {
        Player.Current.Save(true);
        var before = State(rig);
        reload();
        Assert.Equal(before, State(rig));
    }

    private static string State(EconomyRig rig) => string.Join(
        '\n',
        rig.Items.Serialize().ToJson(),
        PlayerValue.Current.Serialize().ToJson(),
        BonusManagerController.Serialize(Player.Current).ToJson(),
        string.Join(' ', BonusManagerController.GetBonusList().Values.Select(bonus => bonus.Level)),
        rig.Barn.Unlimited ? "unlimited" : rig.Barn.Size.ToString());

    private static Item[] AsItems((int Id, int Count)[] amounts) =>
        [.. amounts.Select(each => new Item(each.Id, each.Count))];

    private static string Text((int Id, int Count)[] amounts) => string.Join(' ', amounts);

    private sealed record Move(string Name, Action<EconomyRig> Play)
    {
        public override string ToString() => Name;
    }
}
