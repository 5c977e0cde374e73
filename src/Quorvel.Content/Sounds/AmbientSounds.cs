/*
 * Lists the looping sounds that have a place in the world and holds the small generators they are
 * mixed from. Ambience and Nearby pass their recipe to Loop, which records it on a tape and sets
 * up the 3D playback. Wind, Water, Birds, Crickets, Hum and Clanks mix into the tape they are
 * given and return it, so they nest and chain. Drip, Chirp, Whistle and Twinkle make single waves
 * for Scatter.
 */
using static Quorvel.Content.Instrument;
using static Quorvel.Content.Waves;

namespace Quorvel.Content;

/// <summary>Loops that have a place: the air of each tour, and what hums or creaks near a course object.</summary>
static class AmbientSounds
{
    public static IEnumerable<Sound> All() =>
    [
        Ambience(Tour.CASTLE, tape => Birds(Wind(tape, 500, 0.3f), 7, 2900)),
        Ambience(Tour.SNOW, tape => Wind(tape, 700, 1).Scatter(3, chance => Whistle(chance, 1100), 0.35f)),
        Ambience(Tour.INDIAN,
            tape => Crickets(Wind(tape, 330, 0.6f), 5).Scatter(1, _ => Slide(0.9f, 2300, 1500, 0.1f, 0.04f, 45), 0.3f)),
        Ambience(Tour.FANTASY, tape => Crickets(Wind(tape, 260, 0.3f), 9).Scatter(6, Twinkle, 0.4f).Echo(0.3f, 0.4f)),
        Ambience(Tour.HOBBIT, tape => Birds(Water(tape, 0.25f), 11, 2300)),
        Ambience(Tour.ZOMBIE,
            tape => Wind(tape, 220, 1).Scatter(3, _ => Ghost.Play(370, 0.4f), 0.3f).Echo(0.55f, 0.4f)),
        Ambience(Tour.STEAMPUNK, tape => Clanks(tape, 0.75f).Scatter(3, _ => Hiss(1.2f, 4200, 3000, 0.1f), 0.3f)),
        Ambience(Tour.AZTEK, tape => Crickets(Birds(Water(tape, 0.5f), 8, 1300), 6)),
        Ambience(Tour.SCIFI,
            tape => Hum(tape, 65).Scatter(6, chance => Chip.Play(chance.Next(900, 2200), 0.05f), 0.2f)),
        Ambience(Tour.SKYCITY, tape => Wind(tape, 900, 1).Scatter(4, Twinkle, 0.2f)),

        Nearby("water_loop", tape => Water(tape, 1)),
        Nearby("wind_loop", tape => Wind(tape, 800, 1)),
        Nearby("machine_loop", tape => Clanks(tape, 0.25f)),
        Nearby("hum_loop", tape => Hum(tape, 110)),
        Nearby("creak_loop",
            tape => tape.Scatter(3, chance => Slide(0.5f, chance.Next(160, 220), 290, 0.5f, 0.35f, 42))),
        Nearby("fire_loop",
            tape => Wind(tape, 160, 0.5f).Scatter(40, chance => Hiss(0.02f, chance.Next(1200, 4000), 900))),
    ];

    /// <summary>
    /// Tour air carries far and stays quiet: full 3D sound with distances of 150 to 300, against 4
    /// to 18 for the objects in Nearby.
    /// </summary>
    static Sound Ambience(Tour tour, Action<Tape> record) =>
        Loop(SoundList.AmbienceOf(tour), 12, 0.14f, 150, 300, record);

    static Sound Nearby(string name, Action<Tape> record) => Loop(name, 4, 0.25f, 4, 18, record);

    /// <summary>
    /// The recipe is an Action, so the tape it returns is dropped and what counts is what it mixed
    /// in. Looping is set twice, for the recording and for the playback.
    /// </summary>
    static Sound Loop(string name, float seconds, float volume, float near, float far, Action<Tape> record) =>
        new(Tape.Clip(name, seconds, record, loop: true))
        {
            volume = volume,
            loop = true,
            playOneShot = false,
            spatialBlend = 1,
            minDistance = near,
            maxDistance = far,
        };

    /// <summary>
    /// Six gusts of half a tape each add up to three tape lengths, so the wind is equally dense on
    /// a tape of 4 or 12 seconds.
    /// </summary>
    static Tape Wind(Tape tape, int hertz, float gain) =>
        tape.Scatter(6, chance => Hiss(tape.Seconds / 2, Near(chance, hertz), Near(chance, hertz), 0.5f, 0.5f), gain);

    /// <summary>
    /// Nine drips for each whole second: 36 on a tape of 4 seconds, 108 on one of 12.
    /// </summary>
    static Tape Water(Tape tape, float gain) =>
        Wind(tape, 1500, gain * 0.6f).Scatter((int)tape.Seconds * 9, Drip, gain * 0.5f);

    static Tape Birds(Tape tape, int calls, int hertz) => tape.Scatter(calls, chance => Chirp(chance, hertz), 0.45f);

    static Tape Crickets(Tape tape, int calls) =>
        tape.Scatter(calls, _ => Slide(0.35f, 4300, 4250, 0.4f, 0.06f, 38), 0.14f);

    /// <summary>
    /// The with expression makes a copy, which leaves the shared Pad as it is.
    /// </summary>
    static Tape Hum(Tape tape, float hertz) =>
        tape.Scatter(4, _ => (Pad with { Attack = 1, Release = 1 }).Play(hertz, tape.Seconds / 2));

    static Tape Clanks(Tape tape, float every)
    {
        // The step must be above zero, or the loop would not end. Both uses give 16 beats, 4 /
        // 0.25 and 12 / 0.75; an even count keeps metal and wood alternating across the loop's
        // seam.
        for (var beat = 0; beat * every < tape.Seconds; beat++)
            tape.Mix(beat * every, beat % 2 == 0 ? Metal.Play(240, 0.15f) : Wood.Play(330, 0.05f), 0.3f);
        return Wind(tape, 110, 0.7f);
    }

    static float[] Drip(Random chance) => Slide(0.05f, Near(chance, 600), Near(chance, 1200), 0.2f);

    static float[] Chirp(Random chance, int hertz) =>
        Slide(0.32f, Near(chance, hertz), Near(chance, hertz), 0.3f, 0.16f, chance.Next(7, 15));

    static float[] Whistle(Random chance, int hertz) => Hiss(3, Near(chance, hertz), Near(chance, hertz), 0.5f, 0.04f);

    /// <summary>
    /// Picks 88, 90, 93, 95 or 97. No two of these are one step apart, so twinkles that overlap
    /// don't clash.
    /// </summary>
    static float[] Twinkle(Random chance) => Bell.Play(Pitch.Hertz(88 + chance.GetItems([0, 2, 5, 7, 9], 1)[0]), 0.3f);

    /// <summary>
    /// Draws from a quarter below to a quarter above, without the upper bound: 600 gives 450 to
    /// 749. Callers draw start and end separately, so a sound may rise or fall.
    /// </summary>
    static int Near(Random chance, int hertz) => chance.Next(hertz * 3 / 4, hertz * 5 / 4);
}
