using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quorvel.Desktop;

/// <summary>Draws the current app's stage as its main camera sees it.</summary>
sealed class SceneRenderer : IDisposable
{
    /// <summary>Shader time starts again after this long, before a float gets too coarse to move smoothly.</summary>
    const double LongestRun = 3600;

    const string AverageOfSamples = """
        uniform sampler2DMS picture;
        uniform vec2 corner;
        uniform float edgeSteepness;
        noperspective in vec2 screen;
        out vec4 color;
        void main() {
            ivec2 at = ivec2(gl_FragCoord.xy - corner);
            color = 0.25 * (texelFetch(picture, at, 0) + texelFetch(picture, at, 1)
                + texelFetch(picture, at, 2) + texelFetch(picture, at, 3));
            vec2 inside = min((1.0 - abs(screen)) * edgeSteepness, 1.0);
            color *= inside.x * inside.y;
        }
        """;

    readonly GL gl;
    readonly MeshPass meshPass;
    readonly QuadPass quadPass;
    readonly SkyPass skyPass;
    readonly FullScreenShader resolve;
    readonly GpuCache<(int Width, int Height), MultisampledTarget> targets;
    readonly List<PlacedMesh> meshes = [];
    readonly List<(float Order, int Index)> solid = [];
    readonly List<(float Order, int Index)> seeThrough = [];

    public SceneRenderer(GL gl, GpuAssets assets)
    {
        this.gl = gl;
        meshPass = new MeshPass(gl, assets);
        quadPass = new QuadPass(gl, assets);
        skyPass = new SkyPass(gl, quadPass);
        resolve = new FullScreenShader(gl, AverageOfSamples);
        targets = new(size => new MultisampledTarget(gl, size.Width, size.Height));
    }

    /// <summary>How many triangles of meshes the last picture had in view.</summary>
    public int TriangleCount { get; private set; }

    public void Draw(Camera camera, ShadowMap shadows, uint framebuffer, Viewport place, float edgeFade = 0)
    {
        var stage = Stage.Current;
        var view = camera.DrawnViewFor((float)place.Width / place.Height);
        var frame = new SceneFrame(view, stage.Atmosphere, shadows, (float)(Time.Now % LongestRun));
        Gather(stage, frame);

        gl.ActiveTexture(GLEnum.Texture0);
        gl.Disable(GLEnum.ScissorTest);
        gl.Enable(GLEnum.DepthTest);
        gl.DepthFunc(GLEnum.Lequal);
        shadows.Update(stage, meshes, view);

        var target = targets[(place.Width, place.Height)];
        target.Bind();
        Clear(place, camera.Background);
        DrawStage(stage, frame);
        meshes.Clear();

        gl.Disable(GLEnum.DepthTest);
        gl.Disable(GLEnum.PolygonOffsetFill);
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.Viewport(place.X, place.Y, (uint)place.Width, (uint)place.Height);
        gl.BindTexture(GLEnum.Texture2DMultisample, target.Texture);
        resolve.Program.Use();
        resolve.Program.Set("corner", new Vector2(place.X, place.Y));
        resolve.Program.Set("edgeSteepness", 0.5f / Math.Max(edgeFade, 1e-5f));
        resolve.Draw();
    }

    /// <summary>Targets are large, and dragging the window's edge asks for a new size in every frame.</summary>
    public void EndFrame()
    {
        targets.EndFrame();
        targets.FreeUnusedFor(frames: 3);
    }

    public void Dispose()
    {
        meshPass.Dispose();
        quadPass.Dispose();
        skyPass.Dispose();
        resolve.Dispose();
        targets.Dispose();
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
            // Counting the size in puts ground and water behind what stands on them.
            float distance = nearest + placed.Bounds.Size.Length() / 2;
            if (material is { Blend: Blend.Opaque, BehindColor: null })
                solid.Add((distance, meshes.Count - 1));
            else
                seeThrough.Add((material.BehindColor == null ? -distance : 0, meshes.Count - 1));
        }
        solid.Sort();
        seeThrough.Sort();
    }

    void Clear(Viewport place, Color background)
    {
        gl.Viewport(0, 0, (uint)place.Width, (uint)place.Height);
        gl.DepthMask(true);
        gl.ClearColor(background.R, background.G, background.B, background.A);
        gl.Clear((uint)(GLEnum.ColorBufferBit | GLEnum.DepthBufferBit | GLEnum.StencilBufferBit));
    }

    void DrawStage(Stage stage, in SceneFrame frame)
    {
        gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        gl.PolygonOffset(-2, -8);
        meshPass.Begin(frame);
        DrawMeshes(solid);
        if (frame.Air.HasSky)
            skyPass.Draw(frame);
        DrawMeshes(seeThrough);
        foreach (var effect in stage.Effects)
        {
            effect.Write(quadPass.Quads, frame.View);
            quadPass.Flush(frame.View, effect.Texture, effect.Additive, frame.Haze);
        }
    }

    void DrawMeshes(List<(float Order, int Index)> sorted)
    {
        var all = CollectionsMarshal.AsSpan(meshes);
        foreach (var (_, index) in sorted)
            meshPass.Draw(all[index]);
    }
}
