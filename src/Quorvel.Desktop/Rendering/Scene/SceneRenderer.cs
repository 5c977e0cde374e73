using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quorvel.Desktop;

/// <summary>Draws the current app's stage as its main camera sees it.</summary>
sealed class SceneRenderer : IDisposable
{
    /// <summary>Shader time starts again after this long, before a float gets too coarse to move smoothly.</summary>
    const double LongestRun = 3600;

    /// <summary>A picture that is drawn sparingly is stretched from this height, if it is to be taller.</summary>
    const int SparingHeight = 1024;

    /// <summary>
    /// A software rasteriser paints nothing until it is flushed. Flushing after this many triangles lets its threads
    /// paint the near ones while this thread is still setting up the far ones.
    /// </summary>
    const int TrianglesAtOnce = 7000;

    readonly GL gl;
    readonly GpuAssets assets;
    readonly bool isSoftware;
    readonly MeshPass meshPass;
    readonly QuadPass quadPass;
    readonly SkyPass skyPass;
    readonly SmoothingPass smoothing;
    readonly Lazy<ShaderProgram> caster;
    readonly ShaderWarmUp warmUp;
    readonly GpuCache<(int Width, int Height, bool Multisampled), SceneTarget> windowTargets;
    readonly GpuCache<(int Width, int Height, bool Multisampled), SceneTarget> pictureTargets;
    readonly List<MeshRenderer> rehearsing = [];
    readonly List<PlacedMesh> meshes = [];
    readonly List<(float Order, int Index)> solid = [];
    readonly List<(float Order, int Index)> seeThrough = [];

    public SceneRenderer(GL gl, GpuAssets assets)
    {
        this.gl = gl;
        this.assets = assets;
        meshPass = new MeshPass(gl, assets);
        quadPass = new QuadPass(gl, assets);
        skyPass = new SkyPass(gl, quadPass);
        smoothing = new SmoothingPass(gl);
        caster = new(() => ShadowMap.CompileCaster(gl));
        warmUp = new ShaderWarmUp(gl, meshPass, skyPass, smoothing, NewShadowMap);
        isSoftware = gl.IsSoftware();
        SceneTarget Make((int Width, int Height, bool Multisampled) kind) =>
            new(gl, kind.Width, kind.Height, kind.Multisampled);
        windowTargets = new(Make);
        pictureTargets = new(Make);
    }

    /// <summary>A map of its own for a picture or a window, drawn with the program that all share.</summary>
    public ShadowMap NewShadowMap(int mostTexels) => new(gl, assets, caster, mostTexels);

    /// <summary>How many triangles of meshes the last picture had in view.</summary>
    public int TriangleCount { get; private set; }

    /// <summary>
    /// Has the next picture also draw these, shrunk to nothing. A driver compiles a shader when it is first drawn with,
    /// which would otherwise stall the frame in which the aim arrow first shows.
    /// </summary>
    public void Rehearse(IEnumerable<MeshRenderer> hidden) => rehearsing.AddRange(hidden);

    /// <summary>Has the driver compile one more of the programs that levels draw with.</summary>
    /// <returns>Whether any are left.</returns>
    public bool WarmUp()
    {
        warmUp.Step();
        return !warmUp.IsDone;
    }

    /// <param name="framebuffer">0 for the window; any other is a picture's.</param>
    /// <param name="sparing">Without multisampling, at about half the cost.</param>
    public void Draw(
        Camera camera, ShadowMap shadows, uint framebuffer, Viewport place, bool sparing = false, float edgeFade = 0)
    {
        var stage = Stage.Current;
        var view = camera.DrawnViewFor((float)place.Width / place.Height);
        var frame = new SceneFrame(view, stage.Atmosphere, shadows, (float)(Time.Now % LongestRun));
        Gather(stage, frame);

        gl.ActiveTexture(GLEnum.Texture0);
        gl.Disable(GLEnum.ScissorTest);
        gl.Enable(GLEnum.DepthTest);
        gl.DepthFunc(GLEnum.Lequal);
        PassClock.End(gl, "gather");
        shadows.Update(stage, meshes, view);
        PassClock.End(gl, "shadow map");

        int height = sparing ? Math.Min(place.Height, SparingHeight) : place.Height;
        var targets = framebuffer == 0 ? windowTargets : pictureTargets;
        var target = targets[(place.Width * height / place.Height, height, !sparing)];
        target.BindAndClear(frame.Air.HasSky ? frame.Air.HazeColor : camera.Background);
        PassClock.End(gl, "scene clear");
        DrawStage(stage, frame, target);
        meshes.Clear();
        smoothing.Draw(target, framebuffer, place, edgeFade);
        PassClock.End(gl, "edges");
    }

