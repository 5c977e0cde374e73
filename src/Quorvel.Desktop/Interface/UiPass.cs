/*
 * Turns the painter's quads into textured, clipped batches and draws them with premultiplied
 * blending. Prepare must run before Draw: it sets the pixel scale, collects the quads and turns
 * them into vertices and batches, asking for textures on the way. Draw then uploads the mesh and
 * replays the batches in painting order. Only neighbouring quads that agree in kind, texture and
 * clip share a batch, so later quads still cover earlier ones.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quorvel.Desktop;

/// <summary>Draws the current app's canvases over whatever is in the bound framebuffer.</summary>
/// <param name="rendered">Gives the textures of the sprites that are no SVG files.</param>
public sealed class UiPass(GL gl, ISpriteTextures rendered) : IDisposable
{
    const int LargestRaster = 2048;

    /// <summary>Rasters come in this many sizes for each doubling, so that similar sizes share one.</summary>
    const float RasterSteps = 4;

    /// <summary>The width of a hard edge in pixels, for a shader that eases across it.</summary>
    const float EdgePixels = 1.4f;

    readonly Painter painter = new();
    readonly List<Batch> batches = [];
    readonly ShaderProgram[] shaders = UiShaders.Compile(gl);
    readonly UiMesh mesh = new(gl);
    readonly GlyphAtlas glyphs = new(gl);
    readonly SvgTextures art = new(gl);
    float pixelsPerUnit;

    /// <summary>After <see cref="Prepare"/>: something opaque hides the whole of the world.</summary>
    public bool CoversScreen => painter.CoversScreen;

    /// <summary>Gathers this frame's quads, and has their textures made.</summary>
    public void Prepare(int viewportHeight)
    {
        // Set before the quads are added, since raster sizes and edge widths are both worked out
        // from it.
        pixelsPerUnit = (float)viewportHeight / Screen.Height;
        Ui.Current.Paint(painter);
        glyphs.BeginFrame();
        art.BeginFrame();
        batches.Clear();
        mesh.Vertices.Clear();
        foreach (ref readonly var quad in painter.Quads)
            Add(quad);
    }

    public void Draw(int x, int y, int width, int height)
    {
        gl.Viewport(x, y, (uint)width, (uint)height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.Blend);
        // The shaders put out colour already multiplied by alpha, so the source is not multiplied
        // again here.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ActiveTexture(TextureUnit.Texture0);
        mesh.UploadAndBind();

        var scale = new Vector2(width, height) / Screen.Size;
        foreach (var batch in batches)
        {
            // Rounding both edges, and not the size, lets clips that touch meet on the same pixel
            // without gap or overlap.
            var (min, max) = (Vector2.Round(batch.Clip.Min * scale), Vector2.Round(batch.Clip.Max * scale));
            gl.Scissor(x + (int)min.X, y + (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
            shaders[(int)batch.Kind].Use();
            if (batch.Texture != 0)
                gl.BindTexture(TextureTarget.Texture2D, batch.Texture);
            mesh.Draw(batch.FirstQuad, batch.Quads);
        }

        gl.BindVertexArray(0);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
    }

    /// <inheritdoc cref="SvgTextures.ForgetOthersThanLast"/>
    public void ForgetScene() => art.ForgetOthersThanLast();

    /// <summary>
    /// The rendered textures belong to the caller and are left alone.
    /// </summary>
    public void Dispose()
    {
        foreach (var shader in shaders)
            shader.Dispose();
        mesh.Dispose();
        glyphs.Dispose();
        art.Dispose();
    }

    /// <summary>
    /// The weights are those of the sprite shader, so a tint and a texture lose their colour alike;
    /// pure red becomes 0.3.
    /// </summary>
    static Vector4 Grey(Color color)
    {
        float light = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
        return new(light, light, light, color.A);
    }

    void Add(in CanvasQuad quad)
    {
        var (texture, sourceOrigin, sourceScale) = SourceOf(quad);
        // The span reaches the structs inside the list, so the count grows in place. It is not
        // used after Add, which may move them.
        var batched = CollectionsMarshal.AsSpan(batches);
        if (batched is [.., var last] && (last.Kind, last.Texture, last.Clip) == (quad.Kind, texture, quad.Clip))
            batched[^1].Quads++;
        else
            batches.Add(new(quad.Kind, texture, quad.Clip, mesh.QuadCount, 1));

        var edge = EdgeOf(quad);
        foreach (var corner in quad.Corners)
        {
            mesh.Vertices.Add(new(
                corner.Position / Screen.Centre - Vector2.One,
                sourceOrigin + corner.Source * sourceScale,
                corner.Round,
                quad.IsGrey ? Grey(corner.Color) : corner.Color.ToVector4(),
                edge));
        }
    }

    (uint Texture, Vector2 Origin, Vector2 Scale) SourceOf(in CanvasQuad quad)
    {
        if (quad.Kind == CanvasQuadKind.Glyph)
            return (glyphs.Texture, glyphs.OriginOf(quad.CodePoint), new(GlyphAtlas.Scale));
        if (quad.Sprite is not { } sprite)
            return default;

        var (width, height) = (RasterLength(quad.Detail.X), RasterLength(quad.Detail.Y));
        // SVG rasters are read with y turned over: a source y of 0.25 samples at 1 - 0.25 = 0.75.
        return sprite.FilePath is { } file
            ? (art.TextureOf(file, width, height), new(0, 1), new(1, -1))
            : (rendered.TextureOf(sprite, width, height), Vector2.Zero, Vector2.One);
    }

    /// <summary>
    /// Packs what the shaders read as edge. For a glyph, y is the field value where the outline
    /// lies, which falls from 0.5 as Outer grows, and z is the steepness. For the rest, x and y are
    /// the limits, z the steepness and w the greyness. Softness has a floor of EdgePixels: at 2
    /// pixels per unit that is 0.7 units, so a scale of 7 gives a steepness of at most 10.
    /// </summary>
    Vector4 EdgeOf(in CanvasQuad quad)
    {
        const float fieldSpan = 2 * DistanceField.Reach;
        return quad.Kind == CanvasQuadKind.Glyph
            ? new(0, 0.5f - quad.Outer / fieldSpan, fieldSpan * quad.Scale * pixelsPerUnit, 0)
            : new(quad.Inner, quad.Outer,
                quad.Scale / Math.Max(quad.Softness, EdgePixels / pixelsPerUnit), quad.IsGrey ? 1 : 0);
    }

    /// <summary>
    /// Rounds a length up to the next quarter of a doubling: 100 pixels is 6.64 doublings or 26.6
    /// steps, so 27, and 2^6.75 gives 108. Lengths under one pixel become 1, and none exceeds
    /// LargestRaster.
    /// </summary>
    int RasterLength(float units)
    {
        float steps = MathF.Ceiling(MathF.Log2(Math.Max(1, units * pixelsPerUnit)) * RasterSteps);
        return (int)Math.Min(MathF.Ceiling(MathF.Pow(2, steps / RasterSteps)), LargestRaster);
    }

    record struct Batch(CanvasQuadKind Kind, uint Texture, Rect Clip, int FirstQuad, int Quads);
}
