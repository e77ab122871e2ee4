/*
 * Checks the sizes and places that rows, columns, fitted heights and grids give their children.
 * Each test builds a tree with Ui, calls app.Step so that the layout runs, and reads the Rects;
 * after a change another step is needed before they are read again.
 */
namespace Zelvan.Engine.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Padding and spacing take 30. From 430 that leaves 400, or 200 each; from 180 it leaves 150,
    /// or 75 each, between minimum and preferred; from 50 it leaves 20, so both keep their minimum
    /// of 50 and stick out.
    /// </summary>
    [Theory]
    [InlineData(430, 200, 200)]
    [InlineData(180, 75, 75)]
    [InlineData(50, 50, 50)]
    public void ARowGivesOutMinimumThenPreferredThenFlexibleWidth(float width, float first, float second)
    {
        var row = Ui.Make(new LinearLayout { Padding = 10, Spacing = 10 }, width).Under(app.AddCanvas());
        var cells = Enumerable.Range(0, 2)
            .Select(_ => new LayoutElement { MinWidth = 50, PreferredWidth = 100, FlexibleWidth = 1 })
            .Select(cell => Ui.Make(cell).Under(row))
            .ToList();
        app.Step();
        Assert.Equal([first, second], cells.Select(cell => cell.Rect.Width));
        // Left padding of 10, the first cell, then spacing of 10.
        Assert.Equal(20 + first, cells[1].Rect.OffsetMin.X);
    }

    [Fact]
    public void AFittedColumnFollowsItsTextAndItsActiveChildren()
    {
        var column = Ui.Make(new LinearLayout { IsVertical = true }, 200).Under(app.AddCanvas());
        column.SceneObject.Add(new SizeFitter { FitHeight = true });
        var text = Ui.Make(new Text { Value = "One line", FontSize = 20 })
            .Under(Ui.Make(new LinearLayout()).Under(column));
        var footer = Ui.Make(new LayoutElement { MinHeight = 50 }).Under(column);
        // Would add 500 to the height if IgnoreLayout were not respected.
        Ui.Make(new LayoutElement { MinHeight = 500, IgnoreLayout = true }).Under(column);
        app.Step();
        Assert.Equal(26 + 50, column.Rect.Height);

        // Neither the column nor its inner row is touched, so both changes have to travel up from
        // the children. Two lines take 51, and the hidden footer takes nothing.
        text.Value = "This sentence needs a second line";
        footer.SceneObject.Active = false;
        app.Step();
        Assert.Equal((51, false), (column.Rect.Height, text.Overflows));
    }

    [Fact]
    public void AGridWrapsAtItsWidth()
    {
        var grid = Ui.Make(new GridLayout { Spacing = new(10) }, 320).Under(app.AddCanvas());
        var cells = Enumerable.Range(0, 5).Select(_ => Ui.Make(new Image()).Under(grid)).ToList();
        app.Step();
        // Three cells of 100 and two gaps of 10 fill 320 exactly, so the fifth is second in row
        // two: x = 110, lower edge at -(110 + 100).
        Assert.Equal(new(110, -210), cells[4].Rect.OffsetMin);

        grid.Rect.Width = 319;
        app.Step();
        // One unit less leaves two columns, and the fifth cell opens row three: -(220 + 100).
        Assert.Equal(new(0, -320), cells[4].Rect.OffsetMin);
    }
}
