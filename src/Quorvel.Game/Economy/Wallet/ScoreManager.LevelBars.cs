/*
 * Draws the stored level and XP on progress bars. The CheckToLevelUp overloads first let CatchUp
 * raise a level that lags behind the XP, then draw it through FillLevelProgressBar.
 * FillResultLevelProgressBar replays the steps of a gain that GrantXp has already stored, so it
 * changes no level or XP itself.
 */
using System.Globalization;

namespace Quorvel.Game;

public sealed partial class ScoreManager
{
    const string MaxText = "Max.";
    const string BeyondTheLastLevelText = "Max";
    const float ResultStepSeconds = 1;

    public void FillLevelProgressBar(Picture bar, Label levelText, Label nextLevelText)
    {
        bar.FillAmount = CurrentFill();
        ShowLevel(GetLevel(), levelText, nextLevelText);
    }

    public void FillLevelProgressBar(Picture bar, Label levelText)
    {
        bar.FillAmount = CurrentFill();
        levelText.Text = GetLevel() >= TopLevel ? MaxText : Number(GetLevel());
    }

    /// <summary>Raises the level, without any reward, while the XP lies beyond it. Then draws it.</summary>
    public void CheckToLevelUp(Picture bar, Label levelText, Label nextLevelText)
    {
        var heldBack = CatchUp(ceiling: maxLevel);
        FillLevelProgressBar(bar, levelText, nextLevelText);
        // Written after the normal drawing, which would otherwise overwrite it. The stored level
        // is still one lower than the number shown.
        if (heldBack)
            (levelText.Text, nextLevelText.Text) = (Number(maxLevel), BeyondTheLastLevelText);
    }

    /// <inheritdoc cref="CheckToLevelUp(Picture, Label, Label)"/>
    public void CheckToLevelUp(Picture bar, Label levelText)
    {
        var heldBack = CatchUp(ceiling: TopLevel);
        FillLevelProgressBar(bar, levelText);
        if (heldBack)
            levelText.Text = Number(TopLevel);
    }

    /// <summary>Fills the bar level by level, and hands over each level-up's gems to be counted up.</summary>
    public void FillResultLevelProgressBar(
        Picture bar, Label levelText, Label nextLevelText, XpGain gain, Action<Payout> onLevelUp)
    {
        bar.Run(FillSteps());

        async Routine FillSteps()
        {
            foreach (var step in gain.Steps)
            {
                bar.FillAmount = step.From;
                ShowLevel(step.Level, levelText, nextLevelText);
                await bar.Tween(step.From, step.To, ResultStepSeconds, fill => bar.FillAmount = fill);
                // Set just for a step that completes its level, so the gems appear once the bar is
                // full.
                if (step.LevelUpGems != null)
                    onLevelUp(step.LevelUpGems);
            }
            // Ends on the stored state, which is also all that is drawn when the gain has no
            // steps.
            FillLevelProgressBar(bar, levelText, nextLevelText);
        }
    }

    static string Number(int level) => level.ToString(CultureInfo.InvariantCulture);

    /// <summary>True when it stopped one level short of the ceiling, with XP to spare.</summary>
    bool CatchUp(int ceiling)
    {
        // The top bounds the loop: a level without a row ends at 0 XP, so any positive XP would
        // keep raising it.
        for (var top = TopLevel; GetLevel() < top && GetXp() > EndOf(GetLevel()); IncrementLevel())
        {
            // With a ceiling of 50, level 49 and XP beyond its end, the level stays 49 and the
            // caller shows 50.
            if (GetLevel() == ceiling - 1)
                return true;
        }
        return false;
    }

    float CurrentFill() => GetLevel() >= TopLevel ? 1 : Fill(GetLevel(), GetXp());

    void ShowLevel(int level, Label levelText, Label nextLevelText)
    {
        levelText.Text = Number(level);
        // The lower of the two limits counts: with maxLevel 50 and a table up to 100, level 49
        // shows 50 as next and level 50 shows the maximum text.
        nextLevelText.Text = level >= Math.Min(maxLevel, TopLevel) ? MaxText : Number(level + 1);
    }
}
