using Quorvel.Desktop;
using SkiaSharp;

namespace Quorvel.Journeys;

/// <summary>
/// Looks at the pixels. The window belongs to one thread, so this is the only test here that opens it.
/// </summary>
public sealed class RenderingTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorvel-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void ThingsShowWhereTheCameraSaysAndShadowsFollowWhatCastsThem()
    {
        using var app = new App(new AppSettings { DataFolder = folder.FullName });
        using var scope = app.Enter();
        var mover = Slab(Material.Lit(Color.Green), ShadowCasting.Moving).At(-1.5f, 1, -3);
        Scenes.Root.Add(new Node
        {
            new Atmosphere { SunDirection = new(0, -1, 2), ShadowArea = new(new(-9, 0, -9), new(9, 2, 9)) },
            new Node { new Camera() }.At(0, 16, 0).Turned(90, 0, 0),
            Slab(Material.Lit(), ShadowCasting.None).Scaled(40),
            Slab(Material.Lit(Color.Red), ShadowCasting.Still).At(1.5f, 1, 2),
            Slab(new Material { BehindColor = Color.Yellow }, ShadowCasting.None).At(-2, -1, 5),
            mover,
            OutlinedBall().At(-2, 1, 0),
        });

        using var before = Picture(app);
        mover.At(1.5f, 1, -3);
        using var after = Picture(app);
        using var still = Picture(app);
        // A stage that needs less of the shadow map draws into a corner of the one that the last stage made.
        var smaller = new Bounds(new(-3, 0, -3.5f), new(3, 2, 5));
        Scenes.Root.Add(new Node { new Atmosphere { SunDirection = new(0, -1, 2), ShadowArea = smaller } });
        using var cornered = Picture(app);

        var sunlit = At(before, 0, 0, 0);
        Assert.True(At(before, 1.5f, 1, 2) is { Red: > 150, Green: < 30 });
        Assert.True(At(before, -2, -1, 5) is { Red: 255, Blue: < 30 });
        Assert.True(At(before, -2, 1.6f, 0) is { Red: > 150, Blue: < 30 });
        Assert.True(At(before, -2.68f, 1, 0) is { Red: < 30, Blue: 255 });
        Assert.Equal([true, true, false], Shaded(before));
        Assert.Equal([true, false, true], Shaded(after));
        Assert.Equal([true, false, true], Shaded(still));
        Assert.Equal([true, false, true], Shaded(cornered));

        // The driver's compiler lets go of its code, and the driver goes on drawing as before.
        ProcessMemory.ForgetCompilerCode();
        Assert.InRange(CompilerResidentMb(), 0, 4);
        using var afterwards = Picture(app);
        Assert.Equal([true, false, true], Shaded(afterwards));

        bool[] Shaded(SKBitmap picture) =>
        [
            .. new[] { At(picture, 1.5f, 0, 4), At(picture, -1.5f, 0, -1), At(picture, 1.5f, 0, -1) }
                .Select(floor => floor.Red < sunlit.Red - 20),
        ];
    }

    /// <summary>What the process holds of the compiler's code, which is tens of megabytes once it has compiled.</summary>
    static double CompilerResidentMb()
    {
        bool inCompiler = false;
        double kilobytes = 0;
        foreach (string line in File.ReadLines("/proc/self/smaps"))
        {
            if (char.IsAsciiHexDigit(line[0]) && line.Contains('-'))
                inCompiler = line.Contains("r-xp") && line.Contains("/libLLVM");
            else if (inCompiler && line.StartsWith("Rss:"))
                kilobytes += double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
        }
        Assert.True(File.ReadAllText("/proc/self/maps").Contains("/libLLVM"), "The driver has no compiler loaded.");
        return kilobytes / 1024;
    }

    static Node Slab(Material material, ShadowCasting shadow) =>
        [new MeshRenderer(Mesh.FloorQuad, material) { Shadow = shadow }];

    /// <summary>Red with a blue line round it, and a white core that must not show.</summary>
    static Node OutlinedBall()
    {
        var ball = Shapes.Sphere(0.6f, Color.Red) + Shapes.Sphere(0.4f, Color.White);
        return [new MeshRenderer(ball.ToMesh(), Material.Lit()) { Outline = new(16, Color.Hex(0x0000FF)) }];
    }

    static SKColor At(SKBitmap picture, float x, float y, float z)
    {
        var share = Camera.Main!.WorldToScreen(new Vector3(x, y, z)).AsVector2() / Screen.Size;
        return picture.GetPixel((int)(share.X * picture.Width), (int)((1 - share.Y) * picture.Height));
    }

    SKBitmap Picture(App app)
    {
        string file = Path.Combine(folder.FullName, "picture.png");
        DevWindow.Shared.SavePicture(app, file);
        return SKBitmap.Decode(file);
    }
}
