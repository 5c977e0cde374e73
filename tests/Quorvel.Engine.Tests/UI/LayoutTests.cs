/*
 * Checks where widgets end up on the screen, how labels wrap and shrink, how markup in names is
 * treated, and that a steady screen allocates nothing. Coordinates grow upwards from the bottom
 * left. Show adds the widgets and runs one frame, after which bounds and sizes can be read.
 */
namespace Quorvel.Engine.Tests;

public sealed class LayoutTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void AWidgetFollowsItsAnchorsAndIsMovedLikeAnyNode()
    {
        var corner = new Widget().Sized(100).Top(20).Right(30);
        var bar = new Widget().FillX(10).Tall(50).Bottom(5).Pivoted(0, 1);
        var panel = new Widget { new Node("Group") { corner }, bar }.Sized(400, 600).Left().Bottom();
        app.Show(panel);
        // The panel's top right is at (400, 600), so 30 from the right and 20 from the top put
        // that corner of the widget at (370, 580). The plain node between them does not get in the
        // way of the anchors.
        Assert.Equal(new Rect(new(270, 480), new(370, 580)), corner.ScreenBounds);

        // No frame runs before the next checks, so bounds must be up to date as soon as they are
        // read.
        panel.Size = new(800, 700);
        Assert.Equal(new Rect(new(670, 580), new(770, 680)), corner.ScreenBounds);
        Assert.Equal(new Rect(new(10, 5), new(790, 55)), bar.ScreenBounds);

        corner.Position = new(500, 500, 0);
        // The widget hangs on the right edge, so 100 more width moves it from 500 to 600.
        panel.Width = 900;
        Assert.Equal(new Vector2(600, 500), corner.ScreenPosition);
        Assert.Equal(new Vector3(600, 500, 0), corner.Position);
    }

    [Fact]
    public void NestedLayoutsSettleInOneFrameAndCloseUpOverHiddenCells()
    {
        // The hidden cell takes no place, so cells[2] moves up to the second column and cells[3]
        // starts the second row.
        Widget[] cells = [new(), new Widget().Hidden(), new(), new()];
        var last = new Widget().Sized(40);
        var column = new Column(spacing: 10)
        {
            new Grid(columns: 2, cellWidth: 100, cellHeight: 50, spacing: 20) { cells },
            new Row(spacing: 20, Align.End) { last, new Widget().Sized(40) }.Tall(40),
        }.Padded(5).Top();
        app.Show(column);

        // The grid's two rows take 50 + 20 + 50 = 120; the rest is padding, spacing and the row of
        // 40.
        Assert.Equal(5 + 120 + 10 + 40 + 5, column.Height);
        Assert.Equal(new Vector2(600, 1890), cells[2].ScreenBounds.Centre);
        Assert.Equal(new Vector2(480, 1820), cells[3].ScreenBounds.Centre);
        // The row ends at 1080, so its second widget spans 1040 to 1080 and this one 980 to 1020.
        Assert.Equal(new Vector2(1000, 1765), last.ScreenBounds.Centre);
    }

    // Every letter is half as wide as the font's size, which is 100 and may shrink to 50.
    [Theory]
    [InlineData("abcd", 200, 100, 200, false)]
    [InlineData("abcd efg", 200, 220, 200, false)]
    [InlineData("abcdef", 200, 500, 199, false)]
    [InlineData("ab<size=20>cd", 200, 100, 120, false)]
    [InlineData("abcdefghi", 200, 500, 200, true)]
    [InlineData("a\nb\nc", 200, 100, 25, true)]
    public void ATextWrapsThenShrinksAndOnlyThenOverflows(
        string text, float width, float height, float textWidth, bool overflows)
    {
        var label = new Label(new(100, Color.White), text) { MinFontSize = 50 }.Sized(width, height);
        app.Show(label);

        // Six letters need 300 at full size and shrink to about 66 to fit 200. Nine still need 225
        // at the minimum of 50, so the word is broken after eight and counts as overflowing. Three
        // lines at size 50 are too tall for 100.
        Assert.Equal(textWidth, label.TextSize.X, tolerance: 1f);
        Assert.Equal(overflows, label.Overflows);
    }

    [Theory]
    [InlineData("<size=900>Bob")]
    [InlineData("<lt><color=#FF0000>x</color>")]
    [InlineData("a < b > c")]
    public void ANameShowsAsItWasWritten(string name)
    {
        var style = new TextStyle(40, Color.White);
        // Escape protects a name inside marked-up text, whose own tags still vanish; Plain takes
        // the whole text literally.
        Assert.Equal($"1. {name}", new Label(style, $"<size=30>1.</size> {Label.Escape(name)}").PlainText);
        Assert.Equal(name, new Label(style, name).Plain().PlainText);
    }

    [Fact]
    public void ASteadyScreenIsLaidOutAndPaintedWithoutAllocating()
    {
        var rows = Enumerable.Range(0, 200).Select(index =>
            new Button("Row") { new Box(Color.Red, 20), new Label(new(40, Color.White), $"Row {index}") }.Tall(100));
        var canvas = app.Show(new ScrollView("List", new Column { rows }));
        // The painter is made outside Frame so that its creation is not counted.
        var painter = new Painter();

        // The runtime itself allocates now and then, so the quietest of a few frames counts.
        Assert.Equal(0, Enumerable.Range(0, 10).Min(_ => Frame()));
        // The 200 rows are far taller than the screen, so quads beyond one row below it would mean
        // hidden rows are painted.
        Assert.All(painter.Quads.ToArray(), quad => Assert.InRange(quad.Corners[0].Position.Y, -100, Screen.Height));

        long Frame()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            canvas.LayOut();
            Ui.Current.Paint(painter);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
