/*
 * Photographs the game's screens in sets, each with its own folder of numbered pictures and its
 * contact sheets beside that folder. Run finds the sets by type, keeps those that --only names and
 * walks them one after another with the same driver options. One failed set does not stop the
 * others, but it makes the exit code 1.
 */
using System.CommandLine;

namespace Quorvel.Dev;

sealed class GalleryVerb : IVerb
{
    const int PicturesPerSheet = 18;

    readonly Argument<string> folder = new("DIR") { Description = "Where the pictures go." };
    readonly Option<string> language = CommonOptions.Language();
    readonly Option<string[]> only = new("--only") { Description = "Only the sets whose name begins like this." };

    public Command Describe()
    {
        var command = new Command("gallery", "Take a picture of every screen, pop-up and hole.")
        {
            folder, language, only,
        };
        command.SetAction(Run);
        return command;
    }

    static void TakeSet(IGallerySet set, string folder, DriverOptions options)
    {
        var files = new List<string>();
        Directory.CreateDirectory(Path.Combine(folder, set.Name));
        try
        {
            set.Walk(new Viewer(options, (game, name) =>
            {
                // The number comes from the count so far, so pictures sort in the order of the
                // walk: 01, 02 and so on.
                files.Add(Path.Combine(folder, set.Name, $"{files.Count + 1:00}-{name}.png"));
                game.Picture(files[^1]);
                JsonLines.Print(new { file = files[^1] });
            }));
        }
        finally
        {
            // In the finally block, so a walk that breaks off still leaves sheets of what it
            // reached. A set of 40 pictures fills pages of 18, 18 and 4; the first sheet has the
            // plain name, the others end in -2 and -3.
            foreach (var (index, page) in files.Chunk(PicturesPerSheet).Index())
            {
                var sheet = Path.Combine(folder, index == 0 ? $"{set.Name}.png" : $"{set.Name}-{index + 1}.png");
                ContactSheet.Save(sheet, page);
                JsonLines.Print(new { file = sheet });
            }
        }
    }

    int Run(ParseResult arguments)
    {
        var options = new DriverOptions { Window = true, Language = arguments.GetValue(language)! };
        // The pattern needs at least one name, so a missing option and an empty array both take
        // the fallback.
        var wanted = arguments.GetValue(only) is [_, ..] names ? names : [""];
        var all = Discover.All<IGallerySet>().ToList();
        var sets = all.Where(set => wanted.Any(set.Name.StartsWith)).ToList();
        if (sets.Count == 0)
            throw new DriverException($"The sets are: {string.Join(", ", all.Select(set => set.Name))}.");

        var failures = 0;
        foreach (var set in sets)
        {
            // Only a DriverException is held to its set; any other exception ends the whole run.
            try
            {
                TakeSet(set, arguments.GetValue(folder)!, options);
            }
            catch (DriverException exception)
            {
                Console.Error.WriteLine($"{set.Name}: {exception.Message}");
                failures++;
            }
        }

        return failures == 0 ? 0 : 1;
    }
}
