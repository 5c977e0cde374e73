/*
 * Plays the result screen after ShowPayout has the finished payout. PlayStages awaits five
 * sequences in turn: XP, chests, coin cells, coin flight and the prompt to continue. Each is kept
 * in resultTween while it runs, so that ResultScreenPressed can complete it, and resultCanClose
 * then turns the next press into closing. The rows rely on playerPlacementIndex, which
 * DisplayEndResult sets beforehand.
 */
namespace Quorvel.Game;

// The result screen tells, stage by stage, of a payout that is stored already.
public sealed partial class MainMenuManager
{
    const float ResultTableItemFadeSpeed = 0.25f;
    const float PauseBeforeChests = 0.2f;
    const float PauseBeforeContinue = 0.5f;
    const float PulseScale = 1.1f;
    const float PulseSeconds = 0.5f;

    public Label resultXpText = null!;
    public Widget levelUpBanner = null!;
    public Label levelUpText = null!;
    public Widget chestSlotsFullText = null!;
    public Widget tapToContinueText = null!;
    public CurrencyFlight coinsResult = null!;
    public CurrencyFlight gemsResult = null!;

    /// <summary>The stage that is running.</summary>
    Tween? resultTween;

    /// <summary>
    /// True only between the last stage and the press that closes. CloseResult clears it first, so
    /// that a second press during the fade does not start another close.
    /// </summary>
    bool resultCanClose;

    /// <summary>
    /// Called back by the result bar for a level gained. The gems are already granted; only their
    /// count and flight are shown here.
    /// </summary>
    public void PlayLevelUp(Payout gems)
    {
        AudioManager.Sfx("level_up");
        resultXpText.Active = false;
        levelUpText.Text = $"{LString.LEVEL_UP.Translated()}\n+{gems.Amount} {LString.GEMS.Translated()}";

        // Switched off and on, it makes its entrance again for a second level.
        levelUpBanner.Active = false;
        levelUpBanner.Active = true;
        gems.CountUp(CountUpSeconds);
        gemsResult.Launch(FlierCount, FlierInterval);
    }

    async Routine PlayStages(MatchPayout payout)
    {
        await Wait.Seconds(ResultTableItemFadeSpeed);
        // Each stage method is called only when the one before has ended, so the sounds and texts
        // it sets off outside its sequence start on time.
        await (resultTween = XpStage(payout));
        await (resultTween = ChestStage(payout));
        await (resultTween = CoinCellStage());
        await (resultTween = CoinFlightStage(payout));
        await (resultTween = ContinueStage(payout));
        resultTween = null;
        resultCanClose = true;
    }

    Sequence XpStage(MatchPayout payout)
    {
        var stage = Sequence();
        for (int row = 0; row < Standings.Participants; row++)
        {
            bool isPlayer = row == playerPlacementIndex;
            // The player's row shows what was really paid, which may differ from the tour's table;
            // the other rows come straight from the table.
            resultTable.SetXP(row, isPlayer ? payout.Xp : TourPlayed.xpPerPosition[row]);
            resultTable.SetCoins(row, isPlayer ? payout.Coins.Amount : TourPlayed.coinsPerPosition[row]);
            stage.Then(resultTable.FadeXP(row, ResultTableItemFadeSpeed));
        }

        return stage;
    }

    Sequence ChestStage(MatchPayout payout)
    {
        // At the highest level the gain has no steps, so neither the XP line nor the bar moves.
        if (payout.XpGain.Steps.Count > 0)
        {
            resultXpText.Text = $"+{ScoreManager.AddComaToIntValue(payout.Xp)} XP";
            FillResultBar(payout.XpGain);
        }

        AudioManager.Sfx("chest_drop_scoreboard");
        var stage = Sequence().Pause(PauseBeforeChests);
        foreach (var (row, chest) in payout.Podium.Index())
        {
            // For a player in second place without a free slot, only row 1 warns, and the notice
            // about full slots fades in beside that chest.
            bool warns = payout.IsChestLost && row == playerPlacementIndex;
            resultTable.SetChest(row, chest);
            stage.Then(resultTable.FadeChest(row, ResultTableItemFadeSpeed, fadeIn: true, warns));
            if (warns)
                stage.And(chestSlotsFullText.FadeTo(1, ResultTableItemFadeSpeed).Linear());
        }

        return stage;
    }

    Sequence CoinCellStage()
    {
        AudioManager.Sfx("coins_drop");
        var stage = Sequence();
        for (int row = 0; row < Standings.Participants; row++)
            stage.Then(resultTable.FadeCoins(row, ResultTableItemFadeSpeed));
        return stage;
    }

    Sequence CoinFlightStage(MatchPayout payout)
    {
        payout.Coins.CountUp(CountUpSeconds);
        CustomizeManager.i.RefreshCards();
        // The flight's first control point must be a Widget, or this cast throws. It is moved onto
        // the player's coin cell before the launch, so that the coins set out from there.
        var start = (Widget)coinsResult.Route.ControlPoints[0];
        start.ScreenPosition = resultTable.Places[playerPlacementIndex].coinsText.ScreenBounds.Centre;

        // Skipping the stage leaves the coins to fly on.
        coinsResult.Launch(FlierCount, FlierInterval, withSound: false);
        // The stage is only a pause as long as the count-up.
        return Sequence().Pause(CountUpSeconds);
    }

    Sequence ContinueStage(MatchPayout payout)
    {
        // The pulse is not part of the returned sequence, so completing the stage does not cut it
        // short.
        tapToContinueText.ScaleTo(PulseScale, PulseSeconds).Linear().Yoyo();
        var stage = Sequence();
        if (payout.IsChestLost)
        {
            // A chest that found no slot leaves the table again, together with its notice, before
            // the prompt appears.
            stage.Then(resultTable.FadeChest(playerPlacementIndex, ResultTableItemFadeSpeed, fadeIn: false, false))
                .And(chestSlotsFullText.FadeTo(0, ResultTableItemFadeSpeed).Linear());
        }

        return stage.Pause(PauseBeforeContinue).Then(tapToContinueText.FadeTo(1, ResultTableItemFadeSpeed).Linear());
    }

    /// <summary>
    /// Only draws a gain that GrantXp has already returned; it grants nothing itself.
    /// </summary>
    void FillResultBar(XpGain gain) => ScoreManager.i.FillResultLevelProgressBar(
        resultXpProgressBar, resultXpCurrentLevelText, resultXpNextLevelText, gain, PlayLevelUp);
}