    /// <summary>
    /// Targets are large. Dragging the window's edge asks for a new size in every frame, so the window's target goes
    /// three frames after a new size has replaced it; while the interface only covers the scene for a moment it is
    /// kept, as the driver frees a deleted texture only some time later and making it anew held the old one beside it.
    /// A picture's target goes three frames after its last picture, before the next scene opens.
    /// </summary>
    public void EndFrame()
    {
        windowTargets.EndFrame();
        windowTargets.FreeReplacedFor(frames: 3);
        pictureTargets.EndFrame();
        pictureTargets.FreeUnusedFor(frames: 3);
    }

    public void Dispose()
    {
        warmUp.Dispose();
        if (caster.IsValueCreated)
            caster.Value.Dispose();
        meshPass.Dispose();
        quadPass.Dispose();
        skyPass.Dispose();
        smoothing.Dispose();
        windowTargets.Dispose();
        pictureTargets.Dispose();
    }

    /// <summary>Solid things go near to far, so that hidden pixels are never shaded; the rest far to near.</summary>
    void Gather(Stage stage, in SceneFrame frame)
    {
        solid.Clear();
        seeThrough.Clear();
        TriangleCount = 0;
        var eye = frame.View.Position;
        foreach (var renderer in stage.Meshes)
        {
            var placed = PlacedMesh.Of(renderer);
            meshes.Add(placed);
            var material = renderer.Material;
            float nearest = placed.Bounds.DistanceTo(eye);
            bool lostInHaze = material.Hazy && nearest > frame.Air.HazeEnd * 1.2f;
            if (placed.Bounds.IsEmpty || lostInHaze || !frame.View.Sees(placed.Bounds.Expanded(material.Wave)))
                continue;
            TriangleCount += renderer.Mesh.TriangleCount;
            float distance = nearest + placed.Bounds.Size.Length() / 2;
            if (material is { Blend: Blend.Opaque, BehindColor: null } && renderer.Outline == null)
                solid.Add((renderer.IsBackdrop ? distance + Viewpoint.Far : distance, meshes.Count - 1));
            else
                seeThrough.Add((material.BehindColor == null ? -distance : 0, meshes.Count - 1));
        }
        solid.Sort();
        seeThrough.Sort();
    }

    void DrawStage(Stage stage, in SceneFrame frame, SceneTarget target)
    {
        meshPass.Begin(frame);
        DrawMeshes(solid);
        PassClock.End(gl, "solid meshes");
        if (frame.Air.HasSky)
            skyPass.Draw(frame, target);
        PassClock.End(gl, "sky");
        DrawMeshes(seeThrough);
        PassClock.End(gl, "see-through meshes");
        foreach (var renderer in rehearsing)
            meshPass.Draw(new PlacedMesh(renderer, Matrix4x4.CreateScale(0), default));
        rehearsing.Clear();
        foreach (var effect in stage.Effects)
        {
            effect.Write(quadPass.Quads, frame.View);
            quadPass.Flush(frame.View, effect.Texture, effect.Additive, frame.Haze);
        }
        PassClock.End(gl, "effects");
    }

    void DrawMeshes(List<(float Order, int Index)> sorted)
    {
        var all = CollectionsMarshal.AsSpan(meshes);
        int unflushed = 0;
        foreach (var (_, index) in sorted)
        {
            meshPass.Draw(all[index]);
            unflushed += all[index].Renderer.Mesh.TriangleCount;
            if (!isSoftware || unflushed < TrianglesAtOnce)
                continue;
            gl.Flush();
            unflushed = 0;
        }
    }
}
