/*
 * Draws the sky behind a scene: Draw runs a full-screen gradient, coloured by the height of each
 * pixel's ray, and then lays stars, moon and clouds over it as quads. The three share one queue of
 * quads, and each flushes it with its own texture before the next begins. Stars and clouds keep no
 * state: place, size and tint come from their index through Scatter, so they stay the same from
 * frame to frame.
 */
using Silk.NET.OpenGL;
using Texture = Quorvel.Engine.Texture;

namespace Quorvel.Desktop;

/// <summary>Fills what the meshes have left empty: a gradient, then stars, moon and clouds.</summary>
sealed partial class SkyPass(GL gl, QuadPass quads) : IDisposable
{
    /// <summary>
    /// Short of the far plane, so that it does not clip the quads. Sizes are multiples of this, so
    /// they keep their angle if Far changes.
    /// </summary>
    const float Distance = Viewpoint.Far * 0.9f;
    const int MostClouds = 30;
    const int MostStars = 1400;

    // The play camera looks down and sees only a few degrees of sky, so the colour changes fastest at the horizon.
    const string Gradient = """
        noperspective in vec2 screen;
        uniform vec3 forward, right, up, top, horizon, hazeColor, below;
        out vec4 color;
        void main() {
            float height = normalize(forward + right * screen.x + up * screen.y).y;
            float climb = abs(height) / (abs(height) + 0.22) * 1.22;
            vec3 above = mix(mix(hazeColor, horizon, min(height * 40.0, 1.0)), top, climb);
            color = vec4(height > 0.0 ? above : mix(hazeColor, below, climb), 1.0);
        }
        """;

    /// <summary>Each cloud is a heap of round puffs: x, y and radius, on a picture 2 wide and 1 high.</summary>
    static readonly Texture[] CloudPictures =
    [
        Cloud([new(0.36f, 0.26f, 0.2f), new(0.68f, 0.4f, 0.3f), new(1.08f, 0.52f, 0.4f), new(1.48f, 0.34f, 0.27f),
            new(1.74f, 0.22f, 0.15f)]),
        Cloud([new(0.24f, 0.2f, 0.13f), new(0.56f, 0.34f, 0.27f), new(0.92f, 0.3f, 0.22f), new(1.26f, 0.38f, 0.31f),
            new(1.62f, 0.24f, 0.18f)]),
    ];

    readonly FullScreenShader gradient = new(gl, Gradient);

    public void Draw(in SceneFrame frame, SceneTarget target)
    {
        var (view, air) = (frame.View, frame.Air);
        var program = gradient.Program;
        program.Use();
        program.Set("forward", view.Forward);
        // Scaled by the reach, so that the shader's screen coordinates from -1 to 1 span just the
        // rays that the picture shows.
        program.Set("right", view.Right * view.Reach.X);
        program.Set("up", view.Up * view.Reach.Y);
        program.Set("top", air.SkyTop.Rgb());
        program.Set("horizon", air.SkyHorizon.Rgb());
        program.Set("hazeColor", air.HazeColor.Rgb());
        program.Set("below", (air.SkyBelow ?? air.HazeColor).Rgb());
        gl.DepthMask(false);
        gl.Disable(GLEnum.PolygonOffsetFill);
        // Below the horizon the cleared target already has the haze's colour, unless the sky goes on down there.
        int bottom = air.SkyBelow == null ? (int)(LowestSky(view) * target.Height) : 0;
        // Spares the gradient the rows under the horizon. It is switched off again before the
        // quads, which must not be cut.
        gl.Enable(GLEnum.ScissorTest);
        gl.Scissor(0, bottom, (uint)target.Width, (uint)(target.Height - bottom));
        gradient.Draw();
        gl.Disable(GLEnum.ScissorTest);
        DrawStars(frame);
        DrawMoon(frame);
        DrawClouds(frame);
    }

    public void Dispose() => gradient.Dispose();

    /// <summary>How far up the picture the horizon's lower end lies, from 0 to 1.</summary>
    static float LowestSky(in Viewpoint view)
    {
        // The ray's height in the middle row, at whichever side edge is higher when the view is
        // rolled. Going down the picture it falls by Up.Y * Reach.Y per half: with 0.25 here and
        // 0.5 there, it is zero at 0.5 - 0.25 = 0.25 of the way up. The small minimum keeps a view
        // straight down from dividing by zero; the clamp then gives 1, and no row is drawn.
        float heightAtMiddle = view.Forward.Y + MathF.Abs(view.Right.Y) * view.Reach.X;
        return float.Clamp(0.5f - 0.5f * heightAtMiddle / Math.Max(view.Up.Y * view.Reach.Y, 1e-4f), 0, 1);
    }

