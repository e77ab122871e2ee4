/*
 * Opens a picture in a wide or a tall window, zooms in by wheel notches and sets off the praise
 * burst on the picture's four corners in turn. The square around a letter must lie within the
 * picture's edges, so a burst that is not kept inside fails with the letter, its place and the
 * corner.
 */
namespace Zelvan.Scenes.Tests;

public class PraiseTests
{
    // Half a letter's size, the reach of a letter from its place without the burst.
    private const float HalfLetter = 30;

    [Theory]
    [InlineData(1280, 720, 0)]
    [InlineData(1280, 720, 6)]
    [InlineData(720, 1280, 0)]
    [InlineData(720, 1280, 6)]
    public void APraiseWordShowsWholeInsideThePictureAtEveryCorner(int width, int height, int notchesIn)
    {
        using var game = TestGame.InPicture("red-barn", _ => Screen.Resize(width, height));
        game.TurnWheel(SVGCameraController.Room!()!.Value.Center, notchesIn);
        game.Wait(1);
        var frame = SceneTree.Find<PictureFrame>()!;
        // The mount is larger than the picture by the margin on both sides, so twice the margin
        // comes off its width and height.
        var (middle, size) = (frame.mount.Transform.Position.AsVector2(), frame.mount.Size!.Value - new Vector2(2 * frame.margin));
        var picture = Rect.FromCenter(middle, size);

        foreach (var corner in new[] { picture.Min, picture.Max, new(picture.XMin, picture.YMax), new(picture.XMax, picture.YMin) })
        {
            SVGSoaring.instance!.boom.Init(corner.ToVector3(), "Awesome");
            game.Wait(0.4f);

            Assert.DoesNotContain(game.HiddenTexts, text => text.Contains("Praise", StringComparison.Ordinal));
            foreach (var letter in SVGSoaring.instance.boom.GetAllInChildren<TextMesh>())
            {
                // A letter grows with its parent: at a scale of 1.5 it reaches 45 units to either
                // side.
                var reach = HalfLetter * letter.Transform.Parent!.LocalScale.X;
                var place = letter.Transform.Position.AsVector2();
                Assert.True(
                    place.X - reach >= picture.XMin && place.X + reach <= picture.XMax
                    && place.Y - reach >= picture.YMin && place.Y + reach <= picture.YMax,
                    $"{letter.Value} at {place} leaves the picture {picture} from {corner}");
            }

            // The same burst object serves all four corners, so this one gets time to play on
            // before the next Init.
            game.Wait(1.5f);
        }
    }
}
