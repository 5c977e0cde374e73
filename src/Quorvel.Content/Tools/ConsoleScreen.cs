/*
 * Builds the console's canvas: a tab and a close button that both call the view's Toggle, and a
 * window, hidden at first, with the log and the command field. ConsoleView gets its parts from
 * here, along with Line, which makes the widget for a log line.
 */
namespace Quorvel.Content;

/// <summary>A tab at the screen's edge that opens the log and the command line.</summary>
static class ConsoleScreen
{
    public static Node Build()
    {
        // Made before the tree, because the buttons need its Toggle; its window, scrollView and
        // commandLine are then filled in while the tree is built.
        var view = new ConsoleView { makeLine = Line };
        return new Canvas("Console", ToolLook.SortOrder + 1)
        {
            ToolLook.Button(">_", view.Toggle, width: 108).Named("Console").Right(-12).MidY(300),
            (view.window = ToolLook.Panel().FillX(12).Tall(1140).Top(12).Hidden().With(
                new Label(TextStyles.Heading, "CONSOLE").Aligned(Align.Start).FillX(36).Tall(96).Top(18),
                Buttons.Close(view.Toggle, "CloseConsole").Top(18).Right(24),
                view.scrollView = new ScrollView("Log", new Column(6)).Fill(36, 126, 36, 150),
                view.commandLine = Fields.Of("Command").FillX(24).Bottom(24)
                    .Set(field => field.Hint.Text = "Type help"))),
            view,
            new GameCommands(),
        };
    }

    static Node Line(LogLine line) =>
        ToolLook.Line(ToolLook.Text, line.Text).FillX().AutoHeight().Tinted(ColorOf(line.Level));

    /// <summary>
    /// Levels other than Info and Warning fall through to the danger colour.
    /// </summary>
    static Color ColorOf(LogLevel level) => level switch
    {
        LogLevel.Info => ToolLook.Text.Color,
        LogLevel.Warning => Palette.Secondary,
        _ => Palette.Danger.Lighter(0.3f),
    };
}
