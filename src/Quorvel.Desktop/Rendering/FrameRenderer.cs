using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quorvel.Desktop;

/// <summary>
/// Draws an app's frame into the window: the 3D scene, the interface over it, and bars on either side.
/// </summary>
public sealed class FrameRenderer : IDisposable
{
    const int ShadowTexels = 6 << 20;

    /// <summary>
    /// The driver compiles in the first frames that draw something new, most often in a scene's first seconds, while
    /// the scene's buffers, textures and first garbage are made: the sooner its code goes, the lower the peak.
    /// </summary>
    const int FramesBetweenCompilerReleases = 30;

    static readonly Color BarColor = Color.Hex(0x0A1830);

    readonly GameWindow window;
    readonly GL gl;
    readonly GpuAssets assets;
    readonly SceneRenderer scenes;
    readonly ModelPictures models;
    readonly UiPass ui;
    readonly bool isSoftware;
    ShadowMap? shadows;
    Node? drawnScene;

    /// <summary>Found again at each scene, since this window's driver stays loaded while it is open.</summary>
    List<(nint Start, nuint Length)> compilerCode = [];
    long framesDrawn;

    public FrameRenderer(GameWindow window)
    {
        this.window = window;
        gl = window.Gl;
        assets = new GpuAssets(gl);
        scenes = new SceneRenderer(gl, assets);
        models = new ModelPictures(gl, assets, scenes);
        ui = new UiPass(gl, models);
        isSoftware = gl.IsSoftware();
    }

    /// <inheritdoc cref="SceneRenderer.TriangleCount"/>
    public int TriangleCount => scenes.TriangleCount;

    /// <summary>
    /// Whether the 3D scene is drawn without multisampling, and its edges smoothed by a filter instead. Without a
    /// graphics card, multisampling doubles the cost of a frame for edges that look much the same.
    /// </summary>
    public bool IsSaving => isSoftware;

    /// <summary>Draws the frame and puts it on the screen.</summary>
    public void Show(App app)
    {
        models.MayLag = true;
        Draw(app);
        models.MayLag = false;
        window.Present();
        PassClock.End(gl, "present");
    }

    /// <summary>Draws the frame in full, however long that takes.</summary>
    public void Draw(App app)
    {
        using var scope = app.Enter();
        if (Scenes.Root != drawnScene)
            BeginScene();

        var place = window.Viewport;
        PassClock.BeginFrame(gl);
        ui.Prepare(place.Height);
        var camera = ui.CoversScreen ? null : Camera.Main;
        ClearWindow(place, isCovered: camera != null);
        PassClock.End(gl, "window clear");
        if (camera != null)
            scenes.Draw(camera, shadows ??= scenes.NewShadowMap(ShadowTexels), framebuffer: 0, place, IsSaving);
        ui.Draw(place.X, place.Y, place.Width, place.Height);
        PassClock.End(gl, "interface");

        assets.EndFrame();
        scenes.EndFrame();
        models.EndFrame();
        if (++framesDrawn % FramesBetweenCompilerReleases == 0)
            ProcessMemory.ForgetCompilerCode(compilerCode);
    }

    /// <inheritdoc cref="SceneRenderer.WarmUp"/>
    public bool WarmUp() => scenes.WarmUp();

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
        shadows?.Dispose();
        models.Dispose();
        ui.Dispose();
        scenes.Dispose();
        assets.Dispose();
    }

    /// <summary>Paints the bars beside the picture, and the picture's place too unless a 3D scene will cover it.</summary>
    void ClearWindow(Viewport place, bool isCovered)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        gl.ClearColor(BarColor.R, BarColor.G, BarColor.B, 1);
        var (width, height) = window.PixelSize;
        if (!isCovered)
        {
            gl.Disable(GLEnum.ScissorTest);
            gl.Clear((uint)GLEnum.ColorBufferBit);
            return;
        }

        gl.Enable(GLEnum.ScissorTest);
        ReadOnlySpan<Viewport> bars =
        [
            new(0, 0, place.X, height),
            new(place.X + place.Width, 0, width - place.X - place.Width, height),
            new(place.X, 0, place.Width, place.Y),
            new(place.X, place.Y + place.Height, place.Width, height - place.Y - place.Height),
        ];
        foreach (var bar in bars)
        {
            if (bar.Width <= 0 || bar.Height <= 0)
                continue;
            gl.Scissor(bar.X, bar.Y, (uint)bar.Width, (uint)bar.Height);
            gl.Clear((uint)GLEnum.ColorBufferBit);
        }
        gl.Disable(GLEnum.ScissorTest);
    }

    void BeginScene()
    {
        ForgetScene();
        bool isFirst = drawnScene == null;
        drawnScene = Scenes.Root;
        // Before the new scene's buffers are made, or they would come on top of all that building it has left over.
        if (!isFirst)
            ProcessMemory.GiveBack();
        compilerCode = ProcessMemory.CompilerCode();
        assets.BeginScene(Stage.Current);
        scenes.Rehearse(drawnScene.FindAll<MeshRenderer>().Where(renderer => !renderer.IsRunning));
    }

    /// <summary>
    /// Frees the meshes, shadows and pictures that the last scene and the screens over it have left on the graphics
    /// side. Its textures are small, and may come again: they stay until the next scene with its own has claimed them.
    /// </summary>
    void ForgetScene()
    {
        shadows?.Forget();
        assets.Meshes.FreeUnusedFor(frames: 0);
        models.ForgetScene();
        ui.ForgetScene();
    }
}
