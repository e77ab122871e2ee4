using static Zelvan.Engine.Tests.DrawnScene;

namespace Zelvan.Engine.Tests;

/// <summary>A cached layer of things standing in a world, in front of and behind others that are drawn live.</summary>
public sealed class DepthSortedLayerTests : IDisposable
{
    private static readonly Color Green = new(0, 1, 0);

    private readonly DrawnScene scene = new();
    private readonly CachedLayer layer;
    private readonly int world = Layers.Named("Standing world");

    public DepthSortedLayerTests()
    {
        var holder = new SceneObject("World") { Layer = world };
        layer = holder.Add(new CachedLayer { DepthSorted = true, Gathers = world, SortingOrder = -100 });
        scene.Add(holder);
    }

    public void Dispose() => scene.Dispose();

    [Fact]
    public void LiveThingsShowOnlyWhereNothingCachedStandsInFrontOfThem()
    {
        // The camera looks along z, so the lower z is the nearer.
        Standing(Red, new(0, 0, -1));
        Standing(Red, new(2, 0, 1));
        var behind = Standing(Blue, new(0.5f, 0, 0), live: true);
        var before = Standing(Green, new(2.5f, 0, 0), live: true);
        scene.Shown(0, 0);
        Assert.False(behind.IsLoose || before.IsLoose);

        Assert.Equal(
            [Red, Blue, Red, Green, Green],
            [
                scene.Shown(0.75f, 0.5f), scene.Shown(1.25f, 0.5f), scene.Shown(2.25f, 0.5f),
                scene.Shown(2.75f, 0.5f), scene.Shown(3.25f, 0.5f),
            ]);

        // Moving the live one along shows the cover follow it, and leaves nothing behind.
        behind.Transform.Position = new Vector3(-0.5f, 0, 0);
        Assert.Equal([Blue, Red, Color.White], [scene.Shown(-0.25f, 0.5f), scene.Shown(0.25f, 0.5f), scene.Shown(1.25f, 0.5f)]);
    }

    [Fact]
    public void WhatKeepsMovingIsDrawnLiveUntilItRests()
    {
        var square = Standing(Red, new(0, 0, 0));
        Standing(Blue, new(0.5f, 0, -1));
        scene.Shown(0, 0);
        var drawn = layer.DrawnCount;
        for (var frame = 1; frame <= 10; frame++)
        {
            square.Transform.Position = new Vector3(-0.1f * frame, 0, 0);
            Assert.Equal(Red, scene.Shown(0.05f - 0.1f * frame, 0.5f));
            Assert.Equal(Blue, scene.Shown(0.75f, 0.5f));
        }

        Assert.True(square.IsLoose);
        var whileLoose = layer.DrawnCount - drawn;
        for (var frame = 0; frame < 40; frame++)
        {
            scene.Shown(0, 0);
        }

        Assert.False(square.IsLoose);
        Assert.Equal([Red, Blue, Color.White], [scene.Shown(-0.95f, 0.5f), scene.Shown(0.75f, 0.5f), scene.Shown(0.05f, 0.5f)]);
        Assert.InRange(whileLoose, 0, 20);
    }

    [Fact]
    public void WhatComesToRestWhileTheCameraMovesStaysLiveUntilTheCameraRestsToo()
    {
        var square = Standing(Red, new(0, 0, 0));
        Standing(Blue, new(0.5f, 0, -1));
        scene.Shown(0, 0);
        for (var frame = 1; frame <= 10; frame++)
        {
            square.Transform.Position = new Vector3(-0.1f * frame, 0, 0);
            scene.Shown(0, 0);
        }

        // Taken back now, it would have each moving frame repair the tiles it lies in.
        for (var frame = 1; frame <= 60; frame++)
        {
            scene.Camera.Transform.Position = new Vector3(0.01f * frame, 0, -5);
            Assert.Equal([Red, Blue, Color.White], Row());
        }

        Assert.True(square.IsLoose);
        for (var frame = 0; frame < 70; frame++)
        {
            scene.Shown(0, 0);
        }

        Assert.False(square.IsLoose);
        Assert.Equal([Red, Blue, Color.White], Row());

        Color[] Row() => [scene.Shown(-0.95f, 0.5f), scene.Shown(0.75f, 0.5f), scene.Shown(0.05f, 0.5f)];
    }

    [Fact]
    public void WhatStirsAgainAndAgainAfterRestingStaysLive()
    {
        var square = Standing(Red, new(0, 0, 0));
        Standing(Blue, new(0.5f, 0, -1));
        scene.Shown(0, 0);

        // A jump now and then, each after the layer would have taken it back, as smoke rises and rests between puffs.
        List<int> framesTakenBack = [];
        for (var jump = 0; jump < 6; jump++)
        {
            square.Transform.Position = new Vector3(jump % 2 == 0 ? -0.5f : 0, 0, 0);
            var takenBack = 0;
            for (var frame = 0; frame < 40; frame++)
            {
                scene.Shown(0, 0);
                takenBack += square.IsLoose ? 0 : 1;
            }

            framesTakenBack.Add(takenBack);
        }

        Assert.Equal([0, 0], framesTakenBack[^2..]);
        Assert.Equal([Red, Blue], [scene.Shown(0.05f, 0.5f), scene.Shown(0.75f, 0.5f)]);

        // Once it has been still for long, it is taken back.
        for (var frame = 0; frame < 600; frame++)
        {
            scene.Shown(0, 0);
        }

        Assert.False(square.IsLoose);
        Assert.Equal([Red, Blue], [scene.Shown(0.05f, 0.5f), scene.Shown(0.75f, 0.5f)]);
    }

    [Fact]
    public void WhatIsCarriedOffAfterStandingLongIsLetGoAndLeavesNothingBehind()
    {
        var carrier = new SceneObject("Carrier") { Layer = world };
        scene.Add(carrier);
        var square = Standing(Red, new(0, 0, 0), parent: carrier);
        Standing(Blue, new(0.5f, 0, -1));
        for (var frame = 0; frame < 40; frame++)
        {
            scene.Shown(0, 0);
        }

        // Moved twice between frames by what carries it: the second time its placement is already stale.
        Assert.False(square.IsLoose);
        carrier.Transform.Position = new Vector3(-0.5f, 0, 0);
        carrier.Transform.Position = new Vector3(-1, 0, 0);
        Assert.Equal([Red, Blue, Color.White], [scene.Shown(-0.95f, 0.5f), scene.Shown(0.75f, 0.5f), scene.Shown(0.05f, 0.5f)]);
        Assert.True(square.IsLoose);
    }

    // Outside the layer's own tree, which takes it over for standing on the layer's scene layer.
    private MeshRenderer Standing(Color color, Vector3 corner, bool live = false, SceneObject? parent = null)
    {
        var square = scene.Square(color, corner, parent);
        square.SceneObject.Layer = world;
        square.Live = live;
        square.Enabled = false;
        square.Enabled = true;
        return square;
    }
}
