/*
 * Start restores the ball's stored values, connects the sliders and equips the stored club. After
 * that, typed texts come in through Set and SetGuideline, and both end in SetTexts, which reads
 * everything back from the ball and its club.
 */
namespace Quorvel.Game;

/// <summary>The developers' panel that tunes the ball and its club in the middle of a level.</summary>
public sealed partial class ClubTesting : Manager<ClubTesting>
{
    /// <summary>
    /// The values loaded from the preferences at the start. One that is missing here can still be
    /// edited through Set, but the panel does not restore it.
    /// </summary>
    static readonly TunedValue[] Restored =
    [
        TunedValue.Drag, TunedValue.AngularDrag, TunedValue.FlyingDrag, TunedValue.FlyingMass, TunedValue.DownhillDrag,
        TunedValue.DownhillAngularDrag, TunedValue.StopAtSpeed, TunedValue.PowerMultiplier,
        TunedValue.AccuracyMultiplier, TunedValue.GuidelineMultiplier, TunedValue.OverpowerMultiplier,
    ];

    /// <summary>The text that shows each value.</summary>
    public Dictionary<TunedValue, Label> valueTexts = [];

    public Label guidelineText = null!;

    static BallController Ball => BallController.i;

    public static void SetBallDrag(bool allowed) => Ball.canDrag = allowed;

    public static void ResetBall() => Ball.ResetToLastPos();

    public static void ResetBallHome() => Ball.ResetPos();

    public void Set(TunedValue value, string text)
    {
        // Text that is not a number is refused with a warning, and SetTexts then puts the value in
        // force back on the label.
        value.Set(Ball, TypedText.Number(text));
        SetTexts();
    }

    public void SetGuideline(string text)
    {
        if (TypedText.Number(text) is { } length)
            EquippedClub.SetGuideline(length);
        else
            Log.Warning("The guideline must be a number.");
        SetTexts();
    }

    public void SetTexts()
    {
        foreach (var (value, label) in valueTexts)
            label.Text = $"{value.Read(Ball)}";

        guidelineText.Text = Ball.club == null ? "-" : $"{Ball.club.guideline}";
        SetClubTexts();
    }

    protected override void Start()
    {
        foreach (var value in Restored)
            value.Restore(Ball);

        AddEventListeners();
        // Comes last because equipping the club also refreshes the texts, which then show the
        // restored values.
        SetClubIndex(Prefs.GetInt(SelectedClubKey));
    }
}
