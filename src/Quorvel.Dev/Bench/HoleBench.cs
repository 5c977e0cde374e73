namespace Quorvel.Dev;

/// <summary>A hole as it is first seen.</summary>
/// <param name="LoadMs">Making the level from nothing, and drawing its first frame.</param>
/// <param name="TeeCpuMs">What a frame costs at the tee: triangles alone overlook water, mist and glow.</param>
sealed record HoleWeight(string Level, double LoadMs, double TeeCpuMs);

static class HoleBench
{
    const int FramesWeighed = 6;

    static readonly DriverOptions Drawn = new() { Window = true };

    public static List<HoleWeight> Weigh(IEnumerable<string> levels)
    {
        using var game = GameDriver.AtMenu(Drawn);
        DevWindow.Shared.Show(game.App);
        return [.. levels.Select(level => Weigh(game, level))];
    }

    /// <summary>The bot plays a round, from the intro flight until the hole effect is over.</summary>
    /// <param name="alone">Without opponents, for a hole that has no plays yet.</param>
    public static FrameFigures Play(string level, bool alone)
    {
        const float holeEffectSeconds = 2;
        var tour = Holes.TourOf(level);
        var switches =
            new DeveloperSwitches { LoadSpecificLevel = true, SpecificTour = tour, SpecificLevelString = [level] };
        using var game = GameDriver.AtMenu(Drawn with { Configure = options => options with { Developer = switches } });
        if (alone)
            game.Practise(level);
        else
            game.Do(() => LoadingManager.i.LoadLevel(tour));
        game.UntilScene(level);
        DevWindow.Shared.Show(game.App);

        var meter = new FrameMeter();
        game.RunFrame = meter.Run;
        game.Bot.HoleOut();
        game.Wait(holeEffectSeconds);
        return meter.Figures;
    }

    static HoleWeight Weigh(GameDriver game, string level)
    {
        var meter = new FrameMeter();
        game.RunFrame = meter.Run;
        game.Practise(level);
        for (int frame = 0; frame < FramesWeighed; frame++)
            game.Frame();
        return new HoleWeight(level, Math.Round(meter.SlowestMs), meter.LeastCpuMs(FramesWeighed));
    }
}
