/*
 * Builds small scenes for trying out parts of the game by hand. All pairs each scene's name with
 * the function that builds it, and those with something to look at share Stage for the ground, sky
 * and camera, Thing for lit meshes and Controls for a title above a row of buttons. Each builder
 * makes its components first, so that the buttons and event handlers can refer to them, and then
 * returns the tree that holds them.
 */
using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>The developers' scenes that are not levels. <c>./dev.sh open</c> shows them.</summary>
public static class TestScenes
{
    /// <summary>An empty scene for the catalogue tools to work in.</summary>
    public const string Workbench = "Workbench";

    /// <summary>
    /// Each read makes new SceneSource objects, so compare entries by name and not by reference.
    /// </summary>
    public static IEnumerable<SceneSource> All =>
    [
        new("Demos", Demos),
        new("CustomizeTest", Balls),
        new("SkinTester", HoleEffects),
        new(Workbench, () => [new RewindController()]),
    ];

    static Node Demos()
    {
        // Kept in a local because the Box size button changes it too, stepping boxSelectSize
        // through 1, 2, 3, 4 and back to 1.
        var editor = new LevelEditorManager(() => Thing(Box(1, 1, 1, Palette.Header, bevel: 0.06f).Centred()));
        var particles = new particletest(Effects.Explosion);
        // A centred cube of side 2 set at height 1, so it rests on the lawn; its collider has the
        // same size.
        var cube = Thing(Box(2, 2, 2, Palette.Danger, bevel: 0.15f).Centred()).At(-4, 1, -4);
        return new Node
        {
            Stage(radius: 12, camera: new(0, 12, -24), lookAt: new(0, 2, 0)),
            cube.With(new BoxCollider { Size = new(2) }).With(new On3dClick(() => cube.TurnBy(Vector3.Up, 90, 0.3f))),
            Thing(Rock(0.6f, Palette.Secondary).Glowing(0.5f)).At(-8, 10, 4)
                .With(new Body { Mass = 1 }).With(new SphereCollider { Radius = 0.6f }).With(new SmoothMotion())
                .With(new FairyMeteorAddForceDemo(strength: 200, Vector3.Right)),
            editor,
            particles,
            new testScript(),
            new Test(() => Thing(Sphere(1, Palette.Gems))),
            Controls(
                new Label(TextStyles.Caption, "Click the red cube. Space draws a number and sets a ball in the sky."),
                ToolLook.Button("particle", particles.SpawnParticle),
                ToolLook.Button("Box size", () => editor.boxSelectSize = editor.boxSelectSize % 4 + 1)),
        };
    }

    static Node Balls()
    {
        var display = new MeshRenderer(BallRig.PlainBall, Material.Glossy());
        var test = new CustomizeTest(display, BallRig.PlainBall);
        var name = new Label(TextStyles.Title);
        // Joined up before the scene is returned, so the label follows the first item shown as
        // well as later ones.
        test.Shown += item => name.Text = item.name;
        return new Node
        {
            Stage(radius: 0.3f, camera: new(0, 0.6f, -1.1f), lookAt: new(0, 0.2f, 0)),
            new Node("Ball") { display }.At(0, 0.22f, 0),
            test,
            Controls(name, ToolLook.Button("Random", test.RandomItem)),
        };
    }

    static Node HoleEffects()
    {
        // Lies 0.01 above the stage's top, so that the disc and the lawn do not share a plane and
        // flicker.
        var hole = Thing(Disc(0.4f, Palette.Ink, sides: 24) + Torus(0.42f, 0.03f, Color.White, sides: 24))
            .At(0, 0.01f, 0);
        var tester = new SkinTester(hole);
        var name = new Label(TextStyles.Title, "Hole effects");
        tester.Shown += item => name.Text = item.name;
        return new Node
        {
            Stage(radius: 2.2f, camera: new(0, 4, -6.5f), lookAt: new(0, 1, 0)),
            hole,
            tester,
            Controls(name, ToolLook.Button("Next effect", tester.TestHoleEffect)),
        };
    }

    /// <summary>A round lawn in the sky, with its top at y = 0.</summary>
    static Node Stage(float radius, Vector3 camera, Vector3 lookAt)
    {
        // Thickness of the lawn. For a radius of 12 it is 2, so the collider, centred at -1, spans
        // -2 to 0 and matches what is drawn.
        var depth = radius / 6;
        // The cone is turned upside down and lowered by the same depth, so that it hangs from the
        // lawn's underside.
        var lawn = Cylinder(radius, depth, Palette.Primary, sides: 48, bevel: depth / 4).Up(-depth)
            + Cone(radius * 0.96f, radius * 0.7f, Color.Hex(0xA9744A), sides: 10).Turned(x: 180).Up(-depth).Faceted()
                .Mottled();
        // The camera looks along lookAt - camera, so the two points must differ; for Demos that is
        // (0, -10, 24).
        return new Node("Stage")
        {
            new Atmosphere { Clouds = 0.5f, SkyBelow = Palette.BackdropTop },
            new Node("Camera") { new Camera() }.At(camera).Turned(Quaternion.Looking(lookAt - camera)),
            Thing(lawn).With(new CylinderCollider { Radius = radius, Height = depth, Center = new(0, -depth / 2, 0) }),
        };
    }

    static Node Thing(Model model) => new() { new MeshRenderer(model.ToMesh(), Material.Lit()) };

    /// <summary>
    /// Places the caller's own label, not a copy, so text that a Shown handler sets later appears
    /// on screen.
    /// </summary>
    static Canvas Controls(Label title, params Widget[] buttons) => new("Controls", 0)
    {
        title.FillX(60).Tall(180).Top(120),
        new Row(36).With(buttons).Tall(96).MidX().Bottom(96),
    };
}
