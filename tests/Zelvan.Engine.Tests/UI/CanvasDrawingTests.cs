/*
 * Draws small canvases into memory and checks the colours of single pixels, and that a settled
 * screen allocates nothing. Ui.Make places things by their middle, so At counts from the middle of
 * the screen, and black is what shows where nothing is drawn.
 */
namespace Zelvan.Engine.Tests;

public sealed class CanvasDrawingTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);

    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The image spans -50 to 50, so a straight quarter ends at -25: -40 is inside and 0 outside.
    /// The radial points lie in two neighbouring quadrants.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, -40, 0, 0, 0)]
    [InlineData(FillMethod.Vertical, 0, -40, 0, 0)]
    [InlineData(FillMethod.Radial, 20, 20, -20, 20)]
    public void AQuarterFillCoversItsQuarter(FillMethod method, int inX, int inY, int outX, int outY)
    {
        Ui.Make(new Image { Color = Red, Type = ImageType.Filled, FillMethod = method, FillAmount = 0.25f })
            .Under(app.AddCanvas());
        Assert.Equal((Red, Color.Black), (At(inX, inY), At(outX, outY)));
    }

    [Fact]
    public void ClipsCutAndGroupsFade()
    {
        var clip = Ui.Make(new Clip { Radius = 30 }).Under(app.AddCanvas());
        clip.SceneObject.Add(new OpacityGroup { Alpha = 0.5f });
        Ui.Make(new Image { Color = Red }, 400, 400).Under(clip);
        Assert.Equal(0.5f, At(0, 0).R, 0.01f);
        // The first point is past the clip's edge at 50. The second is inside the square but 38
        // from the corner's centre at (20, 20), beyond the radius of 30.
        Assert.Equal((Color.Black, Color.Black), (At(60, 0), At(47, 47)));
    }

    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        var column = Ui.Make(new LinearLayout { IsVertical = true }, 300, 300).Under(app.AddCanvas());
        var shape = new RoundedShape(20)
        {
            Gradient = (Red, Color.White),
            Shadow = (Color.Black, 10, 4),
            Outline = (Red, 2),
        };
        column.SceneObject.Add(new Image { Shape = shape });
        column.SceneObject.Add(new Clip { Radius = 20 });
        column.SceneObject.Add<Button>();
        Ui.Make(new Text { Value = "Calm <b>evening</b>" }).Under(column).SceneObject.Add<Outline>();
        Ui.Make(new ScrollView { Content = Ui.Make(new Image()).Under(column).Rect }).Under(column);
        app.MovePointer(new(640, 360));
        using var surface = new MemorySurface();

        // The first round lets layouts, meshes and buffers reach their lasting size; the second
        // has to cost nothing.
        AllocatedByFrames();
        Assert.Equal(0, AllocatedByFrames());

        // Runs frames on one surface made beforehand, so that the surface is not counted. The
        // counter covers this thread alone.
        long AllocatedByFrames()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 12; i++)
            {
                Application.Frame(app.FrameTime, surface);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    private Color At(int x, int y) => app.Draw().ColorAt(new(640 + x, 360 + y));
}
