namespace Quorvel.Engine;

/// <summary>Everything of one app that is there to be drawn in 3D. The host reads it; nothing here draws.</summary>
public sealed class Stage
{
    static readonly Atmosphere Studio = new() { HasSky = false, HazeStart = 1e5f, HazeEnd = 2e5f };

    int seedsGiven;

    public static Stage Current => App.Current.Get<Stage>();

    public List<MeshRenderer> Meshes { get; } = [];

    public List<QuadRenderer> Effects { get; } = [];

    /// <summary>The scene's light and sky; plain daylight without a sky where it has none.</summary>
    public Atmosphere Atmosphere => OwnAtmosphere ?? Studio;

    /// <summary>Changes whenever the shadows of still things have to be drawn again.</summary>
    public int StillShadowsVersion { get; internal set; }

    internal Atmosphere? OwnAtmosphere { get; set; }

    internal Camera? Camera { get; set; }

    /// <summary>Chance for what is only looked at, so that the game's own draws do not depend on it.</summary>
    internal Random NewRandom() => new(unchecked(++seedsGiven * 7919));
}