    static Texture Cloud(Vector3[] puffs) => Texture.Painted(256, 128, repeats: false, painter: uv =>
    {
        const float underside = 0.1f;
        var point = uv * new Vector2(2, 1);
        float inside = -1, lit = -1;
        foreach (var puff in puffs)
        {
            inside = Math.Max(inside, puff.Z - Vector2.Distance(point, puff.AsVector2()));
            // The same depth, measured a little lower and to the right: it stays high in a puff's
            // upper left, which turns white, and drops towards its lower side, which turns bluish.
            lit = Math.Max(lit, puff.Z - Vector2.Distance(point + new Vector2(0.03f, -0.1f), puff.AsVector2()));
        }
        // The second term cuts all puffs off at one level, which gives the cloud its flat base.
        // Both edges soften over 1/60 of the picture's height.
        float alpha = float.Clamp(Math.Min(inside, point.Y - underside) * 60, 0, 1);
        return Color.Lerp(Color.Hex(0xD5E4F8), Color.White, float.Clamp(lit * 14 + 0.5f, 0, 1)).WithAlpha(alpha);
    });

    /// <summary>A fixed number from 0 to 1 for each index and each thing asked about it.</summary>
    static float Scatter(int index, int aspect)
    {
        // Eight numbers are set aside for each index, so aspect must stay from 0 to 7, or it would
        // repeat a neighbour's. The result is one of 4096 steps and never quite 1.
        uint bits = (uint)(index * 8 + aspect + 1) * 0x9E3779B1;
        bits = (bits ^ bits >> 15) * 0x85EBCA6B;
        return (bits ^ bits >> 13) % 4096 / 4096f;
    }

    static Vector3 Direction(float yaw, float height)
    {
        var (sin, cos) = float.SinCosPi(yaw / 180);
        // Height is the direction's y, so it must lie from -1 to 1, or the root is not a number.
        // Yaw 0 at height 0 gives +Z, and yaw 90 gives +X.
        float level = MathF.Sqrt(1 - height * height);
        return new Vector3(sin * level, height, cos * level);
    }

    void DrawStars(in SceneFrame frame)
    {
        var (view, air) = (frame.View, frame.Air);
        for (int star = 0; star < air.Stars * MostStars; star++)
        {
            // Evenly spread heights give evenly spread stars on a sphere; evenly spread angles
            // would crowd them at the poles.
            float height = Scatter(star, 0) * 2 - 1;
            var direction = Direction(Scatter(star, 1) * 360 + air.Rotation, height);
            // The dot product drops stars more than about 46 degrees from the view's middle before
            // they cost a quad.
            if ((height < 0 && air.SkyBelow == null) || Vector3.Dot(direction, view.Forward) < 0.7f)
                continue;
            // The fifth power keeps most stars small: a scatter of 0.5 adds only 0.00025 to the
            // 0.004.
            float size = Distance * (0.004f + 0.008f * MathF.Pow(Scatter(star, 2), 5));
            float twinkle = 0.8f + 0.2f * MathF.Sin(frame.Seconds * 2 + star);
            var color = Color.Lerp(Color.Hex(0xBFD8FF), Color.Hex(0xFFF2D0), Scatter(star, 3));
            quads.Quads.Add(
                view.Position + direction * Distance,
                view.Right * size,
                view.Up * size,
                color.WithAlpha(twinkle * Math.Min(1, MathF.Abs(height) * 25)));
        }
        quads.Flush(view, Texture.Halo, additive: 1, haze: default);
    }

    void DrawClouds(in SceneFrame frame)
    {
        const float goldenAngle = 137.5f;
        var (view, air) = (frame.View, frame.Air);
        for (int kind = 0; kind < CloudPictures.Length; kind++)
        {
            // Takes every second cloud, so that each picture needs one flush: of 15 clouds, the
            // first picture gets 8 and the second 7.
            for (int cloud = kind; cloud < air.Clouds * MostClouds; cloud += CloudPictures.Length)
            {
                float height = 0.035f + 0.3f * MathF.Pow(Scatter(cloud, 4), 2.5f);
                // Steps of the golden angle keep the clouds apart however many there are: 0,
                // 137.5, 275, then 52.5 degrees.
                var direction = Direction(cloud * goldenAngle + air.Rotation, height);
                float size = Distance * (0.025f + 0.025f * Scatter(cloud, 5) + 0.1f * height);
                var right = Vector3.Cross(Vector3.Up, direction).Normalized;
                var color = air.CloudColor.WithAlpha(air.CloudColor.A * Math.Min(1, 0.65f + height * 3));
                var centre = view.Position + direction * Distance;
                quads.Quads.Add(centre, right * size * 2.2f, Vector3.Cross(direction, right) * size, color);
            }
            quads.Flush(view, CloudPictures[kind], additive: 0, haze: default);
        }
    }
}
