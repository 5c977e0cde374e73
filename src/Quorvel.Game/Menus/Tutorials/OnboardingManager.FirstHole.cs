namespace Quorvel.Game;

// The first pass: a name, two panels, and one hole with nobody to race.
public sealed partial class OnboardingManager
{
    /// <summary>From this stage on, the first hole ends as soon as the ball is in it.</summary>
    public const int FirstHoleDone = 5;

    const int NameStage = 0;
    const int WelcomeStage = 1;
    const int GoalStage = 2;
    const int PlayStage = 3;

    void ApplyFirstHoleStage()
    {
        Data.canTurnCamera = onboardingStage is PlayStage or >= FirstHoleDone;
        switch (onboardingStage)
        {
            case NameStage:
                AskForName();
                break;
            case PlayStage:
                AllowPlay();
                ShowAimingHint();
                break;
            case >= FirstHoleDone:
                aimingHint.Active = false;
                break;
            default:
                if (HoldForPanel())
                    ShowFirstHolePanel();
                break;
        }
    }

    void ShowFirstHolePanel()
    {
        if (onboardingStage == WelcomeStage)
        {
            ShowPanel(illustrations.Welcome, LString.WELCOME, LString.COMPLETE_THE_PR.Translated());
        }
        else if (onboardingStage == GoalStage)
        {
            ShowPanel(illustrations.Goal, headerId: null, LString.GET_THE_BALL_IN.Translated());
        }
        else
        {
            string body = $"{LString.AWESOME_NOW_LE.Translated()}\n<sprite=0>\n{LString.THE_PLAYER_WITH.Translated()}";
            ShowPanel(illustrations.Rivals, LString.AWESOME_NEW, body);
        }
    }

    /// <summary>The hint comes back whenever the ball lies waiting.</summary>
    void ShowAimingHint()
    {
        var ball = BallController.i;
        bool isWaiting = ball.CanShoot && !ball.isDragging;
        aimingHint.Active = !GameManager.i.isInHole && (aimingHint.Active || isWaiting);
        tahAnim.SetBool(Exit, !isWaiting);
    }
}
