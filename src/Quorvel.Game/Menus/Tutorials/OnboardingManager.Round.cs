namespace Quorvel.Game;

// The second pass: a round against opponents, which stops to explain the countdown and then the penalty.
public sealed partial class OnboardingManager
{
    const int CountdownStage = 1;
    const int PenaltyStage = 3;
    const int RoundDone = 4;

    /// <summary>Dims the edges of the screen while play goes on against the countdown.</summary>
    public Node FadeCanvas = null!;

    /// <summary>The latest explanation that the round has called for.</summary>
    int stageDue;

    Routine? stepToDue;

    /// <summary>Ends the tutorial levels for good, however far the player has come.</summary>
    public static void FinishTutorialLevels()
    {
        Data.onboarding = Data.onboardingPlayers = false;
        Data.canTurnCamera = true;
        Time.Scale = 1;
        Prefs.SetBool(PrefKeys.FirstTimeOpening, true);
    }

    public void ExplainCountdown() => stageDue = Math.Max(stageDue, CountdownStage);

    /// <summary>
    /// The round is over, by time or not. Whatever has not been explained yet is explained now, so that every end
    /// leads to the menu.
    /// </summary>
    public void ExplainTheRest() => stageDue = PenaltyStage;

    void ApplyRoundStage()
    {
        FadeCanvas.Active = onboardingStage is > CountdownStage and not PenaltyStage;
        switch (onboardingStage)
        {
            case CountdownStage:
                Explain(illustrations.Countdown, LString.ROUND_COUNTDOWN, LString.COUNTDOWN_STARTS);
                break;
            case PenaltyStage:
                Explain(illustrations.Penalty, LString.PENALTY_SCORE, LString.IF_YOU_RUN);
                break;
            case >= RoundDone:
                LeaveForMenu();
                break;
            default:
                if (onboardingStage > CountdownStage)
                    AllowPlay();
                if (onboardingStage < stageDue && stepToDue is not { IsDone: false })
                    stepToDue = Run(Continue());
                break;
        }
    }

    void Explain(Sprite picture, string headerId, string bodyId)
    {
        if (UIManager.i.IsPaused)
            UIManager.i.DisablePuaseWindow();
        if (!HoldForPanel())
            return;

        Time.Scale = 0;
        ShowPanel(picture, headerId, bodyId.Translated());
    }

    static void LeaveForMenu()
    {
        UIManager.i.OrderAndGetPlayerPosFirstRound();
        CustomAnalytics.Instance?.Tutorial2(UIManager.i.playerPos);
        Data.LeaveMatch();
    }
}
