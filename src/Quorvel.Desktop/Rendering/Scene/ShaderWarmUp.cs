using Silk.NET.OpenGL;
using Texture = Quorvel.Engine.Texture;

namespace Quorvel.Desktop;

/// <summary>
/// Draws nothing, once with every program that meshes, their shadows and the window's edge filter use and in each
/// state that they are drawn in, so that the driver has compiled them before a level first needs them. A software
/// driver compiles for a program and its state when it is first drawn with, which without a cache on disk holds up a
/// level's first frame for most of a second. One draw a step, so that the steps can go between frames.
/// </summary>
sealed class ShaderWarmUp(
    GL gl, MeshPass meshPass, SkyPass skyPass, SmoothingPass smoothing, Func<int, ShadowMap> newShadowMap)
    : IDisposable
{
    /// <summary>
    /// The driver compiles for the kinds of target and texture, and for whether each of a texture's sides is a power
    /// of two, but not for their sizes. Textures of four and three texels a side left something to compile as a
    /// level made its larger textures' smaller sizes.
    /// </summary>
    const int Side = 8;

    /// <summary>Also the target's: the edge filter reads it, as it does a window's, whose sides seldom are.</summary>
    const int OddSide = 5;

    /// <summary>Gives a small shadow map whose sides are not powers of two, as a level's seldom are.</summary>
    const int ShadowTexels = 30;

    static readonly Viewpoint Forward = new(Vector3.Zero, Quaternion.Identity, 60, 1);

    static readonly Atmosphere Sky = new() { Clouds = 1, Stars = 1, Moon = Vector3.Up };

    /// <summary>One triangle, drawn shrunk to a point.</summary>
    static readonly Mesh Speck = new(
        [Vector3.Zero, Vector3.Right, Vector3.Up], [Vector3.Back, Vector3.Back, Vector3.Back],
        [Color.White, Color.White, Color.White], [0, 1, 2])
    {
        Uvs = [Vector2.Zero, Vector2.UnitX, Vector2.UnitY],
    };

    static readonly (Shading, float Gloss)[] Shadings = [(Shading.Unlit, 0), (Shading.Lit, 0), (Shading.Lit, 1)];
    static readonly float[] Waves = [0, 1];
    static readonly int[] Sides = [Side, OddSide];

    readonly Queue<MeshRenderer> left = new(Renderers());
    readonly Stage stage = new();
    SceneTarget? target;
    ShadowMap? shadows;
    bool skyLeft = true;

    public bool IsDone => left.Count == 0 && !skyLeft;

    /// <summary>Draws the next renderer. Once all have been drawn, it frees what it drew into.</summary>
    public void Step()
    {
        if (IsDone)
            return;
        target ??= new SceneTarget(gl, OddSide, OddSide, multisampled: false);
        if (shadows == null)
        {
            shadows = newShadowMap(ShadowTexels);
            shadows.Update(stage, Casters(), Forward);
        }

        target.BindAndClear(Color.Black);
        gl.Enable(GLEnum.DepthTest);
        gl.DepthFunc(GLEnum.Lequal);
        if (left.TryDequeue(out var renderer))
        {
            meshPass.Begin(new SceneFrame(Forward, stage.Atmosphere, shadows, 0));
            meshPass.Draw(new PlacedMesh(renderer, Matrix4x4.CreateScale(0), default));
        }
        else
        {
            // Its clouds are painted when first drawn, too.
            skyPass.Draw(new SceneFrame(Forward, Sky, shadows, 0), target);
            // The window's picture is smoothed into the window, and one taller than the target is stretched there.
            smoothing.Draw(target, framebuffer: 0, new Viewport(0, 0, OddSide, OddSide), edgeFade: 0);
            smoothing.Draw(target, framebuffer: 0, new Viewport(0, 0, 1, 1), edgeFade: 0);
            skyLeft = false;
        }

        if (IsDone)
        {
            Dispose();
            ProcessMemory.ForgetCompilerCode();
        }
    }

    /// <summary>A still thing and a moving one, so that the map is drawn into and its patches kept.</summary>
    static List<PlacedMesh> Casters() =>
    [
        .. new[] { ShadowCasting.Still, ShadowCasting.Moving }.Select(casting => new PlacedMesh(
            new MeshRenderer(Speck, new Material()) { Shadow = casting },
            Matrix4x4.CreateScale(0),
            new Bounds(Vector3.Forward, Vector3.Forward + Vector3.One))),
    ];

    public void Dispose()
    {
        target?.Dispose();
        shadows?.Dispose();
        (target, shadows) = (null, null);
    }

    /// <summary>
    /// Each mix of features, solid and see-through, on each kind of texture: a driver compiles a texture's way of
    /// wrapping into the program. Then the ways of drawing that change the driver's state: decals, things that show
    /// where they are hidden, and outlines.
    /// </summary>
    static IEnumerable<MeshRenderer> Renderers()
    {
        foreach (var material in Materials())
            yield return new MeshRenderer(Speck, material);
        yield return new MeshRenderer(Speck, Material.BlobShadow());
        yield return new MeshRenderer(Speck, new Material { Shading = Shading.Unlit, BehindColor = Color.White });
        var seeThrough = new Material { Shading = Shading.Unlit, Blend = Blend.Transparent };
        yield return new MeshRenderer(Speck, seeThrough) { Outline = new Outline(1, Color.White) };
    }

    static IEnumerable<Material> Materials()
    {
        Texture?[] textures =
        [
            null,
            .. Sides.SelectMany(width => Sides.SelectMany(height => new[] { true, false }.Select(repeats =>
                Texture.Painted(width, height, _ => Color.White, repeats)))),
        ];
        Blend[] blends = [Blend.Opaque, Blend.Transparent];
        foreach (var blend in blends)
        {
            yield return new Material { Shading = Shading.Water, Blend = blend };
            foreach (var (shading, gloss) in Shadings)
            {
                foreach (var texture in textures)
                {
                    foreach (float wave in Waves)
                    {
                        yield return new Material
                        {
                            Shading = shading,
                            Gloss = gloss,
                            MainTexture = texture,
                            Wave = wave,
                            Blend = blend,
                        };
                    }
                }
            }
        }
    }
}
