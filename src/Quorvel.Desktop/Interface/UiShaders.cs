/*
 * Holds the GLSL for the interface's quads and compiles a program per kind from a common vertex
 * stage, a shared fragment header and a short main. The vertex stage multiplies the colour by its
 * alpha, which the blending in UiPass relies on. UiPass picks a program by the kind's number and
 * binds textures to unit 0, where a sampler reads unless told otherwise.
 */
using Silk.NET.OpenGL;

namespace Quorvel.Desktop;

/// <summary>A small shader for each kind of quad: without a GPU, every pixel pays for every line.</summary>
static class UiShaders
{
    // The edge is: inner limit, outer limit, steepness, greyness.
    const string Vertex = """
        layout(location = 0) in vec2 aPosition;
        layout(location = 1) in vec2 aSource;
        layout(location = 2) in vec2 aRound;
        layout(location = 3) in vec4 aColor;
        layout(location = 4) in vec4 aEdge;
        out vec2 source;
        out vec2 corner;
        out vec4 color;
        flat out vec4 edge;
        void main()
        {
            gl_Position = vec4(aPosition, 0.0, 1.0);
            source = aSource;
            corner = aRound;
            color = vec4(aColor.rgb * aColor.a, aColor.a);
            edge = aEdge;
        }
        """;

    /// <summary>
    /// Coverage is one half on a limit and reaches 0 or 1 half a step away: with steepness 10, a
    /// point 0.05 beyond the outer limit gets 0.
    /// </summary>
    const string Shared = """
        uniform sampler2D picture;
        in vec2 source;
        in vec2 corner;
        in vec4 color;
        flat in vec4 edge;
        out vec4 pixel;
        float coverage()
        {
            float reach = length(corner);
            return smoothstep(-0.5, 0.5, min(reach - edge.x, edge.y - reach) * edge.z);
        }

        """;

    const string Shape = "void main() { pixel = color * coverage(); }";

    /// <summary>
    /// Greying is a weighted sum, so it also holds for texels already multiplied by their alpha.
    /// </summary>
    const string Sprite = """
        void main()
        {
            vec4 texel = texture(picture, source);
            texel.rgb = mix(texel.rgb, vec3(dot(texel.rgb, vec3(0.3, 0.59, 0.11))), edge.w);
            pixel = texel * color * coverage();
        }
        """;

    /// <summary>
    /// With the outline at 0.5 and steepness 10, a field value of 0.52 covers 0.7 of the pixel.
    /// </summary>
    const string Glyph = """
        void main()
        {
            pixel = color * clamp((texture(picture, source).r - edge.y) * edge.z + 0.5, 0.0, 1.0);
        }
        """;

    /// <summary>In the order of <see cref="CanvasQuadKind"/>.</summary>
    public static ShaderProgram[] Compile(GL gl) =>
        [.. new[] { Shape, Sprite, Glyph }.Select(main => new ShaderProgram(gl, Vertex, Shared + main))];
}
