using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Quorvel.Desktop;

/// <summary>Renders the interface's pictures of 3D objects, and keeps them.</summary>
sealed class ModelPictures(GL gl, GpuAssets assets, SceneRenderer scenes) : ISpriteTextures, IDisposable
{
    const int ShadowTexels = 1 << 20;
    const int LongestSide = 1536;

    /// <summary>Stills up to this size, the cards', outlast their scene: the next menu shows them at once.</summary>
    const int LongestKeptSide = 448;

    const int FramesKept = 60 * 60 * 30;

    /// <summary>A still is taken larger than asked for, so that it stays sharp when it swells or is tilted.</summary>
    const float StillOversize = 1.5f;

    /// <summary>Sizes come in steps, so that a picture that is being scaled is not made anew in every frame.</summary>
    const int SizeStep = 16;

    /// <summary>Once a frame has spent this long on stills, it begins no other.</summary>
    static readonly TimeSpan Budget = TimeSpan.FromMilliseconds(4);

    readonly GpuCache<ModelSprite, Shot> shots = new(_ => new Shot(), FramesKept);

    /// <summary>
    /// Kept until the frame ends: a smaller copy of the same sprite may be waiting to be drawn from one.
    /// </summary>
    readonly List<Surface?> outgrown = [];

    Surface? blank;
    TimeSpan spentThisFrame;

    /// <summary>
    /// A page of cards would stall the frame that opens it. When this is set, its pictures appear over the next frames.
    /// </summary>
    public bool MayLag { get; set; }

    public uint TextureOf(Sprite sprite, int width, int height)
    {
        var model = (ModelSprite)sprite;
        var shot = shots[model];
        float wanted = Math.Min(Math.Max(width, height), LongestSide);
        bool isTooSmall = shot.Surface is not { } surface || Math.Max(surface.Width, surface.Height) < wanted;
        long start = Stopwatch.GetTimestamp();
        if (isTooSmall && (!MayLag || model.IsLive || ItsTurnHasCome(model, shot)))
        {
            outgrown.Add(shot.Surface);
            shot.Surface = NewSurface(model, model.IsLive ? wanted : wanted * StillOversize);
            Take(model, shot);
        }
        else if (model.IsLive && shot.TakenInFrame != Time.FrameCount)
        {
            shot.World!.App.Frame(Time.RealDelta);
            Take(model, shot);
        }
        if (isTooSmall)
            spentThisFrame += Stopwatch.GetElapsedTime(start);
        return (shot.Surface ?? (blank ??= NewBlank())).Texture;
    }

    public void EndFrame()
    {
        outgrown.ForEach(surface => surface?.Dispose());
        outgrown.Clear();
        shots.EndFrame();
        spentThisFrame = TimeSpan.Zero;
    }

    public void ForgetScene() => shots.FreeWhere(shot =>
        shot is not { World: null, Surface: { Width: <= LongestKeptSide, Height: <= LongestKeptSide } });

    public void Dispose()
    {
        shots.Dispose();
        blank?.Dispose();
        blank = null;
    }

    bool ItsTurnHasCome(ModelSprite model, Shot shot)
    {
        if (spentThisFrame >= Budget)
            return false;
        shot.World ??= new ModelWorld(model);
        return assets.Prepare(shot.World.App.Get<Stage>());
    }

    Surface NewBlank()
    {
        var surface = new Surface(gl, width: 1, height: 1);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear((uint)GLEnum.ColorBufferBit);
        return surface;
    }

    Surface NewSurface(ModelSprite model, float longerSide)
    {
        float scale =
            MathF.Ceiling(Math.Max(longerSide, 1) / SizeStep) * SizeStep / Math.Max(model.Size.X, model.Size.Y);
        var size = Vector2.Round(model.Size * scale);
        return new Surface(gl, (int)size.X, (int)size.Y);
    }

    void Take(ModelSprite model, Shot shot)
    {
        var surface = shot.Surface!;
        shot.TakenInFrame = Time.FrameCount;
        shot.World ??= new ModelWorld(model);
        shot.Shadows ??= scenes.NewShadowMap(ShadowTexels);
        var whole = new Viewport(0, 0, surface.Width, surface.Height);
        using (shot.World.App.Enter())
            scenes.Draw(Camera.Main!, shot.Shadows, surface.Framebuffer, whole, edgeFade: model.EdgeFade);
        if (!model.IsLive)
            shot.EndWorld();
    }

    sealed class Shot : IDisposable
    {
        public Surface? Surface { get; set; }

        public ModelWorld? World { get; set; }

        public ShadowMap? Shadows { get; set; }

        public long TakenInFrame { get; set; }

        public void EndWorld()
        {
            World?.Dispose();
            Shadows?.Dispose();
            World = null;
            Shadows = null;
        }

        public void Dispose()
        {
            EndWorld();
            Surface?.Dispose();
        }
    }
}
