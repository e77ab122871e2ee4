/*
 * Checks the visuals that follow the state of areas: the selection highlight, decorations, timer
 * animations and the grid overlay. Each test adds one of these components to an AreaRig, changes
 * areas and looks at the component's meshes or objects. Mesh work is spread over frames, so the
 * tests step the rig before they look.
 */
using static Zelvan.SDK.World.AreaDecorElement;

namespace Zelvan.Game.Tests;

public sealed class AreaVisualsTests
{
    [Fact]
    public void TheHighlightKeepsFiveMeshesDropsTheOldestAndForgetsAnAreaThatOpens()
    {
        using var rig = new AreaRig();
        var selection = Selection(rig);
        // Fills the cache to its limit, with one mesh for each area of the rig.
        for (var i = 0; i < 5; i++)
        {
            Show(rig, selection, rig.Areas[i]);
        }

        var first = selection.CachedMeshes[0];
        // Showing area 0 again does not renew its place: its mesh is still the oldest by creation
        // and is the one dropped when a sixth is needed.
        Show(rig, selection, rig.Areas[0]);
        Assert.Same(first, selection.Filter.Mesh);              // from the cache, at once

        var sixth = new SceneObject("Area 5").Add(new Area { index = 5 });
        rig.Add(sixth.SceneObject);
        // The manager's list has to contain the new area too, since adding the object to the scene
        // does not change that list here.
        rig.Areas.Add(sixth);
        Show(rig, selection, sixth);
        Assert.Equal(5, selection.CachedMeshes.Count);
        Assert.DoesNotContain(first, selection.CachedMeshes);
        Assert.True(first.IsDestroyed);

        // With the mesh of area 0 gone, the first entry is that of area 1, the area opened next.
        var cached = selection.CachedMeshes[0];
        rig.Areas[1].TryUnlock();
        Assert.DoesNotContain(cached, selection.CachedMeshes);
    }

    /// <summary>
    /// The first mode shows the object only when both areas are open, the second only when both are
    /// closed, the third only when they differ.
    /// </summary>
    [Theory]
    [InlineData(ShowMode.HideWhenAnyClosed, false, false, false)]
    [InlineData(ShowMode.HideWhenAnyClosed, true, false, false)]
    [InlineData(ShowMode.HideWhenAnyClosed, true, true, true)]
    [InlineData(ShowMode.ShowWhenClosed, false, false, true)]
    [InlineData(ShowMode.ShowWhenClosed, true, false, false)]
    [InlineData(ShowMode.HideWhenAllSameUnlockedState, true, false, true)]
    [InlineData(ShowMode.HideWhenAllSameUnlockedState, true, true, false)]
    public void ADecorationFollowsTheAreasItDependsOn(ShowMode mode, bool first, bool second, bool shown)
    {
        using var rig = new AreaRig();
        var decor = new SceneObject("Decor")
            .Add(new AreaDecorElement { Dependencies = [rig.Areas[1], rig.Areas[2]], Mode = mode });
        // Added while both areas are closed, so the expected state has to come from reacting to
        // the changes that follow.
        rig.Add(decor.SceneObject);

        (rig.Areas[1].Unlocked, rig.Areas[2].Unlocked) = (first, second);

        Assert.Equal(shown, decor.SceneObject.Active);
    }

    [Fact]
    public void AProgressAnimationStandsOverARunningTimerAndLeavesWithIt()
    {
        using var rig = new AreaRig(rules => rules.UnlockTime = "600");
        var works = new SceneObject("Works");
        works.Add<ZoneProgressAnimation>();
        var control = rig.Add(new ZoneProgressAnimationControl { animationPrefab = works });

        rig.Areas[1].TryUnlock();
        // Animations are keyed by area index, and each takes its area's size as its scale: 4, 1
        // and 2 + 1 for area 1.
        Assert.Equal([1], control.Animated.Keys);
        Assert.Equal(new Vector3(4, 1, 3), control.Animated[1].Transform.LocalScale);

        // The animation ends with the timer, although the area is only ready and not yet open.
        rig.Areas[1].SpeedUp();
        Assert.Empty(control.Animated);
        rig.Areas[2].TryUnlock();
        control.Enabled = false;
        Assert.Empty(control.Animated);
    }

    [Fact]
    public void ManyOpeningsInOneFrameRebuildTheOverlayOnceTwoFramesLater()
    {
        using var rig = new AreaRig();
        var overlay = new CountingOverlay();
        rig.Add(new SceneObject("Overlay")).Add(overlay);
        overlay.UpdateGrid(Vector3.Zero, 4, 4);
        // Lets the build caused by UpdateGrid finish, so that the count noted below holds no work
        // still pending.
        rig.Step(3);
        var before = overlay.Builds;

        rig.Areas[1].Unlocked = true;
        rig.Areas[2].Unlocked = true;
        // One frame later nothing has been rebuilt; by the third frame both openings have been
        // served by a single build.
        rig.Step();
        Assert.Equal(before, overlay.Builds);
        rig.Step(2);
        Assert.Equal(before + 1, overlay.Builds);
    }

    /// <summary>
    /// The grid must be set before a highlight can be shown on it; the single frame lets the
    /// component start.
    /// </summary>
    private static AreaSelection Selection(AreaRig rig)
    {
        var selection = rig.Add(new SceneObject("Selection")).Add(new AreaSelection());
        selection.UpdateGrid(Vector3.Zero, 8, 8);
        rig.Step();
        return selection;
    }

    private static void Show(AreaRig rig, AreaSelection selection, Area area)
    {
        // Gives each area a node of its own, so the highlights cover different cells.
        area.nodesSerialized = [area.index];
        selection.ShowHighlight(area);
        // Building is spread over frames; thirteen are enough for the mesh to be in place and
        // cached.
        rig.Step(13);
    }

    /// <summary>
    /// Counts finished mesh calculations, the only sign the test needs of a rebuild.
    /// </summary>
    private sealed class CountingOverlay : AreaOverlay
    {
        public int Builds { get; private set; }

        protected override void MeshCalculated(AreaMesh _mesh) => Builds++;
    }
}
