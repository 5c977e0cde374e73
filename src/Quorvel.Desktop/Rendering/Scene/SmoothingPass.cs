using Silk.NET.OpenGL;

namespace Quorvel.Desktop;

/// <summary>Copies a finished 3D picture to its place, and smooths its edges on the way.</summary>
sealed class SmoothingPass(GL gl) : IDisposable
{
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

    // The brightness at a pixel's four corners tells which way an edge runs through it.
    const string BlurAlongEdges = """
        uniform sampler2D picture;
        uniform vec2 pixel;
        noperspective in vec2 screen;
        out vec4 color;
        float lightAt(vec2 uv) { return dot(texture(picture, uv).rg, vec2(0.4, 0.6)); }
        void main() {
            vec2 uv = screen * 0.5 + 0.5;
            float rising = lightAt(uv + pixel * vec2(0.5, 0.5)) - lightAt(uv + pixel * vec2(-0.5, -0.5));
            float falling = lightAt(uv + pixel * vec2(0.5, -0.5)) - lightAt(uv + pixel * vec2(-0.5, 0.5));
            vec2 along = vec2(falling - rising, falling + rising);
            along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.02), -3.0, 3.0) * pixel * 0.3;
            color = 0.5 * (texture(picture, uv + along) + texture(picture, uv - along));
        }
        """;

    FullScreenShader? average;
    FullScreenShader? blur;

    public void Draw(SceneTarget picture, uint framebuffer, Viewport place, float edgeFade)
    {
        var shader = picture.IsMultisampled ? average ??= new(gl, AverageOfSamples) : blur ??= new(gl, BlurAlongEdges);
        gl.Disable(GLEnum.DepthTest);
        gl.Disable(GLEnum.PolygonOffsetFill);
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.Viewport(place.X, place.Y, (uint)place.Width, (uint)place.Height);
        picture.BindAsTexture();
        shader.Program.Use();
        shader.Program.Set("corner", new Vector2(place.X, place.Y));
        shader.Program.Set("edgeSteepness", 0.5f / Math.Max(edgeFade, 1e-5f));
        shader.Program.Set("pixel", Vector2.One / new Vector2(picture.Width, picture.Height));
        shader.Draw();
    }

    public void Dispose()
    {
        average?.Dispose();
        blur?.Dispose();
    }
}
