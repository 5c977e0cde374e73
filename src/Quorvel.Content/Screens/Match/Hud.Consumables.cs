namespace Quorvel.Content;

static partial class Hud
{
    static readonly Color SlotTone = Color.Hex(0x8A63F0);

    /// <summary>Three pairs, each a switch for the next shot and an action that share one count of uses.</summary>
    static Widget ConsumableBar(UIManager hud)
    {
        const float pitch = 352;
        Aid[] slots =
        [
            new("Lob", MatchArt.Lob, LString.AID_LOB, () => hud.UseConsumable(0)),
            new("GhostBall", MatchArt.Ghost, LString.AID_GHOST, () => hud.UseConsumable(1)),
            new("Charm", MatchArt.Charm, LString.AID_LUCK, () => hud.UseConsumable(2)),
        ];
        Aid[] actions =
        [
            new("Hop", MatchArt.Hop, LString.AID_HOP, () => BallController.i.JumpConsumable()),
            new("Warp", MatchArt.Warp, LString.AID_WARP, () => BallController.i.TeleportConsumable()),
            new("Magnet", MatchArt.Magnet, LString.AID_MAGNET, () => BallController.i.MagnetConsumable()),
        ];

        hud.activeConsimableImages = [.. slots.Select(_ => SlotGlow())];
        hud.consumableUsesText = [.. slots.Select(_ => new Label(TextStyles.Small).OneLine())];
        hud.ConsumableButtons = [.. slots.Select((slot, k) => Pair(slot, k).MidX((k - 1) * pitch))];
        return hud.consumableWindow = new Widget("Consumables") { hud.ConsumableButtons }
            .Tall(180).Bottom(Margin).Hidden();

        Widget Pair(Aid slot, int k) => Panels.Pill(radius: 40).Sized(336, 180).PoppingIn().With(
            hud.activeConsimableImages[k],
            AidButton(slot, SlotTone).MidX(-82),
            AidButton(actions[k], Palette.Neutral).MidX(82),
            new Box(Palette.Danger, Box.Round) { Outline = 4, OutlineColor = Color.White }
                .With(hud.consumableUsesText[k]).Sized(56).Top(-22));
    }

    static Widget AidButton(Aid aid, Color tone) => Buttons.Icon(aid.Name, aid.Icon, WithClick(aid.Use), tone)
        .Sized(120, 116).Top(16)
        .With(Labels.Of(aid.TextId, TextStyles.Small with { Size = 28 }).OneLine().Sized(164, 40).Bottom(-47));

    static Widget SlotGlow() => new Box(Palette.Coins, radius: 40) { Outline = 4, OutlineColor = Color.White }
        .Sized(138, 132).Top(6).MidX(-82).Pivoted().Pulsing(0.04f, seconds: 0.7f).Hidden();

    sealed record Aid(string Name, Sprite Icon, string TextId, Action Use);
}
