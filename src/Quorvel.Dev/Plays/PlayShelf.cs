namespace Quorvel.Dev;

/// <summary>
/// Where the opponents' plays are kept under a folder of assets: built in, or as a new backend's seed.
/// </summary>
public sealed class PlayShelf(string assets)
{
    string BuiltIn => Path.Combine(assets, "Resources", PlayPaths.Root);

    string Seed => Path.Combine(assets, "CloudSeed");

    /// <summary>The first two tours' plays and the tutorial's come with the game.</summary>
    public static bool IsBuiltIn(string level) => Holes.TourOf(level) is Tour.CASTLE or Tour.SNOW or Tour.NONE;

    public string FolderOf(string level) => Path.Combine(RootOf(level), PlayPaths.LevelFolder(level));

    public string[] FilesOf(string level) =>
        Directory.Exists(FolderOf(level)) ? Directory.GetFiles(FolderOf(level), $"*{PlayFile.Extension}") : [];

    public AllLevelDifficultyData? ReadDifficultyIndex() => new CatalogueFiles(BuiltIn).ReadDifficultyIndex();

    /// <summary>
    /// Every four opponents that a match can be given at the difficulty, as files: drawn from the level's rated plays
    /// when they are built in, or one of its packages when a backend makes them.
    /// </summary>
    public IEnumerable<string[]> OpponentsOf(string level, PlayDifficulty difficulty)
    {
        if (!IsBuiltIn(level))
        {
            var packages = PackageBuilder.Bundle(level, FilesOf(level).Select(file => new FileInfo(file))).ToList();
            return PackageBuilder.Rate(packages, package => PlayPackageZip.FromFiles(package.Plays).Length)
                .Where(rated => rated.Difficulty == (int)difficulty)
                .Select(rated => rated.Package.Plays);
        }

        var rated = ReadDifficultyIndex()?.wholeLevelData.Find(entry => entry.levelName == level)?.Rated(difficulty);
        string[] names = rated == null ? [] : [.. rated.playDatas.Take(rated.playCount).Select(play => play.name)];
        return Draws(names, Standings.Opponents).Select(draw => draw.Select(PathOf).ToArray());

        string PathOf(string name) => Path.Combine(FolderOf(level), name + PlayFile.Extension);
    }

    static IEnumerable<IEnumerable<string>> Draws(string[] names, int count) => count == 0
        ? [[]]
        : names.Index().SelectMany(first =>
            Draws(names[(first.Index + 1)..], count - 1).Select(rest => rest.Prepend(first.Item)));

    /// <summary>
    /// Files a level's plays with the trading tool, in place of those that it had. Needs a current app.
    /// </summary>
    public void Replace(string level, IEnumerable<AllData> plays)
    {
        var inbox = Directory.CreateTempSubdirectory("quorvel-plays-");
        foreach (var (index, play) in plays.Index())
            File.WriteAllBytes($"{inbox.FullName}/{level}_{index:000}{PlayFile.Extension}", PlayFile.Encode(play));

        Directory.CreateDirectory(RootOf(level));
        Array.ForEach(FilesOf(level), File.Delete);
        var tool = new TradePlays { path = RootOf(level), untradedFolder = inbox.FullName };

        // Counted from the files, so that a catalogue that lost a merge is whole again after any run.
        var counts = new AllLevelData();
        foreach (var scene in GameScenes.All.Where(scene => IsBuiltIn(scene.Name) && FilesOf(scene.Name).Length > 0))
            counts.AddPlay(scene.Name, FilesOf(scene.Name).Length);
        tool.SaveLevelJson(counts);
        tool.TradePlaysNew();
        inbox.Delete(recursive: true);

        // A backend counts and rates its seed itself.
        if (IsBuiltIn(level))
            Rate(tool);
        else
            Array.ForEach(Directory.GetFiles(Seed, "*.json"), File.Delete);
    }

    static void Rate(TradePlays tool)
    {
        foreach (var tour in Holes.All.Where(IsBuiltIn).GroupBy(Holes.TourOf))
            tool.levelDictionarie.AddPair(new LevelPair(tour.Key, tour.Count()));
        tool.RatePlays();
    }

    string RootOf(string level) => IsBuiltIn(level) ? BuiltIn : Seed;
}
