/*
 * Brings a rendered SceneTarget into a framebuffer, with a shader chosen by whether the target is
 * multisampled: one averages its samples, the other blurs along edges. Both fetch texels by pixel
 * position, so they work only at the picture's own size. Draw therefore smooths straight into a
 * place of equal size, and otherwise goes through an intermediate surface that is then stretched.
 * Shaders and surface are made when first needed and kept until Dispose.
 */
using Silk.NET.OpenGL;

namespace Quorvel.Desktop;

/// <summary>Copies a finished 3D picture to its place, and smooths its edges on the way.</summary>
sealed class SmoothingPass(GL gl) : IDisposable
{
    /// <summary>
    /// Reads exactly four samples, so the target must have that many. The fade multiplies alpha
    /// along with the colour, so the result is premultiplied.
    /// </summary>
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

    // The brightness at a pixel's four corners tells which way an edge runs through it. Reading is what costs a
    // software rasteriser most, so each pixel of a 2 x 2 block reads only itself and its three outer neighbours, and
    // learns the other five from the rest of the block, through derivatives.
    const string BlurAlongEdges = """
        uniform sampler2D picture;
        uniform vec2 corner, last;
        out vec4 color;
        vec3 read(vec2 at) { return texelFetch(picture, ivec2(at), 0).rgb; }
        float light(vec3 paint) { return dot(paint.rg, vec2(0.1, 0.15)); }
        void main() {
            vec2 odd = step(0.5, fract(gl_FragCoord.xy * 0.5)) * 2.0 - 1.0;
            vec2 outward = odd * vec2(dFdx(odd.x), dFdy(odd.y)) * 0.5;
            vec2 at = gl_FragCoord.xy - corner;
            vec2 outer = clamp(at + outward, vec2(0.0), last);
            at = clamp(at, vec2(0.0), last);
            vec3 own = read(at), outX = read(vec2(outer.x, at.y)), outY = read(vec2(at.x, outer.y));
            vec3 outXY = read(outer);
            vec3 inX = own - dFdx(own) * outward.x, inY = own - dFdy(own) * outward.y;
            vec3 inXY = inX - dFdy(inX) * outward.y;
            vec3 inXOutY = outY - dFdx(outY) * outward.x, outXInY = outX - dFdy(outX) * outward.y;

            float acrossX = light(outX - inX), acrossY = light(outY - inY);
            float rising = acrossX + acrossY + light(outXY - inXY);
            float falling = acrossX - acrossY + light(outXInY - inXOutY);
            vec2 along = vec2(falling - rising, falling + rising);
            vec2 reach = min(abs(along) / (min(abs(along.x), abs(along.y)) + 0.02), 3.0) * 0.3;
            vec3 diagonal = along.x * along.y > 0.0 ? outXY + inXY : inXOutY + outXInY;
            vec3 sum = mix(mix(own + own, outX + inX, reach.x), mix(outY + inY, diagonal, reach.x), reach.y);
            color = vec4(sum * 0.5, 1.0);
        }
        """;

    FullScreenShader? average;
    FullScreenShader? blur;
    /// <summary>
    /// Holds the smoothed picture before it is stretched; remade only when the picture's size
    /// changes.
    /// </summary>
    Surface? unstretched;

    public void Draw(SceneTarget picture, uint framebuffer, Viewport place, float edgeFade)
    {
        if ((picture.Width, picture.Height) == (place.Width, place.Height))
        {
            Smooth(picture, framebuffer, place, edgeFade);
            return;
        }

        if (unstretched == null || (unstretched.Width, unstretched.Height) != (picture.Width, picture.Height))
        {
            unstretched?.Dispose();
            unstretched = new Surface(gl, picture.Width, picture.Height);
        }
        Smooth(picture, unstretched.Framebuffer, new Viewport(0, 0, picture.Width, picture.Height), edgeFade);
        // Only the draw side changes here: Smooth has left the intermediate surface bound for
        // reading too, and the blit takes its pixels from there.
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(
            0, 0, picture.Width, picture.Height,
            place.X, place.Y, place.X + place.Width, place.Y + place.Height,
            (uint)GLEnum.ColorBufferBit, GLEnum.Linear);
        // Binds both sides again, so that the caller finds the same framebuffer bound as after the
        // direct way.
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
    }

    public void Dispose()
    {
        average?.Dispose();
        blur?.Dispose();
        unstretched?.Dispose();
    }

    void Smooth(SceneTarget picture, uint framebuffer, Viewport place, float edgeFade)
    {
        // Only the shader that this kind of picture needs is compiled, on its first use.
        var shader = picture.IsMultisampled ? average ??= new(gl, AverageOfSamples) : blur ??= new(gl, BlurAlongEdges);
        gl.Disable(GLEnum.DepthTest);
        gl.Disable(GLEnum.PolygonOffsetFill);
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.Viewport(place.X, place.Y, (uint)place.Width, (uint)place.Height);
        picture.BindAsTexture();
        shader.Program.Use();
        // The shaders' pixel positions count from the framebuffer's corner. With a place at x =
        // 100, the pixel at 100.5 must read texel 0, so the corner is taken off.
        shader.Program.Set("corner", new Vector2(place.X, place.Y));
        // The averaging shader has no such uniform, and the blur has no edgeSteepness. Their
        // location is then -1, which OpenGL ignores, so both can be set whichever shader runs.
        shader.Program.Set("last", new Vector2(picture.Width, picture.Height) - Vector2.One);
        // The fade is a share of the picture's side, while screen runs over 2 units: 0.05 gives a
        // steepness of 10, which reaches full strength 0.1 units, or 5%, from the edge. The
        // minimum avoids dividing by zero and leaves a practically hard edge.
        shader.Program.Set("edgeSteepness", 0.5f / Math.Max(edgeFade, 1e-5f));
        shader.Draw();
    }
}
