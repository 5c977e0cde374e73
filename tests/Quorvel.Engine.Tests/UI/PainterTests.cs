namespace Quorvel.Engine.Tests;

public sealed class PainterTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>A screen-wide sheet with a round hole, as the curtain between scenes is, at a share of its width.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(0.5f, true)]
    [InlineData(0.98f, true)]
    [InlineData(1, false)]
    [InlineData(3, false)]
    public void ARoundHoleDrawsOnlyWhileTheSheetShows(float share, bool draws)
    {
        float open = Screen.Size.Length() + 4 * Painter.Seam;
        app.Show(new CutOut(Color.Black, Box.Round).Sized(open * share));
        var painter = new Painter();
        Ui.Current.Paint(painter);
        Assert.Equal(draws, painter.Quads.Length > 0);
    }
}
