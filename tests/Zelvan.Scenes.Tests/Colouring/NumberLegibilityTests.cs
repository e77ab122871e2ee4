/*
 * Measures in pixels how the numbers of a real picture are drawn. A test zooms in on one fragment,
 * samples the colours around its centre, switches the number off and samples again; the offsets
 * whose colour changed are the ink of the figures. The extent of that ink is then held against the
 * room or the centre of the place. The camera must have come to rest before the first sample, or
 * its movement would count as ink too.
 */
namespace Zelvan.Scenes.Tests;

/// <summary>The baker leaves each number a circle of room; this holds the game to drawing it there.</summary>
public class NumberLegibilityTests
{
    /// <summary>
    /// Radius in world units for a number of scale 1; it shrinks in proportion to the number's
    /// scale.
    /// </summary>
    private const float RoomAtFullScale = 0.2f;

    [Fact]
    public void TheSmallestPairOfFiguresFitsItsRoomAndIsReadableInTheSmallestWindow()
    {
        using var game = TestGame.InPicture("coral-reef", _ => Screen.Resize(800, 450));
        // Takes the hardest case: among the numbers from 20 up, the selectable fragment whose
        // number is drawn at the smallest scale.
        var fragment = SVGGameController.Colors.Where(group => group.myNumber >= 20)
            .SelectMany(group => group.items).Where(item => item.CanSelect).MinBy(item => item.myDigit!.scale)!;
        var number = fragment.myDigit!;
        game.TurnWheel(game.PointOf(fragment), 30);
        game.Wait(2);

        var centre = game.PointOf(fragment);
        // Turns the radius into pixels, the screen's height showing twice the camera's Size in
        // world units. At height 450, Size 1 and scale 1 it is 0.2 * 450 / 2 = 45 pixels.
        var room = RoomAtFullScale * number.scale * Screen.Height / (2 * SVGCameraController.Size);
        Vector2[] around =
            [.. from x in Enumerable.Range(-40, 81) from y in Enumerable.Range(-40, 81) select new Vector2(x, y)];
        var shown = ColoursAt(game, centre, around);
        number.SceneObject.Active = false;
        var hidden = ColoursAt(game, centre, around);
        var ink = around.Where((_, i) => Vector4.Distance(shown[i], hidden[i]) > 0.3f).ToList();

        Assert.InRange(ink.Max(point => point.Length()), 0, room + 1);
        // The figures must be at least 10 pixels high to be readable, and no higher than the
        // diameter of their room.
        Assert.InRange(ink.Max(point => point.Y) - ink.Min(point => point.Y), 10, 2 * room);
    }

    [Theory]
    [InlineData(1, 9)]
    [InlineData(10, 99)]
    public void ANumberStandsOnTheMiddleOfItsPlace(int least, int most)
    {
        using var game = TestGame.InPicture("coral-reef");
        var fragment = SVGGameController.Colors.Where(group => group.myNumber >= least && group.myNumber <= most)
            .SelectMany(group => group.items).Where(item => item.CanSelect && item.myDigit!.scale == 1)
            .MinBy(item => Vector2.Distance(game.PointOf(item), Screen.Size / 2))!;
        game.TurnWheel(game.PointOf(fragment), 10);
        game.Wait(2);

        var centre = game.PointOf(fragment);
        Vector2[] around =
            [.. from x in Enumerable.Range(-60, 121) from y in Enumerable.Range(-60, 121) select new Vector2(x, y)];
        var shown = ColoursAt(game, centre, around);
        fragment.myDigit!.SceneObject.Active = false;
        var hidden = ColoursAt(game, centre, around);
        var ink = around.Where((_, i) => Vector4.Distance(shown[i], hidden[i]) > 0.3f).ToList();

        var (left, right) = (ink.Min(point => point.X), ink.Max(point => point.X));
        Assert.InRange(right - left, 6, 120);
        // Offsets are relative to the centre, so a well placed number has its middle near 0. Ink
        // 40 pixels wide may be off by 6 to either side.
        Assert.InRange((left + right) / 2, -0.15f * (right - left), 0.15f * (right - left));
    }

    /// <summary>
    /// Gives one colour for each offset, in the same order, so that two results can be compared
    /// index by index.
    /// </summary>
    private static Vector4[] ColoursAt(TestGame game, Vector2 centre, Vector2[] offsets)
    {
        // The picture's layer takes some frames to become sharp.
        for (var frame = 0; frame < 30; frame++)
        {
            game.Step();
            game.Draw();
        }

        var surface = game.Draw();
        return Array.ConvertAll(offsets, offset => surface.ColorAt(centre + offset).ToVector());
    }
}
