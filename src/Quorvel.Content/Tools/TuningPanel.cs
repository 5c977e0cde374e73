/*
 * Builds the canvas of a tuning panel whose values are kept and applied by one ClubTesting object.
 * The row helpers make the widgets and store those that ClubTesting works with in its fields and
 * collections, so all of them are set before Build puts the panel into the canvas. From then on,
 * control runs from a button or a submitted text to ClubTesting. Nothing here writes the current
 * figures into the labels.
 */
namespace Quorvel.Content;

/// <summary>The club and physics tuning panel of a level, behind a tab at the screen's edge.</summary>
static class TuningPanel
{
    /// <summary>
    /// Shared by the level and value rows, whose parts must fit in it side by side: a slider of 510
    /// beside texts of 444 leaves 6, and a title of 420 beside a figure of 200 that stands 330 from
    /// the right leaves 10.
    /// </summary>
    const float RowWidth = 960;

    public static Canvas Build()
    {
        // The clubs are set first because the row of presets is made from them.
        var panel = new ClubTesting { clubs = Clubs.Presets() };
        var tables = ClubAccuracySettings.i;
        var window = ToolLook.Panel().Fill(24, 120, 24, 120).Hidden();

        // While the panel is open, a drag on it must not aim the ball underneath.
        void Show(bool open)
        {
            window.Active = open;
            // On closing, dragging comes back only in a match that has begun and with the ball not
            // in the hole. Without a GameManager the pattern fails, so it stays off.
            ClubTesting.SetBallDrag(!open && GameManager.i is { hasMatchBegun: true, isInHole: false });
        }

        window.With(
            new Label(TextStyles.Heading, "TUNING").Aligned(Align.Start).FillX(36).Tall(96).Top(18),
            Buttons.Close(() => Show(false), "CloseTuning").Top(18).Right(24),
            new ScrollView("Values", new Column(12)
            {
                new Row(30).Sized(RowWidth, 108).With(panel.clubs.Select((club, index) => Preset(panel, club, index))),
                Level("Power", tables.powerLevels.Count, out panel.power),
                Level("Accuracy", tables.accuraciesAtLevels.Count, out panel.accuracy),
                Level("Overpower", tables.overpowerLevels.Count, out panel.overpower),
                Level("OverpowerAccuracy", tables.overpowerAccuracyLevels.Count, out panel.overpowerAccuracy),
                Value(panel, "Drag", TunedValue.Drag),
                Value(panel, "Angular drag", TunedValue.AngularDrag),
                Value(panel, "Flying drag", TunedValue.FlyingDrag),
                Value(panel, "Flying mass", TunedValue.FlyingMass),
                Value(panel, "Downhill drag", TunedValue.DownhillDrag),
                Value(panel, "Downhill angular drag", TunedValue.DownhillAngularDrag),
                Value(panel, "Stop at speed", TunedValue.StopAtSpeed),
                Input("Guideline", "Guideline", panel.SetGuideline, out panel.guidelineText),
                Value(panel, "Guideline multiplier", TunedValue.GuidelineMultiplier),
                Value(panel, "Power multiplier", TunedValue.PowerMultiplier),
                Value(panel, "Accuracy multiplier", TunedValue.AccuracyMultiplier),
                Value(panel, "Overpower multiplier", TunedValue.OverpowerMultiplier),
                Value(panel, "Overpower stability", TunedValue.OverpowerStability),
            }).Fill(24, 132, 24, 144),
            ToolLook.Button("Ball to last shot", ClubTesting.ResetBall, 456, Palette.Secondary).Left(36).Bottom(24),
            ToolLook.Button("Ball to tee", ClubTesting.ResetBallHome, 456, Palette.Secondary).Right(36).Bottom(24));

        // The tab stands beside the window, not in it, so that it is still there to open the
        // window again once that is hidden.
        return new Canvas("ClubTesting", ToolLook.SortOrder + 2)
        {
            ToolLook.Button("TUNE", () => Show(true), width: 156).Named("Tuning").Left(-12).MidY(-300),
            window,
            panel,
        };
    }

    static Widget Preset(ClubTesting panel, Club club, int index)
    {
        var button = ToolLook.Button(club.name, () => panel.SetClubIndex(index), tone: Palette.Header)
            .Named($"Club{index + 1}");
        // Captions are appended, so they match the order of the clubs only while the presets are
        // made once each and in that order.
        panel.clubImages.Add(button.Caption);
        return button;
    }

    static Widget Level(string name, int levels, out ClubTesting.LevelControl control)
    {
        // Whole steps from 0 to levels - 1 are just the indices of the level's table: five levels
        // give 0 to 4.
        control = new ClubTesting.LevelControl(
            Sliders.Of(name, 0, levels - 1).Wide(510).Right().Set(slider => slider.WholeNumbers = true),
            ToolLook.Line(ToolLook.Text).Sized(444, 48).Left().Top(),
            ToolLook.Line(ToolLook.Figure).Sized(444, 48).Left().Bottom());
        return new Widget { control.LevelText, control.ValueText, control.Slider }.Sized(RowWidth, 96);
    }

    static Widget Value(ClubTesting panel, string title, TunedValue value)
    {
        var row = Input(value.Key, title, text => panel.Set(value, text), out var figure);
        // The label is filed under its value, so each value should have one row only.
        panel.valueTexts[value] = figure;
        return row;
    }

    static Widget Input(string name, string title, Action<string> submit, out Label figure)
    {
        var field = Fields.Of(name).Sized(300, 96).Right();
        // A lambda cannot capture an out parameter, so this handler cannot write the figure
        // itself. The field is emptied at once, while text still holds what was typed for submit.
        field.Submitted += text =>
        {
            field.Text = "";
            submit(text);
        };
        return new Widget
        {
            ToolLook.Line(ToolLook.Text, title).Wide(420).Left(),
            (figure = new Label(ToolLook.Figure).Aligned(Align.End).Wide(200).Right(330)),
            field,
        }.Sized(RowWidth, 96);
    }
}
