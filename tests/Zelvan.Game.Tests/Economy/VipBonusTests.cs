/*
 * Checks what a day-long good does through its bonus: placing an entity, giving a free speed-up or
 * enlarging a storage, and taking the effect back when the term ends. Selling builds an economy
 * around one bonus, Buy purchases the good, and the rig then passes time or reopens the game.
 * TermStore reports the terms, so no real shop is involved.
 */
using Zelvan.Scenes;
using static Zelvan.Game.Tests.TermStore;

namespace Zelvan.Game.Tests;

public sealed class VipBonusTests
{
    private static readonly Vector3 Meadow = new(6, 0, 4);

    private static EntityBase? Statue => PlayerEntities.Current.GetEntity(EntityDatabase.Instance["statue"]!);

    [Fact]
    public void AnEntityIsPlacedShownAndKeptThroughALoad()
    {
        using var rig = Selling(StatueBonus);
        rig.Wait(1.5f);
        var before = GameCamera.Camera!.WorldToScreen(Meadow).AsVector2();

        Buy();
        rig.Wait(4);
        var middle = new Vector2(Screen.Width, Screen.Height) / 2;
        // Meadow must start well away from the middle of the screen, or its being there after the
        // purchase would not show that the camera moved.
        Assert.True(Vector2.Distance(before, middle) > 50);
        Assert.InRange(Vector2.Distance(GameCamera.Camera.WorldToScreen(Meadow).AsVector2(), middle), 0, 5);

        var placed = Statue!.ID;
        Player.Current.Save(true);
        rig.Switch(new(Player.GetLastLoadedProfile()));
        rig.Reopen();
        // An equal ID shows that the statue came back from the saved profile and was not placed a
        // second time.
        Assert.Equal(placed, Statue?.ID);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEntityGoesWithItsTerm(bool endsWhileClosed)
    {
        using var rig = Selling(StatueBonus);
        Buy();
        Assert.NotNull(Statue);

        rig.Reopen(endsWhileClosed ? Day : 0);
        rig.Pass(Day);

        Assert.Null(Statue);
    }

    [Fact]
    public void TheFreeSpeedUpStaysUsedUntilTheNextDay()
    {
        using var rig = Selling(() => new BonusAbilitySpeedUp());
        BonusAbilitySpeedUp.Available = false;
        Assert.False(BonusAbilitySpeedUp.Available);
        Buy();
        Assert.True(BonusAbilitySpeedUp.Available);

        BonusAbilitySpeedUp.Available = false;
        rig.Reopen(60);
        Assert.False(BonusAbilitySpeedUp.Available);

        // The two closures add up to 60 + 86280 = 86340 seconds, 60 short of a full day, so the
        // speed-up returns with the new day and not 24 hours after its use.
        rig.Reopen(Day - 120);
        Assert.True(BonusAbilitySpeedUp.Available);
    }

    [Fact]
    public void AStorageBonusFollowsTheStoragesLevelThroughLoadsAndHandsItBack()
    {
        using var rig = Selling(() =>
            new BonusStorage { StorageTag = "barn", Size = { valueBase = 100, valueIncrement = 50 } });
        rig.Barn.StorageLevel = 1;
        Buy();
        Assert.Equal(150, rig.Barn.Size.Value);

        rig.Barn.TryUpgrade();
        rig.Reopen();
        // One upgrade raises the size by one valueIncrement, from 150 to 200, so the bonus is
        // worked out again for the new level.
        Assert.Equal(200, rig.Barn.Size.Value);

        rig.Pass(Day);
        Assert.Equal(50, rig.Barn.Size.Value);
    }

    private static void Buy() => VirtualGood.Purchase(StoreProduct.IdOf("day"));

    private static BonusEntity StatueBonus()
    {
        CustomComponentsController.Init();
        SceneTree.Add(WorldCameraRig.Build());
        Templates.Register("statue", () => new SceneObject("Statue"));
        var statue = Resources.Parse<EntityDatabase>("entries: [{id: 1, name: statue, prefab: statue}]")["statue"]!;
        return new BonusEntity { entityData = statue, position = Meadow, destroyAfterDeactivation = true };
    }

    /// <summary>An economy whose one good grants the free speed-up booster, with that bonus, for a day.</summary>
    private static EconomyRig Selling(Func<VIP.Bonus> makeBonus) => new(prepare: app =>
    {
        // The factory runs inside the preparation, so what StatueBonus registers and adds to the
        // scene is set up together with the rig.
        var bonus = makeBonus();
        bonus.Name = "bonus";
        // GetValues sorts by unsigned value, which would put a negative member last. Leaving those
        // out makes the last entry the highest regular type, and that one receives the good and
        // the bonus.
        VIP.BoosterSettings[] boosters =
        [
            .. Enum.GetValues<VIP.BoosterType>().Where(type => type >= 0)
                .Select(type => new VIP.BoosterSettings { BoosterType = type }),
        ];
        (boosters[^1].containedInBundles, boosters[^1].Bonuses) = (["day"], [bonus]);
        Resources.Provide(new VIP { Bonuses = [bonus], Settings = boosters }).Enable();
        app.Add(new BankBundles { savedList = [new() { Tag = "day" }] });
        app.Add<TermStore>();
    });
}
