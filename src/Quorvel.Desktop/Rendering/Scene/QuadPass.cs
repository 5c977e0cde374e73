/*
 * Gathers quads on the CPU and draws each batch with one indexed call. A caller fills the list,
 * then flushes it with one texture, which uploads the corners and empties the list for the next
 * batch. The indices are built once, since their pattern never changes. The blend function and
 * depth test are not set here, so they must already be in place; MeshPass.Begin sets the blend
 * function.
 */
using Silk.NET.OpenGL;
using Texture = Quorvel.Engine.Texture;

namespace Quorvel.Desktop;

/// <summary>Draws particles, trails, clouds and stars: unlit, textured quads that hide nothing behind them.</summary>
sealed unsafe class QuadPass : IDisposable
{
    /// <summary>
    /// Four corners each make 8192 vertices, so the highest index, 8191, fits the 16-bit index
    /// buffer.
    /// </summary>
    const int MostQuads = 2048;

    /// <summary>
    /// Haze fades the whole premultiplied tint towards zero, so a distant quad vanishes instead of
    /// taking the haze's colour.
    /// </summary>
    const string Vertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 uvIn;
        layout(location = 2) in vec4 paint;
        uniform mat4 viewProjection;
        uniform vec2 haze;
        uniform float cover;
        out vec2 uv;
        out vec4 tint;
        void main() {
            gl_Position = viewProjection * vec4(position, 1.0);
            uv = uvIn;
            float faded = clamp(haze.x * gl_Position.w + haze.y, 0.0, 1.0);
            tint = vec4(paint.rgb, cover) * min(paint.a, 1.0) * (1.0 - faded);
        }
        """;

    const string Fragment = """
        uniform sampler2D picture;
        in vec2 uv;
        in vec4 tint;
        out vec4 color;
        void main() { color = texture(picture, uv) * tint; }
        """;

    readonly GL gl;
    readonly GpuAssets assets;
    readonly ShaderProgram program;
    readonly uint layout;
    readonly uint vertexBuffer;
    readonly uint indexBuffer;

    public QuadPass(GL gl, GpuAssets assets)
    {
        this.gl = gl;
        this.assets = assets;
        program = new ShaderProgram(gl, Vertex, Fragment);
        layout = gl.GenVertexArray();
        gl.BindVertexArray(layout);
        vertexBuffer = gl.GenBuffer();
        gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
        gl.DescribeAttribute(0, 3, GLEnum.Float, sizeof(QuadCorner), offset: 0);
        gl.DescribeAttribute(1, 2, GLEnum.Float, sizeof(QuadCorner), offset: 12);
        gl.DescribeAttribute(2, 4, GLEnum.Float, sizeof(QuadCorner), offset: 20);

        ReadOnlySpan<int> twoTriangles = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[MostQuads * 6];
        // Index 7 belongs to quad 1: 7 / 6 * 4 + twoTriangles[1] gives corner 5.
        for (int index = 0; index < indices.Length; index++)
            indices[index] = (ushort)(index / 6 * 4 + twoTriangles[index % 6]);
        indexBuffer = gl.GenBuffer();
        // The vertex array bound above remembers this binding, so a flush need not bind the
        // indices again.
        gl.BindBuffer(GLEnum.ElementArrayBuffer, indexBuffer);
        gl.BufferData<ushort>(GLEnum.ElementArrayBuffer, indices, GLEnum.StaticDraw);
    }

    /// <summary>What the next <see cref="Flush"/> draws.</summary>
    public QuadList Quads { get; } = new();

    public void Flush(in Viewpoint view, Texture texture, float additive, Vector2 haze)
    {
        // Quads past the limit are dropped, as the whole list is cleared afterwards.
        int count = Math.Min(Quads.Count, MostQuads);
        if (count == 0)
            return;
        program.Use();
        program.Set("viewProjection", view.Matrix);
        program.Set("haze", haze);
        // At additive 1 the output alpha is 0, so premultiplied blending keeps all of the
        // background and adds the quad.
        program.Set("cover", 1 - additive);
        assets.Textures[texture].Bind();
        gl.Enable(GLEnum.Blend);
        gl.Disable(GLEnum.CullFace);
        gl.Disable(GLEnum.PolygonOffsetFill);
        gl.DepthMask(false);
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
        gl.BufferData(GLEnum.ArrayBuffer, Quads.Corners[..(count * 4)], GLEnum.StreamDraw);
        gl.DrawElements(GLEnum.Triangles, (uint)count * 6, GLEnum.UnsignedShort, null);
        Quads.Clear();
    }

    public void Dispose()
    {
        program.Dispose();
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
