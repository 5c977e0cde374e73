namespace Quorvel.Content;

/// <summary>Irregularity that is the same in every run: the same place and seed give the same number.</summary>
public static class Noise
{
    /// <summary>From 0 to 1, unrelated from one whole-number place to the next.</summary>
    public static float At(int x, int y = 0, int seed = 0)
    {
        uint hash = (uint)x * 0x8DA6B343 ^ (uint)y * 0xD8163841 ^ (uint)(seed + 1) * 0xCB1AB31F;
        hash = (hash ^ hash >> 16) * 0x7FEB352D;
        hash = (hash ^ hash >> 15) * 0x846CA68B;
        return (hash >> 8) / (float)(1 << 24);
    }

    /// <summary>From 0 to 1, in gentle swells about one unit apart.</summary>
    public static float Smooth(Vector2 place, int seed = 0)
    {
        int x = (int)MathF.Floor(place.X);
        int y = (int)MathF.Floor(place.Y);
        float across = Eased(place.X - x);
        float near = float.Lerp(At(x, y, seed), At(x + 1, y, seed), across);
        float far = float.Lerp(At(x, y + 1, seed), At(x + 1, y + 1, seed), across);
        return float.Lerp(near, far, Eased(place.Y - y));
    }

    /// <summary>From -1 to 1 on each axis. Points that coincide get the same offset, so seams stay shut.</summary>
    public static Vector3 Offset(Vector3 point, int seed)
    {
        // An odd scale keeps round coordinates away from where the rounding flips.
        var cell = Vector3.Round(point * 97.31f);
        int x = (int)cell.X + (int)cell.Z * 7919;
        int y = (int)cell.Y;
        return new Vector3(At(x, y, seed * 3), At(x, y, seed * 3 + 1), At(x, y, seed * 3 + 2)) * 2 - Vector3.One;
    }

    /// <summary>Rises from 0 to 1 with level ends, and stays level outside them.</summary>
    public static float Eased(float t)
    {
        t = float.Clamp(t, 0, 1);
        return t * t * (3 - 2 * t);
    }
}
