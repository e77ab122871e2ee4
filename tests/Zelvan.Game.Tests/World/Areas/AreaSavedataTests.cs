/*
 * Loads hand-written "zn" profile sections into an AreaRig and checks which areas open, when
 * events are raised and what is saved again. In an entry, "i" selects the area by index and "t" is
 * its finish time. Each test builds a rig and reloads it with the section in place, because
 * entries are applied during the player load.
 */
namespace Zelvan.Game.Tests;

public sealed class AreaSavedataTests
{
    [Theory]
    [InlineData("""{"o":[{"i":3}]}""", "3")]
    [InlineData("""{"o":[{"t":5}]}""", "")]                        // no id: nothing opens
    [InlineData("""{"o":[{"i":9}]}""", "2 4")]                     // no such area: those it owns open
    [InlineData("""{"o":[7, {"i":1}, "x"]}""", "1")]
    public void SavedEntriesOpenTheirAreas(string zones, string open)
    {
        // The arrangement is repeated on Reload, so the rebuilt areas 2 and 4 still belong to
        // owner 9 when the entry with that number is read.
        using var rig = new AreaRig(arrange: areas => (areas[2].OwnerIndex, areas[4].OwnerIndex) = (9, 9));
        rig.Reload(new() { ["zn"] = zones });

        // The default area is open in every case and is left out, so only openings caused by the
        // entries remain.
        var opened = rig.Areas.Where(area => area.Unlocked && !area.UnlockedByDefault).Select(area => area.index);
        Assert.Equal(open, string.Join(' ', opened));
    }

    [Fact]
    public void AFutureFinishStartsTheTimerAtOnceAndTheOpeningWaitsForTheEndOfTheLoad()
    {
        using var rig = new AreaRig();
        var finish = Clocks.time + 600;
        List<string> heard = [];
        // The handlers go through the callback, as Reload drops those made earlier and the timer
        // event is raised within the load itself.
        rig.Reload(new() { ["zn"] = $$"""{"o":[{"i":2,"t":{{finish}},"tc":600}, {"i":1}]}""" }, () =>
        {
            Area.OnTimerBegin += area => heard.Add($"timer {area.index}");
            Area.OnGlobalUnlocked += (area, open) => heard.Add($"{(open ? "open" : "closed")} {area.index}");
        });

        // The opening waits for the end of the entries; every area is applied once more after the load.
        Assert.Equal("timer 2", heard[0]);
        Assert.Contains("open 1", heard);
        Assert.True(rig.Areas[2].IsTimerRunning);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("""{"o":[{"i":1}]}""")]
    public void ASceneWithoutAreasLoadsAndSavesTheSectionUnchanged(string? zones)
    {
        using var rig = new AreaRig(withManager: false);
        rig.Reload(zones is null ? [] : new() { ["zn"] = zones });

        Assert.Equal(Player.LoadPhase.Success, Player.Current.LoadingPhase);
        Assert.False(AreaSavedata.Current.LaunchPadTest());
        // A missing key reads as null, so the case without a section also proves that saving does
        // not create one.
        Assert.Equal(zones, rig.Saved().GetValueOrDefault("zn"));
    }
}
