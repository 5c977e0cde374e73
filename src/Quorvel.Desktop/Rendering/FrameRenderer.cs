using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quorvel.Desktop;

/// <summary>
/// Draws an app's frame into the window: the 3D scene, the interface over it, and bars on either side.
/// </summary>
public sealed class FrameRenderer : IDisposable
{
    const int ShadowTexels = 6 << 20;

    static readonly Color BarColor = Color.Hex(0x0A1830);

    readonly GameWindow window;
    readonly GL gl;
    readonly GpuAssets assets;
    readonly SceneRenderer scenes;
    readonly ModelPictures models;
    readonly UiPass ui;
    readonly PaceKeeper? pace;
    ShadowMap? shadows;
    Node? drawnScene;

    public FrameRenderer(GameWindow window)
    {
        this.window = window;
        gl = window.Gl;
        assets = new GpuAssets(gl);
        scenes = new SceneRenderer(gl, assets);
        models = new ModelPictures(gl, assets, scenes);
        ui = new UiPass(gl, models);
        pace = gl.IsSoftware() ? new PaceKeeper() : null;
    }

    /// <inheritdoc cref="SceneRenderer.TriangleCount"/>
    public int TriangleCount => scenes.TriangleCount;

    /// <inheritdoc cref="PaceKeeper"/>
    public bool IsSaving => pace is { IsSaving: true };

    /// <summary>Draws the frame and puts it on the screen.</summary>
    public void Show(App app)
    {
        long start = Stopwatch.GetTimestamp();
        models.MayLag = true;
        bool isInSpace = Draw(app);
        models.MayLag = false;
        window.Present();
        if (isInSpace)
            pace?.Note(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    /// <summary>
    /// Draws the frame in full, however long that takes. Gives whether a 3D scene is part of the picture.
    /// </summary>
    public bool Draw(App app)
    {
        using var scope = app.Enter();
        if (Scenes.Root != drawnScene)
            BeginScene();

        var place = window.Viewport;
        ui.Prepare(place.Height);
        gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        gl.Disable(GLEnum.ScissorTest);
        gl.ClearColor(BarColor.R, BarColor.G, BarColor.B, 1);
        gl.Clear((uint)GLEnum.ColorBufferBit);
        var camera = ui.CoversScreen ? null : Camera.Main;
        if (camera != null)
            scenes.Draw(camera, shadows ??= new ShadowMap(gl, assets, ShadowTexels), framebuffer: 0, place, IsSaving);
        ui.Draw(place.X, place.Y, place.Width, place.Height);

        assets.EndFrame();
        scenes.EndFrame();
        models.EndFrame();
        return camera != null;
    }

    /// <summary>Saves what has been drawn, and not yet presented, as a PNG.</summary>
    public unsafe void Save(string file)
    {
        var (width, height) = window.PixelSize;
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        for (int row = 0; row < height; row++)
        {
            var pixels = (void*)bitmap.GetAddress(0, height - 1 - row);
            gl.ReadPixels(0, row, (uint)width, 1, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
        }
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(file, png.ToArray());
    }

    public void Dispose()
    {
        ForgetScene();
        models.Dispose();
        ui.Dispose();
        scenes.Dispose();
        assets.Dispose();
    }

    void BeginScene()
    {
        ForgetScene();
        bool isFirst = drawnScene == null;
        drawnScene = Scenes.Root;
        // Before the new scene's buffers are made, or they would come on top of all that building it has left over.
        if (!isFirst)
            ProcessMemory.GiveBack();
        pace?.BeginScene();
        assets.Prepare(Stage.Current);
        scenes.Rehearse(drawnScene.FindAll<MeshRenderer>().Where(renderer => !renderer.IsRunning));
    }

    /// <summary>
    /// Frees what the last scene has left on the graphics side. Textures are small, and may come again.
    /// </summary>
    void ForgetScene()
    {
        shadows?.Dispose();
        shadows = null;
        assets.Meshes.FreeUnusedFor(frames: 0);
        models.ForgetScene();
    }
}
