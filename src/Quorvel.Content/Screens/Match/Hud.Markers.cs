/*
 * Builds what points at things during play: markers pinned to the hole, the opponents and the
 * player's own ball, the compass badges for the hole, and the band that shows the aim. The parts
 * are stored in the UIManager and start hidden; nothing here follows the world, so placing and
 * showing them is left to the holder of those fields.
 */
namespace Quorvel.Content;

static partial class Hud
{
    /// <summary>What is pinned to things in the world, each by the middle of its lower edge.</summary>
    static Widget Markers(UIManager hud) => new("Markers")
    {
        (hud.flagIndicator = Pinned("HoleMarker", new Picture(MatchArt.HolePin).Sized(96, 120).Bobbing(8))),
        (hud.nameTexts = [.. Enumerable.Range(0, Standings.Opponents).Select(_ => GhostName())]),
        (hud.youObject = Pinned("You", new Widget
        {
            new Picture(MatchArt.Pointer).Sized(72, 57).Bottom(),
            Labels.Of(LString.YOU, TextStyles.Amount).OneLine().Sized(300, 84).Bottom(60),
        }.Bobbing(seconds: 0.9f)).PoppingIn()),
    };

    /// <summary>
    /// The pivot in the middle of the lower edge makes the widget's position the pinned point, with
    /// the look standing above it.
    /// </summary>
    static Widget Pinned(string name, Widget look) => new Widget(name) { look }.Sized(120).Pivoted(0.5f, 0).Hidden();

    static Label GhostName() => new Label(TextStyles.Heading with { Size = 55 })
        .WithIcons(MatchArt.Putter).Aligned(Align.Centre, Align.End).OneLine()
        .Sized(720, 156).Pivoted(0.5f, 0).Hidden();

    static Widget Compass(UIManager hud)
    {
        return new Widget("Compass")
        {
            (hud.flagCompasIndicator = Badge(side: 84, Vector3.Down).Top(276)),
            (hud.flagCompasIndicatorLeft = Badge(side: 108, Vector3.Left).Left(72).MidY(300).Pivoted().Pulsing()),
            (hud.flagCompasIndicatorRight = Badge(side: 108, Vector3.Right).Right(72).MidY(300).Pivoted().Pulsing()),
        };

        // The pointer sits 0.74 of the side from the badge's middle and is tilted by 90 times X: 0
        // for down, -90 for left, 90 for right. A side of 108 gives a pointer 64.8 wide, about 80
        // out.
        static Widget Badge(float side, Vector3 towards) => new Picture(MatchArt.HoleCompass)
        {
            new Picture(MatchArt.Pointer).Sized(0.6f * side)
                .At(0.74f * side * towards.AsVector2()).Tilted(90 * towards.X),
        }.Sized(side).Hidden();
    }

    /// <summary>
    /// The band pivots on the middle of its left edge, so turning it leaves that end in place. Tah1
    /// ignores its aspect to stretch with the band, while Tah2, 124 wide and 62 past the right end,
    /// stays centred on that end.
    /// </summary>
    static Widget AimWidget(UIManager hud) => new("Aim")
    {
        (hud.selectionImage = new Picture(MatchArt.ShotRing).Sized(228).Hidden().Spinning(14).Pulsing(0.04f)),
        (hud.glitter = Glitter()),
        (hud.tah = new Widget("Band")
        {
            (hud.Tah1 = new Picture(MatchArt.Band) { KeepsAspect = false }.FillX(40, 0).FillY()),
            (hud.Tah2 = new Picture(MatchArt.BandGrip).Sized(124).Right(-62).Pivoted()),
        }.Sized(450, 96).Pivoted(0, 0.5f).Hidden()),
        (hud.forcePercentText = new Label(TextStyles.Heading).Aligned(Align.Start).OneLine()
            .Sized(420, 84).Pivoted(0, 0.5f).Hidden()),
    };
}
