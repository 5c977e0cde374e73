namespace Quorvel.Content;

/// <summary>Small things that recur across the menu.</summary>
public static class MenuParts
{
    /// <summary>A level's number on a golden rosette.</summary>
    public static Widget LevelBadge(float side, out Label level) => new Picture(MenuArt.LevelBadge)
    {
        (level = new Label(TextStyles.Heading) { FontSize = side * 0.42f, MinFontSize = side * 0.2f })
            .OneLine().Fill(side * 0.17f),
    }.Sized(side);

    /// <summary>A round avatar in a white ring.</summary>
    public static Widget Portrait(float side, out Picture avatar) =>
        new Box(Color.White, Color.Hex(0xC9DAF3), Box.Round)
        {
            (avatar = new Picture()).Fill(side * 0.05f),
        }.Set(ring => (ring.Outline, ring.OutlineColor, ring.Shadow) = (5, Palette.Outline, 6)).Sized(side);

    /// <summary>An XP bar between the badges of its two levels.</summary>
    public static Widget LevelBar(out Picture filling, out Label level, out Label nextLevel)
    {
        var bar = new ProgressBar(Palette.Primary).Tall(60).FillX(84);
        filling = bar.Filling;
        return new Widget("LevelBar") { bar, LevelBadge(132, out level).Left(), LevelBadge(132, out nextLevel).Right() }
            .Tall(132);
    }

    /// <summary>Slowly turning rays around a glow, to stand behind a prize.</summary>
    public static Widget Halo(float side, Color color) => new Widget("Halo")
    {
        new Picture(Icons.Rays).Fill().Tinted(color).Spinning(secondsPerTurn: 40),
        new Picture(Icons.Glow).Fill(side * 0.15f).Tinted(color),
    }.Sized(side);

    /// <summary>A gleam that now and then crosses its parent, which is this wide.</summary>
    public static Widget Gleam(float width, float height)
    {
        var gleam = new Picture(MenuArt.Gleam).Sized(height * 0.72f, height).Faded(0.4f);
        return new Widget("Shine") { gleam, new Shine(gleam) { offset = (width + height) / 2 } }.Clipping();
    }

    /// <summary>A title on a red banner.</summary>
    public static Widget Ribbon(out Label title) => new Picture(MenuArt.Ribbon)
    {
        (title = new Label(TextStyles.Title) { OutlineColor = Color.Hex(0x6B0F14) }).OneLine().Fill(84, 8, 84, 38),
    }.Set(it => it.KeepsAspect = false);

    /// <summary>A wiggle and a hop, then a rest: how a thing says that it is ready to be opened.</summary>
    public static Clip Eager(Widget thing) => new Clip(1.8f, loop: true)
        .Track(tilt => thing.Tilted(tilt), (0, 0), (0.12f, 7), (0.26f, -7), (0.4f, 5), (0.54f, -3), (0.68f, 0))
        .Track(size => thing.Scaled(size), (0, 1), (0.2f, 1.1f), (0.68f, 1));

    public static Clip AtRest(Widget thing) => new Clip().Pose(_ => thing.Tilted(0).Scaled(1));
}
