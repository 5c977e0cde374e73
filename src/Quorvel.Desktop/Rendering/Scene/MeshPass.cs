using Silk.NET.OpenGL;
using Texture = Quorvel.Engine.Texture;

namespace Quorvel.Desktop;

/// <summary>Draws single meshes with their materials.</summary>
sealed class MeshPass(GL gl, GpuAssets assets) : IDisposable
{
    /// <summary>
    /// The shadow map goes where every other pass binds its own texture: the driver keeps what it last had on a
    /// texture unit until something else is drawn with one there, so a freed map goes with the next pass's texture.
    /// </summary>
    const int ShadowUnit = 0;

    const int PictureUnit = 1;

    static readonly Vector2[] OutlineDirections = [new(1, 0), new(0, 1), new(-1, 0), new(0, -1)];

    readonly Dictionary<MeshFeatures, ShaderProgram> programs = [];
    readonly HashSet<ShaderProgram> prepared = [];
    readonly Material flat = new() { Shading = Shading.Unlit, Blend = Blend.Transparent, Hazy = false };
    SceneFrame frame;

    /// <summary>
    /// Also sets how see-through meshes blend and how far decals are lifted: the driver compiles for both, so a
    /// warm-up that begins here compiles what the scene's meshes will need.
    /// </summary>
    public void Begin(in SceneFrame frame)
    {
        this.frame = frame;
        prepared.Clear();
        gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        gl.PolygonOffset(-2, -8);
    }

    public void Draw(in PlacedMesh placed)
    {
        var material = placed.Renderer.Material;
        if (material.BehindColor is { } behind)
        {
            gl.DepthFunc(GLEnum.Greater);
            Draw(placed, Flat(behind, material));
            gl.DepthFunc(GLEnum.Lequal);
        }
        if (placed.Renderer.Outline is { } outline)
            DrawOutlined(placed, outline);
        else
            Draw(placed, material);
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
    }

    /// <summary>
    /// The mesh marks its pixels in the stencil; copies nudged aside then paint only what is not marked.
    /// </summary>
    void DrawOutlined(in PlacedMesh placed, Outline outline)
    {
        gl.Enable(GLEnum.StencilTest);
        gl.StencilOp(GLEnum.Keep, GLEnum.Keep, GLEnum.Replace);
        gl.StencilFunc(GLEnum.Always, 1, 1);
        Draw(placed, placed.Renderer.Material);
        gl.StencilFunc(GLEnum.Notequal, 1, 1);
        var line = Flat(outline.Color, placed.Renderer.Material);
        line.MainTexture = null;
        foreach (var direction in OutlineDirections)
            Draw(placed, line, direction * outline.Width / Screen.Centre);
        gl.Disable(GLEnum.StencilTest);
    }

    Material Flat(Color color, Material original)
    {
        flat.Color = color;
        flat.TwoSided = original.TwoSided;
        flat.MainTexture = original.MainTexture;
        flat.Decal = original.Decal;
        return flat;
    }

    void Draw(in PlacedMesh placed, Material material, Vector2 nudge = default)
    {
        var features = MeshShaders.FeaturesOf(material);
        var program = Use(features);
        program.Set("model", placed.Matrix);
        program.Set("tint", material.Blend == Blend.Opaque ? material.Color.WithAlpha(1) : material.Color);
        program.Set("glow", material.Glow);
        program.Set("gloss", material.Gloss);
        program.Set("wave", material.Wave);
        program.Set("nudge", nudge);
        program.Set("cover", material.Blend == Blend.Additive ? 0f : 1f);
        program.Set("haze", material.Hazy ? frame.Haze : Vector2.Zero);
        var drift = material.Scroll * frame.Seconds;
        if (material.Shading == Shading.Water)
        {
            BindPicture(WaterRipples.Texture);
            program.Set("flow", drift);
        }
        else if (material.MainTexture is { } texture)
        {
            BindPicture(texture);
            var offset = material.TextureOffset + drift - Vector2.Truncate(drift);
            program.Set("uvTransform", new Vector4(material.TextureScale, offset.X, offset.Y));
        }
        // Passes drawn between meshes bind their own textures there.
        gl.BindTexture(GLEnum.Texture2D, frame.Shadows.Texture);

        gl.Switch(GLEnum.Blend, material.Blend != Blend.Opaque);
        gl.Switch(GLEnum.CullFace, !material.TwoSided);
        gl.Switch(GLEnum.PolygonOffsetFill, material.Decal);
        gl.DepthMask(material.Blend == Blend.Opaque);
        gl.FrontFace(placed.Matrix.GetDeterminant() < 0 ? GLEnum.Ccw : GLEnum.CW);
        assets.Meshes[placed.Renderer.Mesh].Draw();
    }

    void BindPicture(Texture texture)
    {
        gl.ActiveTexture(GLEnum.Texture0 + PictureUnit);
        assets.Textures[texture].Bind();
        gl.ActiveTexture(GLEnum.Texture0 + ShadowUnit);
    }

    ShaderProgram Use(MeshFeatures features)
    {
        if (!programs.TryGetValue(features, out var program))
            programs[features] = program = MeshShaders.Compile(gl, features);
        program.Use();
        if (!prepared.Add(program))
            return program;
        var air = frame.Air;
        program.Set("viewProjection", frame.View.Matrix);
        program.Set("eye", frame.View.Position);
        program.Set("time", frame.Seconds);
        program.Set("toSun", -air.SunDirection.Normalized);
        program.Set("sunColor", air.SunColor.Rgb());
        program.Set("skyLight", air.SkyLight.Rgb());
        program.Set("groundLight", air.GroundLight.Rgb());
        program.Set("hazeColor", air.HazeColor.Rgb());
        program.Set("horizonColor", air.SkyHorizon.Rgb());
        program.Set("shadowMap", ShadowUnit);
        program.Set("picture", PictureUnit);
        program.Set("toShadowMap", frame.Shadows.FromWorld);
        program.Set("shadowTexel", frame.Shadows.Texel);
        program.Set("shadowOffset", frame.Shadows.NormalOffset);
        return program;
    }
}
