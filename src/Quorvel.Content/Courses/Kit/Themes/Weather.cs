namespace Quorvel.Content;

/// <summary>What drifts through the air round the camera.</summary>
public static class Weather
{
    const float Lifetime = 6;

    /// <summary>Snow, petals, leaves, ash.</summary>
    public static Template Falling(int count, float size, float speed, params Color[] colors) =>
        Drift(count, size, new Vector3(0.3f, -1, 0.1f) * speed, glows: false, colors);

    /// <summary>Fireflies, embers, star dust.</summary>
    public static Template Glimmering(int count, float size, params Color[] colors) =>
        Drift(count, size, new Vector3(0.1f, 0.15f, 0), glows: true, colors);

    /// <summary>Dust or mist on the wind. Large particles are slow to draw: keep them few.</summary>
    public static Template Blowing(int count, float size, Vector3 wind, params Color[] colors) =>
        Drift(count, size, wind, glows: false, colors);

    static Template Drift(int count, float size, Vector3 wind, bool glows, Color[] colors) => () => new Node("Weather")
    {
        new ParticleSystem
        {
            FollowsCamera = true,
            Prewarm = true,
            Area = new Vector3(14, 8, 14),
            PerSecond = count / Lifetime,
            Lifetime = Lifetime,
            Wind = wind,
            Flutter = 0.4f,
            Size = (size * 0.7f, size * 1.3f),
            Fade = (0.2f, 0.2f),
            Colors = colors,
            Additive = glows ? 1 : 0,
            Texture = glows || size > 1 ? Texture.Halo : Texture.Blob,
        },
    };
}
