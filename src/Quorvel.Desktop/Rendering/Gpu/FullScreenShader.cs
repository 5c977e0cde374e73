using Silk.NET.OpenGL;

namespace Quorvel.Desktop;

/// <summary>Runs a fragment shader over the viewport, at the far plane. It gets <c>screen</c>, from -1 to 1.</summary>
sealed class FullScreenShader(GL gl, string fragmentSource) : IDisposable
{
    const string OneBigTriangle = """
        noperspective out vec2 screen;
        void main() {
            screen = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
            gl_Position = vec4(screen, 1.0, 1.0);
        }
        """;

    readonly uint emptyLayout = gl.GenVertexArray();

    public ShaderProgram Program { get; } = new(gl, OneBigTriangle, fragmentSource);

    public void Draw()
    {
        gl.Disable(GLEnum.CullFace);
        gl.Disable(GLEnum.Blend);
        gl.BindVertexArray(emptyLayout);
        gl.DrawArrays(GLEnum.Triangles, 0, 3);
    }

    public void Dispose()
    {
        Program.Dispose();
        gl.DeleteVertexArray(emptyLayout);
    }
}
