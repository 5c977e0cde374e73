/*
 * Describes the sounds of a round, from a player's arrival to the result, mostly as short phrases
 * of notes. In Notes, the step given as every separates the notes in time, and a step of 0 sounds
 * them together as a chord. Rattle makes the ball's clatter in the cup for both the player and the
 * opponent, whose versions are softer and have fewer bounces.
 */
using static Quorvel.Content.Instrument;
using static Quorvel.Content.SoundList;
using static Quorvel.Content.Waves;

namespace Quorvel.Content;

/// <summary>From matchmaking to the cup and the result.</summary>
static class MatchSounds
{
    /// <summary>
    /// Layers are lined up by hand, so a new tempo means new start times. In "levelComplete" the
    /// bass starts at 0.05 s and steps by 0.3, so its last three notes fall at 0.65, 0.95 and 1.25,
    /// together with the horn chords. In "hole_in_player" the bell comes at 0.2 + 3 * 0.08 = 0.44,
    /// where a fourth marimba note would be.
    /// </summary>
    public static IEnumerable<Sound> All() =>
    [
        Effect("loadedPlayer", 0.4f, 0.5f, tape => tape
            .Mix(0, Slide(0.07f, 380, 760), 0.6f)
            .Notes(0.04f, Marimba, "A5", every: 0, held: 0.1f)),

        Effect("ready", 0.45f, 0.55f,
            tape => tape.Notes(0, Reed, "G4", 0, held: 0.22f).Notes(0, Marimba, "G5", 0, 0.15f)),

        Effect("go", 0.85f, 0.65f, tape => tape
            .Notes(0, Horn, "C5 E5 G5", every: 0, held: 0.45f, gain: 0.5f)
            .Notes(0, Bell, "C6", every: 0, held: 0.2f)),

        Effect("count_end", 0.25f, 0.5f,
            tape => tape.Mix(0, Wood.Play(1150, 0.04f)).Notes(0, Chip, "A5", 0, 0.09f, 0.35f)),

        Effect("holeIn", 0.6f, 0.8f, tape => Rattle(tape, 900, bounces: 6)),

        Effect("holeIn_enemy", 0.45f, 0.3f, tape => Rattle(tape, 680, bounces: 3)),

        Effect("hole_in_player", 1.5f, 0.55f, tape => tape
            .Notes(0.2f, Marimba, "C5 E5 G5", every: 0.08f, held: 0.1f)
            .Notes(0.44f, Bell, "C6 G6", every: 0, held: 0.4f, gain: 0.6f)),

        Effect("hole_in_enemy", 0.7f, 0.22f, tape => tape.Notes(0.15f, Marimba, "G4 D5", every: 0.1f, held: 0.15f)),

        Effect("holeInOne", 2.4f, 0.7f, tape => tape
            .Notes(0.15f, Horn, "G4 C5 E5", every: 0.11f, held: 0.08f, gain: 0.7f)
            .Notes(0.5f, Horn, "C5 G5 C6", every: 0, held: 0.8f, gain: 0.45f)
            .Notes(0.5f, Bell, "C6 E6 G6 C7 G6 C7 E7", every: 0.08f, held: 0.2f, gain: 0.3f)
            .Mix(0.4f, Hiss(1.9f, 1300, 1900, swell: 0.25f), 0.16f)),

        Effect("levelComplete", 2.6f, 0.6f, tape => tape
            .Notes(0, Horn, "C5 C5 E5 G5", every: 0.15f, held: 0.1f, gain: 0.7f)
            .Notes(0.65f, Horn, "F5 A5", every: 0, held: 0.22f, gain: 0.45f)
            .Notes(0.95f, Horn, "G5 B5", every: 0, held: 0.22f, gain: 0.45f)
            .Notes(1.25f, Horn, "E5 G5 C6", every: 0, held: 0.9f, gain: 0.35f)
            .Notes(0.05f, Bass, "C3 E3 F2 G2 C3", every: 0.3f, held: 0.28f, gain: 0.7f)
            .Mix(1.25f, Hiss(1.1f, 6500, 5000), 0.12f)),

        Effect("level_up", 1.8f, 0.65f, tape => tape
            .Notes(0, Chip, "D5 F#5 A5 D6 F#6 A6", every: 0.06f, held: 0.07f, gain: 0.5f)
            .Notes(0.38f, Bell, "D6 A6 D7", every: 0, held: 0.6f, gain: 0.45f)
            .Notes(0.3f, Pad, "D4 F#4 A4", every: 0, held: 0.8f, gain: 0.3f)),
    ];

    /// <summary>A ball that bounces in the cup, ever faster and softer.</summary>
    static void Rattle(Tape tape, float hertz, int bounces)
    {
        tape.Mix(0, Slide(0.14f, hertz / 3, hertz / 5), 0.7f);
        for (var bounce = 0; bounce < bounces; bounce++)
        {
            // Serves as both loudness and remaining time. Bounces start at 0, 0.126, 0.214 and
            // 0.276 s, with each gap 0.7 of the one before, and never reach 0.42 s, so more
            // bounces still fit the tape.
            var left = MathF.Pow(0.7f, bounce);
            // Odd bounces are 18 percent higher, 1062 instead of 900 hertz, so that the rattle
            // doesn't sound like one repeated knock.
            tape.Mix(0.42f * (1 - left), Wood.Play(hertz * (1 + bounce % 2 * 0.18f), 0.04f), left);
        }
    }
}
