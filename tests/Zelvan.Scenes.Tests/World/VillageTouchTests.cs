/*
 * Checks how the view and the interface answer the pointer: taps that may or may not move the
 * camera, the wheel's zoom, and presses that the interface must keep from the map. Each test first
 * puts the camera or pointer where a wrong answer would be visible, then acts and compares the
 * view or the opened windows. GameCamera.PointMouse gives the ground under the pointer and ties
 * screen positions to the village.
 */
namespace Zelvan.Scenes.Tests.World;

public class VillageTouchTests
{
    private const ushort Bakery = 3, Well = 4, Tree = 5, Bush = 8, Field = 60, Henhouse = 63;
    private const int Orchard = 1;

    [Theory]
    [InlineData("a bush", Bush, false)]
    [InlineData("a tree", Tree, false)]
    [InlineData("the well", Well, false)]
    [InlineData("a field", Field, false)]
    [InlineData("the bakery", Bakery, true)]
    [InlineData("the henhouse", Henhouse, true)]
    public void OnlyWhatOpensAWindowBringsTheViewToItselfWhenTapped(string _, ushort placed, bool moves)
    {
        using var game = TestGame.InWorld();
        var target = game.Placed(placed);
        // Starts the view 2 units off along x and z; centred on the target, it would have no way
        // to go and the two cases would look alike.
        GameCamera.Instance.ScrollTo(target.Transform.Position + new Vector3(2, 0, -2));
        game.Wait(1);
        var before = GameCamera.Instance.scrollOffset;

        game.Tap(target);
        game.Wait(1);

        var moved = Vector3.Distance(before, GameCamera.Instance.scrollOffset);
        // The comparison with 0.5 binds first, so the result is matched against the expected flag:
        // a drift of 0.02 counts as not moving.
        Assert.True(moves == moved > 0.5f, $"the view moved by {moved:0.00}");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void TheWheelZoomsAboutThePointerAndTheGroundUnderItStaysThere(float notches)
    {
        using var game = TestGame.InWorld();
        // Away from the middle on purpose, since a zoom about the screen's centre would keep the
        // ground still only there.
        var pointer = new Vector2(Screen.Width * 0.72f, Screen.Height * 0.42f);
        game.MovePointer(pointer);
        game.Step();
        var under = GameCamera.PointMouse();
        var zoom = GameCamera.Instance.zoom;

        game.TurnWheel(pointer, notches);
        game.Step(3);
        game.TurnWheel(pointer, notches);
        game.Wait(3);

        // Without a change of zoom the ground would stay put anyway and the next check would mean
        // nothing.
        Assert.NotEqual(zoom, GameCamera.Instance.zoom, 3);
        var now = GameCamera.PointMouse();
        Assert.True(Vector3.Distance(under, now) < 0.1f, $"the ground under the pointer went from {under} to {now}");
    }

    [Fact]
    public void EveryPartOfTheInterfaceTakesAPressAndThePillOverALockedPlotKeepsItFromTheMap()
    {
        using var game = TestGame.InWorld();
        // What stands on the screen over the village; a passing message lets the play go on under it.
        var parts = SceneTree.FindAll<Image>()
            .Where(image => image.IsActiveAndEnabled && image.Color.A > 0 && image.SceneObject.Path.StartsWith("GUI/Canvas/Hud/", StringComparison.Ordinal)
                && image.SceneObject.Rect.Area is { Width: > 1, Height: > 1 })
            .ToList();
        Assert.NotEmpty(parts);
        Assert.All(parts, part => Assert.True(Pointer.IsOverUI(game.ScreenPoint(part.SceneObject)), $"{part.SceneObject.Path} lets a press through"));

        var pill = SceneTree.Find("Level")!;
        var point = game.ScreenPoint(pill);
        game.MovePointer(point);
        game.Step();
        var orchard = AreaManager.GetArea(Orchard)!;
        // Shifts the view by the way from the ground under the pointer to the orchard's centre. If
        // these lie at x 2 and x 10, the view moves by 8 and the pill then covers the plot.
        GameCamera.Instance.ScrollTo(GameCamera.Instance.scrollOffset + orchard.Center - GameCamera.PointMouse());
        game.Wait(0.5f);
        Assert.Same(orchard, AreaManager.FindArea(GameCamera.PointMouse()));
        Area? chosen = null;
        void Choose(Area? area) => chosen = area;
        AreaManager.OnAreaSelected += Choose;
        try
        {
            game.Click(point);
            game.Wait(0.5f);
        }
        finally
        {
            // The event is static and outlives the game, so the handler is removed even when the
            // click throws.
            AreaManager.OnAreaSelected -= Choose;
        }

        // The pill's own window opens, and nothing of the plot behind it.
        Assert.Null(chosen);
        // Secondary windows are left out, and exactly one main window may be open.
        Assert.Equal([nameof(UIVillageLevel)], WindowBase.Opened.Where(window => !window.Settings.IsSecondary()).Select(window => window.GetType().Name));
    }
}
