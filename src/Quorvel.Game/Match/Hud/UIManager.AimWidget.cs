/*
 * Draws the aim from what DragBallToShoot has measured: the band's end, its length, the force and
 * the overpower flag. It should run after that method in a frame, or the drawing lags behind the
 * finger. DrawAim places the ring, decides whether band and label are visible, and while the
 * player aims hands on to DrawBand and DisplayForcePercetage. The last colour and percentage are
 * remembered, so a fade or a new text starts only when they change.
 */
namespace Quorvel.Game;

// Draws the aim: the ring that invites a drag, the band from the ball to the finger, and the percentage.
public sealed partial class UIManager
{
    const float BandDelay = 0.02f;
    const float ColorSeconds = 0.5f;
    const float RingFadeSeconds = 0.5f;
    const float LabelDistance = 100;
    const float MediumShare = 0.35f;
    const float StrongShare = 0.8f;
    const float ThinnestBand = 0.45f;
    /// <summary>
    /// Computed percentages are 0 or more, so this value can share shownPercent with them without a
    /// clash.
    /// </summary>
    const int OverpowerPercent = -1;

    static readonly Color GentleColor = Color.Hex(0x5CF030);
    static readonly Color MediumColor = Color.Hex(0xFFDC28);
    static readonly Color StrongColor = Color.Hex(0xFF3226);
    static readonly Color OverpowerColor = new(0.5019608f, 0, 0.1254902f);

    /// <summary>The band. It lies along its x, from its pivot at the ball to the finger.</summary>
    public Widget tah = null!;

    /// <summary>The stretched part of the band.</summary>
    public Picture Tah1 = null!;

    /// <summary>The grip at the finger.</summary>
    public Picture Tah2 = null!;

    public Picture selectionImage = null!;
    public Label forcePercentText = null!;

    float tahActivationDelay = BandDelay;
    Color? wantedColor;
    Tween? colorTween;
    int? shownPercent;

    public void SetTahColor(Color color)
    {
        Tah1.Color = Tah2.Color = color;
        Ball.arrowMaterial.Color = color;
        Ball.arrowMaterial.BehindColor = color;
    }

    public void LerpAndManageTahColors(float forceDrag)
    {
        var color = draggingInOverpower ? OverpowerColor : ShareOfFullForce(forceDrag) switch
        {
            < MediumShare => GentleColor,
            < StrongShare => MediumColor,
            _ => StrongColor,
        };
        // The comparison is with the fade's target, not with the colour now visible; otherwise a
        // running fade would be restarted on every call.
        if (color == wantedColor)
            return;

        // A new drag begins in its own colour, not in that of the last shot.
        if (wantedColor == null)
            SetTahColor(color);
        FadeBandTo(color);
    }

    public void DisplayForcePercetage(float forceDrag)
    {
        float exact = 100 * ShareOfFullForce(forceDrag);
        // Adding a half before the cast rounds to the nearest whole: 34.5 becomes 35. Values up to
        // 1 become 0, which shows no text.
        int percent = draggingInOverpower ? OverpowerPercent : exact > 1 ? (int)(exact + 0.5f) : 0;
        if (percent == shownPercent)
            return;

        shownPercent = percent;
        forcePercentText.Text = percent switch
        {
            OverpowerPercent => LString.OVERPOWER.Translated(),
            0 => "",
            _ => $"{percent}%",
        };
    }

    void FadeBandTo(Color color)
    {
        wantedColor = color;
        // Two live tweens would both write the colour. The new one starts from the colour reached
        // so far, so a change in mid-fade does not jump.
        colorTween?.Kill();
        colorTween = Tween(() => Tah1.Color, color, ColorSeconds, SetTahColor);
    }

    void DrawAim()
    {
        var ball = Camera.Main!.DrawnScreenPoint(Ball.Node).AsVector2();
        DrawRing(ball);

        bool isLongEnough = IsAiming && Pull >= ShortestShownPull;
        // The delay is tested before it is reduced below, so a band never appears in the first
        // frame of a pull. At 60 frames a second, 0.02 falls to about 0.003, then below zero, and
        // the third frame shows it. The pull must reach 0.1 of 450, or 45 canvas units.
        tah.Active = isLongEnough && tahActivationDelay <= 0;
        forcePercentText.Active = tah.Active && Ball.IsArrowShown;
        if (!IsAiming)
        {
            tahActivationDelay = BandDelay;
            wantedColor = null;
            return;
        }

        if (isLongEnough)
            tahActivationDelay -= Time.Delta;
        else
            Ball.arrowParent.Active = false;
        DrawBand(ball);
        forcePercentText.ScreenPosition = ball + new Vector2(LabelDistance, 0);
        DisplayForcePercetage(forceDragDistance);
    }

    void DrawBand(Vector2 ball)
    {
        var pull = endTahLocalTransform - scaledBallScreenPosition;
        // Thickness grows with the pull: half a BandUnit gives 0.725 and a whole one gives 1. Lerp
        // does not clamp, so a maxDragDistance above BandUnit makes the band thicker still.
        float thickness = float.Lerp(ThinnestBand, 1, Pull);
        tah.ScreenPosition = ball;
        tah.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.Forward, MathF.Atan2(pull.Y, pull.X));
        tah.Width = distanceBetweenTahAndBall;
        Tah1.LocalScale = new Vector3(1, thickness, 1);
        Tah2.LocalScale = new Vector3(thickness);
        LerpAndManageTahColors(forceDragDistance);
    }

    void DrawRing(Vector2 ball)
    {
        bool invites = Ball is { CanShoot: true, isDragging: false, isTravelingThrouhPortal: false };
        selectionImage.Active = invites;
        // The ring fades in over half a second but vanishes at once; the reset to 0 makes its next
        // appearance start from nothing.
        selectionImage.Alpha = invites ? Math.Min(1, selectionImage.Alpha + Time.Delta / RingFadeSeconds) : 0;
        selectionImage.ScreenPosition = glitter.ScreenPosition = ball;
        glitter.Active = invites && Ball.activeConsumables[BallController.GlitterSlot];
    }
}
