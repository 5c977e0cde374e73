namespace Quorvel.Desktop;

/// <summary>The tile that water is shaded from: a net of crests in red, a slow swell in green.</summary>
static class WaterRipples
{
    const int Cells = 5;

    public static Texture Texture { get; } = Texture.Painted(128, 128, uv => new Color(Crest(uv), Swell(uv), 0));

    /// <summary>Bright where the two nearest of some scattered points are equally far.</summary>
    static float Crest(Vector2 uv)
    {
        var bend = new Vector2(float.SinPi(uv.Y * 8 + 0.3f), float.SinPi(uv.X * 6)) * 0.16f;
        var point = uv * Cells + bend + new Vector2(Cells);
        float nearest = float.MaxValue, second = float.MaxValue;
        for (int neighbour = 0; neighbour < 9; neighbour++)
        {
            int x = (int)point.X + neighbour % 3 - 1;
            int y = (int)point.Y + neighbour / 3 - 1;
            int cell = x % Cells + y % Cells * Cells;
            var scatter = new Vector2(cell * cell * 0.618f % 1, cell * (cell + 3) * 0.377f % 1);
            float distance = Vector2.Distance(point, new Vector2(x, y) + scatter * 0.7f + new Vector2(0.15f));
            second = Math.Min(second, Math.Max(nearest, distance));
            nearest = Math.Min(nearest, distance);
        }
        return MathF.Exp((nearest - second) * 5);
    }

    static float Swell(Vector2 uv) => 0.5f
        + 0.25f * float.SinPi(2 * uv.X + float.SinPi(4 * uv.Y) * 0.4f)
        + 0.25f * float.SinPi(4 * uv.Y + 2 * uv.X + float.SinPi(4 * uv.X) * 0.3f);
}
