/*
 * Runs the countdown that closes a round. EndCounter, which must run once a frame because
 * CountDown subtracts Time.Delta, compares Round.Finishers with the threshold, then counts
 * Round.timeLeft down or refills it, and finally draws the seconds or the time-out banner. Once
 * time is up, timeLeftFlag stops further counting, and the ending passes to the tutorial or to
 * EndRoundTimeEscalated.
 */
namespace Quorvel.Game;

// Once three participants have finished, the rest have ten seconds.
public sealed partial class UIManager
{
    const int FinishersToStartCountdown = 3;
    const int UrgentBelow = 4;
    const float TutorialExplainsAt = 6;
    const float CountersLeaveAt = 1;
    const float PopScale = 1.3f;
    const float PopSeconds = 0.7f;

    public float endCountdownTime = 10;
    public Widget timeLeftUnderlay = null!;
    public Animator timeLeftUnderlayAnimator = null!;
    public Label timeLeftText = null!;
    public Picture timeLeftFill = null!;
    public (Color Urgent, Color Calm) timeLeftColors;

    /// <summary>The time-out banner.</summary>
    public Widget overtimeObject = null!;

    public Animator timeOutAnimator = null!;
    public Widget finishedWithLine = null!;
    public Label finishedWithText = null!;

    /// <summary>The countdown has run out.</summary>
    public bool timeLeftFlag;

    /// <summary>The score that the time-out banner shows.</summary>
    public int penalty;

    int time;
    int lastTime;

    static void Pop(Widget number)
    {
        number.KillTweens();
        number.LocalScale = new Vector3(PopScale);
        number.ScaleTo(1, PopSeconds);
    }

    void EndCounter()
    {
        if (ended)
        {
            HideCountdown();
            return;
        }

        // The end of a reset, or a trap that lets go, would hand the ball back for a shot after time.
        if (timeLeftFlag && !Data.onboardingPlayers)
            Ball.canDrag = false;

        bool isCounting = Round.Finishers >= FinishersToStartCountdown;
        if (isCounting && !timeLeftFlag)
        {
            CountDown();
        }
        else if (!timeLeftFlag)
        {
            HideCountdown();
            Round.timeLeft = endCountdownTime;
        }

        // Rounding makes the last half second count as 0, so the time-out banner can appear
        // shortly before CountDown sets timeLeftFlag. A timeLeft of 0.6 still shows 1, while 0.5
        // gives 0.
        time = (int)MathF.Round(Round.timeLeft);
        if (time == 0 && isCounting && Round.hasMatchBegun)
            ShowTimeOut();
        else if (isCounting)
            DrawCountdown();
    }

    void CountDown()
    {
        if (Round.timeLeft <= TutorialExplainsAt)
            OnboardingManager.Instance?.ExplainCountdown();

        // The first call only switches the underlay on, and time is taken off from the next call,
        // so the countdown is first drawn with its full time.
        if (timeLeftUnderlay.Active)
            Round.timeLeft -= Time.Delta;
        timeLeftUnderlay.Active = true;
        if (Round.timeLeft <= CountersLeaveAt)
            PosAnimator.SetBool("Exit", false);
        if (Round.timeLeft > 0)
            return;

        // An overshoot such as -0.01 is cut to 0, which keeps the fill amount from going negative.
        Round.timeLeft = 0;
        Ball.canDrag = false;
        timeLeftFlag = true;
        if (Data.onboardingPlayers)
            OnboardingManager.i.ExplainTheRest();
        else
            BeginEnding(EndRoundTimeEscalated());
    }

    void DrawCountdown()
    {
        timeLeftFill.FillAmount = Round.timeLeft / endCountdownTime;
        // The fill moves on every call, but the number, its pop and its sound change only with the
        // whole second. At 4 the colour is still calm; 3 is the first urgent one.
        if (time == lastTime)
            return;

        lastTime = time;
        timeLeftText.Text = time.ToString();
        timeLeftText.Color = timeLeftFill.Color = time < UrgentBelow ? timeLeftColors.Urgent : timeLeftColors.Calm;
        Pop(timeLeftText);
        AudioManager.Sfx("count_end");
    }

    void HideCountdown()
    {
        if (timeLeftUnderlay.Active)
            timeLeftUnderlayAnimator.SetTrigger("Exit");
    }

    void ShowTimeOut()
    {
        // EndCounter comes here again on later frames, so the banner's own Active state limits the
        // trigger and the sound to its first showing.
        if (!overtimeObject.Active)
        {
            overtimeObject.Active = true;
            timeOutAnimator.SetTrigger("Finished");
            AudioManager.Sfx("count_end");
        }

        HideCountdown();
        finishedWithLine.Active = !Round.isInHole;
        // The stored penalty doubles as a mark that the text has been built, which spares
        // translating and joining it again every frame.
        if (penalty == PenaltyScore)
            return;

        penalty = PenaltyScore;
        finishedWithText.Text =
            $"{LString.FINISHED_WITH.Translated()} {penalty} {LString.FINISHED_WITH_UNIT.Translated()}";
    }
}
