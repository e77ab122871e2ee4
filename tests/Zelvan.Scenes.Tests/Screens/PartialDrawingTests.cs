using System.Runtime.InteropServices;
using Zelvan.Shots;

namespace Zelvan.Scenes.Tests;

public class PartialDrawingTests
{
    // Where the edge of a redrawn rectangle cuts a curve, the curve is smoothed a little differently.
    private const int Tolerance = 48;

    public static TheoryData<string> Screens => [.. Shot.All.Select(shot => shot.Name)];

    [Theory]
    [MemberData(nameof(Screens))]
    public void DrawingOnlyWhatChangedLeavesNothingStale(string screen) =>
        (Shot.All.Single(shot => shot.Name == screen) with { Settle = 0 }).Visit(LanguageCode.EN, 800, 450, game =>
        {
            using MemorySurface patched = new(), whole = new();
            for (var frame = 0; frame < 30; frame++)
            {
                game.FrameTime = 1f / 30;
                game.MovePointer(new Vector2(40 + 25 * frame, 60 + 10 * frame));
                patched.Draw();
            }

            // Drawn twice in a frame, a scene is drawn whole; a picture also sharpens then, so both get that turn.
            whole.Draw();
            game.Step();
            patched.Draw();
            whole.Draw();

            Assert.Equal(0, PixelsOf(patched).Zip(PixelsOf(whole)).Count(two => Math.Abs(two.First - two.Second) > Tolerance));
        });

    private static byte[] PixelsOf(MemorySurface surface)
    {
        var bytes = new byte[Screen.Width * Screen.Height * 4];
        Marshal.Copy(surface.Pixels, bytes, 0, bytes.Length);
        return bytes;
    }
}
