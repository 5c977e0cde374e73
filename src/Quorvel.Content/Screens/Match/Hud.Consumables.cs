/*
 * Builds the bar of consumables and the glitter around the ball. ConsumableBar describes its six
 * buttons as Aid records, stores the parts that change in arrays of the UIManager, and lets Pair
 * join the parts of equal index on one pill. A tap runs through WithClick to the UIManager for a
 * slot, or to the BallController for an action.
 */
namespace Quorvel.Content;

static partial class Hud
{
    static readonly Color SlotTone = Color.Hex(0x8A63F0);

    /// <summary>
    /// Three pairs, each a switch for the next shot and an action, with their count of uses between them. The glitter
    /// is only for show and costs nothing, so the last count stands on the magnet alone.
    /// </summary>
    static Widget ConsumableBar(UIManager hud)
    {
        const float pitch = 352;
        // The number passed to UseConsumable is the slot's place in this array, which also indexes
        // the glows, counts and buttons below; reordering means changing both.
        Aid[] slots =
        [
            new("Lob", MatchArt.Lob, LString.AID_LOB, () => hud.UseConsumable(0)),
            new("GhostBall", MatchArt.Ghost, LString.AID_GHOST, () => hud.UseConsumable(1)),
            new("Glitter", MatchArt.Glitter, LString.AID_GLITTER, () => hud.UseConsumable(2)),
        ];
        // The lambdas look up BallController.i when tapped, not while the HUD is being built.
        Aid[] actions =
        [
            new("Hop", MatchArt.Hop, LString.AID_HOP, () => BallController.i.JumpConsumable()),
            new("Warp", MatchArt.Warp, LString.AID_WARP, () => BallController.i.TeleportConsumable()),
            new("Magnet", MatchArt.Magnet, LString.AID_MAGNET, () => BallController.i.MagnetConsumable()),
        ];

        // These three arrays must be filled before ConsumableButtons, since Pair reads entry k of
        // each from the hud. The pairs then stand at -352, 0 and 352, which leaves 16 between
        // pills 336 wide.
        hud.activeConsimableImages = [.. slots.Select(_ => SlotGlow())];
        hud.consumableUsesText = [.. slots.Select(_ => new Label(TextStyles.Small).OneLine())];
        hud.consumableActions = [.. actions.Select(action => AidButton(action, Palette.Neutral).MidX(82))];
        hud.ConsumableButtons = [.. slots.Select((slot, k) => Pair(slot, k).MidX((k - 1) * pitch))];
        return hud.consumableWindow = new Widget("Consumables") { hud.ConsumableButtons }
            .Tall(180).Bottom(Margin).Hidden();

        Widget Pair(Aid slot, int k) => Panels.Pill(radius: 40).Sized(336, 180).PoppingIn().With(
            hud.activeConsimableImages[k],
            AidButton(slot, SlotTone).MidX(-82),
            hud.consumableActions[k],
            new Box(Palette.Danger, Box.Round) { Outline = 4, OutlineColor = Color.White }
                .With(hud.consumableUsesText[k]).Sized(56).Top(-22).MidX(k == BallController.GlitterSlot ? 136 : 0));
    }

    static Widget AidButton(Aid aid, Color tone) => Buttons.Icon(aid.Name, aid.Icon, WithClick(aid.Use), tone)
        .Sized(120, 116).Top(16)
        .With(Labels.Of(aid.TextId, TextStyles.Small with { Size = 28 }).OneLine().Sized(164, 40).Bottom(-47));

    /// <summary>
    /// Shares the slot button's offset of -82 and is 18 wider and 16 taller, so it shows as a rim
    /// around the button, which Pair adds after it.
    /// </summary>
    static Widget SlotGlow() => new Box(Palette.Coins, radius: 40) { Outline = 4, OutlineColor = Color.White }
        .Sized(138, 132).Top(6).MidX(-82).Pivoted().Pulsing(0.04f, seconds: 0.7f).Hidden();

    static Widget Glitter()
    {
        const int stars = 6;
        return new Widget("Stars").Sized(228).Hidden().Spinning(-6).With(Enumerable.Range(0, stars).Select(Star));

        // Spaces the stars evenly on a circle of radius 140: star 0 is at (140, 0), star 1 at
        // about (70, 121). Sizes alternate, and pulses last from 0.7 to 1.2 seconds, so the stars
        // don't beat together.
        static Widget Star(int k) => new Picture(MatchArt.Glitter).Sized(k % 2 == 0 ? 64 : 44)
            .At(140 * float.CosPi(2f * k / stars), 140 * float.SinPi(2f * k / stars))
            .Pulsing(0.25f, seconds: 0.7f + 0.1f * k);
    }

    sealed record Aid(string Name, Sprite Icon, string TextId, Action Use);
}
