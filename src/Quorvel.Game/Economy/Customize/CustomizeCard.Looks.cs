/*
 * Draws a card from the state of its item and price. Redraw sets the marks, bar and texts from
 * those values, so code that changes the item calls it afterwards, as SetUsingBackgroundActive,
 * SetCardParameters and FreeClaim do. RattleLock and Celebrate are passing animations that leave
 * the item untouched.
 */
namespace Quorvel.Game;

public sealed partial class CustomizeCard
{
    const float RattleDegrees = 18;
    const float RattleSwings = 3;
    const float RattleSeconds = 0.45f;
    const float PopScale = 1.12f;
    const float PopSeconds = 0.6f;

    public CardFace face = null!;
    public Node glow = null!;
    public Node progressBar = null!;
    public Picture progressFill = null!;
    public Label progressText = null!;
    public Node claimObject = null!;
    public Label priceText = null!;
    public Node lockedForeground = null!;
    public Node padlock = null!;
    public Label unlockText = null!;
    public Node ownedMark = null!;
    public Node usingBackground = null!;
    public Node usingMark = null!;

    /// <summary>A burst of sparks from the card's middle.</summary>
    public Template sparks = null!;

    public void SetUsingBackgroundActive(bool active)
    {
        item.isUsing = active;
        Redraw();
    }

    /// <summary>Shows the card's state: locked, collecting, claimable, claimed or equipped.</summary>
    public void Redraw()
    {
        var locked = IsLocked;
        face.itemImage.Greyed = locked;
        glow.Active = !locked && !item.isUsing;
        lockedForeground.Active = locked;
        unlockText.Text = item.isInShop
            ? LString.UNLOCK_AT_SHOP.Translated()
            : $"{LString.UNLOCK_AT_LEVEL.Translated()} {item.level}";

        progressBar.Active = !locked && !item.isMaxed && !item.isUnlocked;
        // The cast avoids integer division, in which 3 of 10 pieces would fill 0 instead of 0.3.
        progressFill.FillAmount = (float)item.currentValue / item.maxValue;
        progressText.Text = $"{item.currentValue}/{item.maxValue}";

        claimObject.Active = IsClaimable;
        priceText.Text = $"{ScoreManager.AddComaToIntValue(price)}<sprite=1>";
        ownedMark.Active = item.isUnlocked && !item.isUsing;
        usingBackground.Active = usingMark.Active = item.isUsing;
    }

    void RattleLock()
    {
        padlock.KillTweens();
        // The value falls from 1 to 0 and drives both the width and the phase of the swing, so
        // three swings die away and end upright; at 0.75 the sine is 1 and the angle 13.5 degrees.
        padlock.Tween(1, 0, RattleSeconds, left =>
            padlock.Turned(0, 0, RattleDegrees * left * MathF.Sin(left * RattleSwings * MathF.Tau))).Linear();
    }

    void Celebrate()
    {
        Add(sparks());
        // Ends an earlier pop, which would otherwise go on changing the scale set here.
        KillTweens();
        LocalScale = new Vector3(PopScale);
        this.ScaleTo(1, PopSeconds).Eased(Ease.OutElastic);
    }
}
