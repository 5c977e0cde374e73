namespace Quorvel.Game;

// The cells of a final table. They start out transparent, and the result screen fades them in.
public sealed partial class PlayerUIPlace
{
    public Label xpText = null!;
    public Label coinsText = null!;
    public Picture chestImage = null!;

    /// <summary>Warns that there is no free slot for the chest.</summary>
    public Picture chestWarningImage = null!;

    public Func<ChestType, Sprite> chestSprites = null!;

    public void SetXP(int xp) => xpText.Text = $"+{xp:N0} XP";

    public void SetCoins(int coins) => coinsText.Text = $"+{coins:N0} <sprite index=1>";

    public void SetChest(ChestType chest)
    {
        if (chest != ChestType.None)
            chestImage.Sprite = chestSprites(chest);
    }

    public Tween FadeXP(float speed) => xpText.FadeTo(TextAlpha, speed).Linear();

    public Tween FadeCoins(float speed) => coinsText.FadeTo(TextAlpha, speed).Linear();

    public Tween FadeChest(float speed, bool fadeIn, bool showWarning)
    {
        float alpha = fadeIn ? 1 : 0;
        var fade = Sequence().Then(chestImage.FadeColorTo(alpha, speed).Linear());
        return !fadeIn || showWarning ? fade.And(chestWarningImage.FadeColorTo(alpha, speed).Linear()) : fade;
    }
}
