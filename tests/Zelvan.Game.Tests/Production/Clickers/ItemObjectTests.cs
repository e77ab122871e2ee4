/*
 * Checks, by closing and reopening the game, that items lying on the ground are saved and
 * restored, and that a scene lacking the click manager leaves their saved sections untouched. A
 * ClickerRig holds the game of a test, and Reopen loads what the profile kept.
 */
using static Zelvan.Game.Tests.ClickerRig;

namespace Zelvan.Game.Tests;

public sealed class ItemObjectTests : IDisposable
{
    private readonly ClickerRig rig = new();

    public void Dispose() => rig.Dispose();

    private static string Section(string key) => Player.GetLastLoadedProfile()[key];

    [Fact]
    public void ItemsOnTheGroundComeBackOnTheGroundAndPickingOneUpGivesIt()
    {
        ItemObject.Create(new Item(Berries, 4), new Vector3(1, 2, 3));
        // With IsSaved cleared the coins stay out of the profile, so the berries return alone.
        ItemObject.Create(new Item(Coins, 9), new Vector3(-2, 0, 5)).IsSaved = false;

        rig.Reopen(TimeSpan.Zero);

        var item = Assert.Single(ItemObject.Items);
        Assert.Equal((Berries, 4.0, new Vector3(1, 0, 3)), (item.Item!.id, item.Item.Count, item.Transform.Position));
        rig.Wait(0.4f);
        item.OnTap();
        Assert.Equal((4, 0), (Held(Berries), ItemObject.Items.Count));

        rig.Reopen(TimeSpan.Zero);
        Assert.Empty(ItemObject.Items);
    }

    [Fact]
    public void ASceneWithoutClickersWritesTheirSectionsBackAsItLoadedThem()
    {
        ItemObject.Create(new Item(Berries, 4), new Vector3(1, 0, 3));
        Clicks.AddClick(Bushes);
        Player.Current.Save(true);
        var (clicks, custom) = (Section("cms"), Section("cdt"));
        Assert.Contains("\"iobj\"", custom);

        // Without the manager nothing rebuilds the two sections, so the save must write back the
        // loaded text, or the item would be missing at the next opening.
        rig.Reopen(TimeSpan.FromMinutes(1), withManager: false);
        Assert.Empty(ItemObject.Items);
        Player.Current.Save(true);
        Assert.Equal((clicks, custom), (Section("cms"), Section("cdt")));

        rig.Reopen(TimeSpan.Zero);
        Assert.Single(ItemObject.Items);
        Assert.Equal(0, Clicks.GetClicks(Bushes));
    }
}
