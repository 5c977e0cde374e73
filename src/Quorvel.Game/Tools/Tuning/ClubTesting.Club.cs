/*
 * The club half of the tuning panel. A moved slider calls its Set method, which goes through
 * ChangeLevel to alter the equipped club, and SetTexts then writes the club's state back to the
 * sliders and labels. Choosing a preset stores its index, equips the club and sends its own levels
 * along the same path.
 */
namespace Quorvel.Game;

public sealed partial class ClubTesting
{
    const string SelectedClubKey = "selectedClubIndex";

    static readonly Color NotSelected = new(0.5f, 0.5f, 0.5f);

    public LevelControl power = null!;
    public LevelControl accuracy = null!;
    public LevelControl overpower = null!;
    public LevelControl overpowerAccuracy = null!;

    /// <summary>The presets, and the face of each one's button.</summary>
    public Club[] clubs = [];

    public List<Graphic> clubImages = [];

    public void SetPowerLevel(int level) => ChangeLevel(
        club => club.SetPowerLevel(level), club => $"Club's power level was set to {level} with value {club.power}");

    public void SetAccuracyLevel(int level) => ChangeLevel(
        club => club.SetAccuracyLevel(level),
        club => $"Club's accuracy level was set to {level} with value {SpreadsOf(club).ArrayToString()}");

    public void SetOverpowerLevel(int level) => ChangeLevel(
        club => club.SetOverpowerLevel(level),
        club => $"Club's overpower was set to {level} with value {club.overpower}");

    public void SetOverpowerAccuracyLevel(int level) => ChangeLevel(
        club => club.SetOverpowerAccuracyLevel(level),
        club => $"Club's overpower accuracy was set to {level} with value {club.overpowerAccuracy}");

    /// <summary>
    /// Needs at least one preset, as Math.Clamp throws when the upper bound is below the lower. The
    /// clamp keeps a stored index usable after presets were removed: 7 with 4 presets becomes 3.
    /// </summary>
    public void SetClubIndex(int index)
    {
        index = Math.Clamp(index, 0, clubs.Length - 1);
        Prefs.SetInt(SelectedClubKey, index);
        foreach (var (place, image) in clubImages.Index())
            image.Color = place == index ? Color.White : NotSelected;
        SetClub(clubs[index]);
    }

    public void SetClub(Club club)
    {
        // The ball must have the club before the levels are set, because ChangeLevel finds its
        // club through the ball.
        Datacontainer.i.club = Ball.club = club;
        club.SetUpClub();
        SetPowerLevel(club.powerLevel);
        SetAccuracyLevel(club.accuracyLevel);
        SetOverpowerLevel(club.overpowerLevel);
        SetOverpowerAccuracyLevel(club.overpowerAccuracyLevel);
    }

    /// <summary>
    /// Gives an empty array when the club has no accuracy values, which SetClubTexts checks for.
    /// </summary>
    static float[] SpreadsOf(Club club) =>
        Array.ConvertAll(club.AccuracyAtLevel?.GetValues() ?? [], spread => MathF.Round(spread, 2));

    void AddEventListeners()
    {
        power.OnSlid(SetPowerLevel);
        accuracy.OnSlid(SetAccuracyLevel);
        overpower.OnSlid(SetOverpowerLevel);
        overpowerAccuracy.OnSlid(SetOverpowerAccuracyLevel);
    }

    /// <summary>
    /// A report is logged only if there is a club and it accepted the change. The texts are
    /// refreshed either way, so a slider whose level was refused goes back to the club's actual
    /// level.
    /// </summary>
    void ChangeLevel(Func<Club, bool> change, Func<Club, string> report)
    {
        if (EquippedClub.Find() is { } club && change(club))
            Log.Info(report(club));
        SetTexts();
    }

    void SetClubTexts()
    {
        if (Ball.club is not { } club)
        {
            power.LevelText.Text = power.ValueText.Text = "-";
            return;
        }

        power.Show("Power level", club.powerLevel, $"{club.power}");
        overpower.Show("OVP level", club.overpowerLevel, $"{club.overpower}");
        overpowerAccuracy.Show("OVP Accuracy level", club.overpowerAccuracyLevel, $"{club.overpowerAccuracy}");

        // The last three of five points: the spread of the strong shots.
        var spreads = SpreadsOf(club);
        if (spreads.Length == 0)
            Log.Info("Accuracy length is 0");
        else
            accuracy.Show("Accuracy level", club.accuracyLevel,
                (spreads.Length < 5 ? spreads : spreads.SubArray(2, 3)).ArrayToString(';'));
    }

    /// <summary>The slider of one of the club's levels, and its two texts.</summary>
    public sealed record LevelControl(Slider Slider, Label LevelText, Label ValueText)
    {
        /// <summary>
        /// The level last written by Show, which keeps the slider from setting the same level
        /// again; -1 stands for none yet.
        /// </summary>
        int shown = -1;

        public void OnSlid(Action<int> set) => Slider.Changed += value =>
        {
            // The slider moves in fractions, so 2.6 counts as level 3, and small movements around
            // the current level do nothing.
            var level = (int)MathF.Round(value);
            if (level != shown)
                set(level);
        };

        public void Show(string title, int level, string value)
        {
            // The field is assigned before the slider, so a Changed event raised by this line
            // finds the level equal and does not call back into the panel.
            Slider.Value = shown = level;
            LevelText.Text = $"{title}: {level}";
            ValueText.Text = $"Value: {value}";
        }
    }
}
