/*
 * Turns level designs into pictures and contact sheets, and prints a JSON line for each hole,
 * sheet and island. Run picks the levels, DrawHole prepares a course and chooses its views, and
 * DrawIsland does the same for a tour's island. Both go through Draw, which sets up a small app
 * with just the subject, a camera and a ball, and saves one picture a view.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Quorvel.Dev;

/// <summary>Draws holes without starting the game: the quick look that a designer takes after each change.</summary>
sealed class HolesVerb : IVerb
{
    const int HolesPerSheet = 3;

    /// <summary>
    /// How far along the route each of the lower views is taken; the length of this array also sets
    /// the width of the sheets.
    /// </summary>
    static readonly float[] Shares = [0, 0.3f, 0.55f, 0.82f];

    readonly Argument<string> folder = new("DIR") { Description = "Where the pictures go." };
    readonly Argument<string[]> names = new("NAME")
    {
        Description = "Tours or holes: CASTLE, 3_CASTLE, TestLevel.",
        Arity = ArgumentArity.OneOrMore,
    };

    public Command Describe()
    {
        var command = new Command("holes", "Draw holes from above, from the tee and along the way.") { folder, names };
        command.SetAction(arguments => Run(arguments.GetValue(folder)!, arguments.GetValue(names)!));
        return command;
    }

    static int Run(string folder, string[] names)
    {
        var tours = Tours.All.Where(tour => names.Contains(tour.Tour.ToString())).ToList();
        // Filtering one list, rather than joining two, means that a hole named both by itself and
        // through its tour is drawn once. The order is that of the tours, with the test level
        // last, whatever order the names came in.
        var levels = Tours.Levels.Append(TestLevel.Design)
            .Where(level => names.Contains(level.SceneName) || tours.Exists(tour => tour.Levels.Contains(level)))
            .ToList();
        if (levels.Count == 0)
            Console.Error.WriteLine("No tour or hole has that name.");

        foreach (var (index, page) in levels.Chunk(HolesPerSheet).Index())
        {
            // A hole has two views from above and one for each share, so six columns give each
            // hole its own row, and a full sheet has 3 rows. Another view in DrawHole needs the
            // same change in the column count.
            var sheet = Path.Combine(folder, $"sheet-{index + 1}.png");
            ContactSheet.Save(sheet, [.. page.SelectMany(level => DrawHole(level, folder))],
                columns: Shares.Length + 2);
            JsonLines.Print(new { file = sheet });
        }
        // An island is drawn only for a tour that was named, not for the tour of a single hole.
        foreach (var tour in tours)
            JsonLines.Print(new { file = DrawIsland(tour, folder) });
        return levels.Count > 0 ? 0 : 1;
    }

    static List<string> DrawHole(LevelDesign level, string folder)
    {
        var clock = Stopwatch.StartNew();
        var course = Course.Prepare(level);
        // The length adds up the distances between neighbouring points of the first route: points
        // at 0, 3 and 7 on a line give 3 + 4 = 7. The cast drops any fraction.
        JsonLines.Print(new
        {
            name = level.SceneName,
            title = course.Name,
            length = (int)course.Routes[0].Zip(course.Routes[0].Skip(1), Vector3.Distance).Sum(),
            triangles = course.TriangleCount,
            prepareMs = clock.ElapsedMilliseconds,
        });
        HoleViews.View[] views =
        [
            HoleViews.FromAbove(course, 89),
            HoleViews.FromAbove(course, 48),
            .. Shares.Select(share => HoleViews.Along(course, share)),
        ];
        return Draw(course.CreateNode, views, Path.Combine(folder, level.SceneName));
    }

    static string DrawIsland(TourDesign tour, string folder)
    {
        Node Island() => new("Island")
        {
            tour.Theme.Atmosphere(),
            new MeshRenderer(tour.Island.ToMesh(), Material.Lit()) { Shadow = ShadowCasting.Still },
        };
        var view = new HoleViews.View("island", new Vector3(0, 8, -15), Vector3.Zero, Vector3.Down);
        // One view gives one file, so the first entry is the whole result; for CASTLE it is
        // CASTLE-island.png.
        return Draw(Island, [view], Path.Combine(folder, tour.Tour.ToString()))[0];
    }

    /// <summary>
    /// The camera and the ball are made outside the scene's lambda so that the loop can move them
    /// between pictures, while one app serves all the views. The folder part of the stem is also
    /// the app's data folder.
    /// </summary>
    static List<string> Draw(Template subject, HoleViews.View[] views, string stem)
    {
        var camera = new Node("Camera") { new Camera { FieldOfView = HoleViews.FieldOfView } };
        var ball = PieceParts.Look(Shapes.Sphere(BallController.Radius, Color.White));
        var scene = new SceneSource("Studio", () => [subject(), camera, ball]);
        using var app = new App(new AppSettings { DataFolder = Path.GetDirectoryName(stem)!, Scenes = [scene] });
        app.Start();
        var files = new List<string>();
        foreach (var view in views)
        {
            HoleViews.Place(camera, view);
            ball.Position = view.Ball;
            // 15 frames of 1/30 second let half a second of game time pass after each move, before
            // the picture is taken.
            for (int frame = 0; frame < 15; frame++)
                app.Frame(1 / 30f);
            files.Add($"{stem}-{view.Name}.png");
            DevWindow.Shared.SavePicture(app, files[^1]);
        }
        return files;
    }
}
