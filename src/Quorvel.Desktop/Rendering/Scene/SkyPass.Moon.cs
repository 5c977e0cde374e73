/*
 * Paints the moon's picture in MoonAt the first time an atmosphere has a moon, and keeps it for
 * later frames. DrawMoon sets it on one quad that faces the viewer, after the stars and before the
 * clouds. The quad is placed from the view's position, so walking never brings the moon nearer.
 */
using Texture = Quorvel.Engine.Texture;

namespace Quorvel.Desktop;

// The full moon, in its halo.
sealed partial class SkyPass
{
    /// <summary>The disc's radius on a picture that reaches 1 from its middle; the rest is halo.</summary>
    const float MoonRadius = 0.5f;

    const float MoonSize = Distance * 0.11f;

    /// <summary>Each is x, y and radius, on the same picture.</summary>
    static readonly Vector3[] Craters =
    [
        new(-0.19f, 0.16f, 0.12f), new(0.2f, -0.04f, 0.085f), new(0.1f, 0.3f, 0.05f), new(-0.07f, -0.24f, 0.1f),
        new(-0.35f, -0.09f, 0.045f), new(0.32f, 0.19f, 0.035f),
    ];

    Texture? moonPicture;

    static Color MoonAt(Vector2 uv)
    {
        const float Crispness = 110;
        var point = uv * 2 - Vector2.One;
        // Above zero only within a crater, where it is the depth inside the rim; overlapping
        // craters merge, as the deepest counts.
        float inCrater = Craters.Max(crater => crater.Z - Vector2.Distance(point, crater.AsVector2()));
        var face = Color.Lerp(Color.Hex(0xFFF8D2), Color.Hex(0xEBDFA8), float.Clamp(inCrater * Crispness, 0, 1));
        // Runs from 1 at the disc's rim to 0 at the picture's edge: at 0.75 from the middle it is
        // 0.5, which gives an alpha of 0.5 * 0.5 * 0.4 = 0.1.
        float halo = MathF.Max(0, (1 - point.Length()) / (1 - MoonRadius));
        float disc = float.Clamp((MoonRadius - point.Length()) * Crispness, 0, 1);
        return face.WithAlpha(float.Lerp(halo * halo * 0.4f, 1, disc));
    }

    void DrawMoon(in SceneFrame frame)
    {
        if (frame.Air.Moon?.Normalized is not { } direction)
            return;
        moonPicture ??= Texture.Painted(256, 256, repeats: false, painter: MoonAt);
        var right = Vector3.Cross(Vector3.Up, direction).Normalized * MoonSize;
        quads.Quads.Add(frame.View.Position + direction * Distance, right, Vector3.Cross(direction, right),
            Color.White);
        quads.Flush(frame.View, moonPicture, additive: 0, haze: default);
    }
}
