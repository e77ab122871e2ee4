using System.Runtime.InteropServices;
using Zelvan.Shots;

namespace Zelvan.Screens.Tests;

public class PartialDrawingTests
{
    // Where the edge of a redrawn rectangle cuts a curve, the curve is smoothed a little differently.
    private const int Tolerance = 48;
    private const int StrayChannels = 16;

    public static TheoryData<string> Screens => [.. Shot.All.Select(shot => shot.Name)];

    [Theory]
    [MemberData(nameof(Screens))]
    public void DrawingOnlyWhatChangedLeavesNothingStale(string screen) =>
        (Shot.All.Single(shot => shot.Name == screen) with { Settle = 0 }).Visit(LanguageCode.EN, 800, 450, game =>
        {
            using MemorySurface patched = new(), whole = new();
            game.FrameTime = 1f / 30;
            for (var frame = 0; frame < 30; frame++)
            {
                game.MovePointer(new Vector2(40 + 25 * frame, 60 + 10 * frame));
                patched.Draw();
            }

            // A second drawing in one frame is whole and sharpens a picture's tiles; both surfaces must see those.
            whole.Draw();
            game.Step();
            patched.Draw();
            whole.Draw();

            var wrong = PixelsOf(patched).Zip(PixelsOf(whole))
                .Count(two => Math.Abs(two.First - two.Second) > Tolerance);
            Assert.InRange(wrong, 0, StrayChannels);
        });

    private static byte[] PixelsOf(MemorySurface surface)
    {
        var bytes = new byte[Screen.Width * Screen.Height * 4];
        Marshal.Copy(surface.Pixels, bytes, 0, bytes.Length);
        return bytes;
    }
}
