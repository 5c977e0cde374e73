namespace Quorvel.Content;

/// <summary>Every sound that the game asks for by name.</summary>
public static class SoundList
{
    const float MusicVolume = 0.3f;

    /// <summary>The splash screen plays this itself.</summary>
    public static AudioClip Splash { get; } = Tape.Clip("splash", 1.6f, tape => tape
        .Mix(0, Instrument.Wood.Play(620, 0.1f))
        .Mix(0.03f, Waves.Hiss(0.4f, 500, 2600, swell: 0.5f), 0.15f)
        .Notes(0.4f, Instrument.Bell, "G5 C6 E6", every: 0.07f, held: 0.5f, gain: 0.45f)
        .Notes(0.4f, Instrument.Pad, "C4 G4", every: 0, held: 0.6f, gain: 0.3f));

    public static string MusicOf(Tour tour) => $"music_{tour}";

    /// <summary>A loop for an <c>ObsticleSound</c>, heard all over a course of that tour.</summary>
    public static string AmbienceOf(Tour tour) => $"ambience_{tour}";

    public static Sound[] All() =>
    [
        .. CourseSounds.All(),
        .. MatchSounds.All(),
        .. MenuSounds.All(),
        .. AmbientSounds.All(),
        Music(AudioManager.MenuMusic, Songs.Menu),
        .. Songs.OfTours.Select(entry => Music(MusicOf(entry.Key), entry.Value)),
    ];

    internal static Sound Effect(string name, float seconds, float volume, Action<Tape> record) =>
        new(Tape.Clip(name, seconds, record)) { volume = volume };

    static Sound Music(string name, Song song) => new(Tape.Clip(name, song.Seconds, song.Record, loop: true))
    {
        volume = MusicVolume,
        loop = true,
        playOneShot = false,
        isMusic = true,
    };
}
