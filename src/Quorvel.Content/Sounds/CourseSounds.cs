/*
 * Describes the ball's and the obstacles' effects as recipes: a name, a length in seconds, a
 * volume and a function that fills the tape. The recipes layer a few waves, mostly a pitch slide
 * for the body, a hiss for air or grit, and struck wood or metal for the impact. The first
 * argument of Mix is the start time, and the number after the wave is its gain.
 */
using static Quorvel.Content.Instrument;
using static Quorvel.Content.SoundList;
using static Quorvel.Content.Waves;

namespace Quorvel.Content;

/// <summary>The ball, and what it meets on a course.</summary>
static class CourseSounds
{
    /// <summary>
    /// Start times are tied to the lengths of other layers, so change them together. In "beartrap"
    /// the hiss lasts 0.05 s and the metal strikes right then; in "portal" the second slide ends at
    /// 0.7 s, which leaves 0.3 s of tape for the echo. The index of a "ballDrop" pitch is part of
    /// its name, so a pitch inserted in the middle renames those after it. The first falls from 266
    /// to 114 hertz.
    /// </summary>
    public static IEnumerable<Sound> All() =>
    [
        Effect("shoot", 0.25f, 0.9f, tape => tape
            .Mix(0, Wood.Play(760, 0.08f))
            .Mix(0, Slide(0.08f, 260, 130), 0.6f)
            .Mix(0.01f, Hiss(0.2f, 2400, 900, swell: 0.15f), 0.12f)),

        Effect("ball_hit_wall", 0.16f, 0.55f, tape => tape
            .Mix(0, Wood.Play(410, 0.05f))
            .Mix(0, Hiss(0.03f, 1800, 900), 0.3f)),

        .. new[] { 190, 215, 240, 270 }.Select((hertz, index) => Effect($"ballDrop_{index}", 0.16f, 0.45f, tape => tape
            .Mix(0, Slide(0.12f, hertz * 1.4f, hertz * 0.6f))
            .Mix(0, Hiss(0.05f, hertz * 4, hertz * 2), 0.2f))),

        Effect("beartrap", 0.45f, 0.75f, tape => tape
            .Mix(0, Hiss(0.05f, 3000, 5000, swell: 0.6f), 0.3f)
            .Mix(0.05f, Metal.Play(520, 0.25f))
            .Mix(0.05f, Slide(0.1f, 180, 70))
            .Mix(0.14f, Metal.Play(700, 0.15f), 0.25f)),

        Effect("bumb_wheel", 0.35f, 0.65f, tape => tape
            .Mix(0, Slide(0.22f, 190, 480, wobble: 0.08f, wobbleHertz: 34))
            .Notes(0, Marimba, "E5 B5", every: 0.04f, held: 0.05f, gain: 0.45f)),

        Effect("portal", 1, 0.6f, tape => tape
            .Mix(0, Slide(0.4f, 1300, 240, swell: 0.2f, wobble: 0.12f, wobbleHertz: 24))
            .Mix(0.3f, Slide(0.4f, 300, 1700, swell: 0.2f, wobble: 0.1f, wobbleHertz: 30), 0.8f)
            .Echo(0.09f, 0.35f)),

        Effect("spring", 0.55f, 0.65f, tape => tape
            .Mix(0, Slide(0.5f, 150, 520, wobble: 0.22f, wobbleHertz: 19))
            .Mix(0, Slide(0.4f, 300, 1040, wobble: 0.22f, wobbleHertz: 19), 0.3f)),

        Effect("tnt", 1.1f, 0.95f, tape => tape
            .Mix(0, Slide(0.6f, 130, 34, swell: 0.01f))
            .Mix(0, Hiss(1, 900, 70, swell: 0.005f, width: 1.3f))
            .Scatter(9, chance => Hiss(0.04f, chance.Next(900, 2600), 700), 0.1f)),

        Effect("pipe_in", 0.35f, 0.65f, tape => tape
            .Mix(0, Slide(0.28f, 640, 170, swell: 0.1f))
            .Mix(0, Hiss(0.3f, 1400, 300, swell: 0.2f, width: 0.25f), 0.4f)),

        Effect("pipe_out", 0.3f, 0.7f, tape => tape
            .Mix(0, Slide(0.11f, 200, 820, swell: 0.1f))
            .Mix(0.04f, Hiss(0.22f, 700, 2400, swell: 0.1f), 0.22f)),

        Effect("reset", 0.7f, 0.55f, tape => tape
            .Mix(0, Slide(0.5f, 880, 260, swell: 0.1f, wobble: 0.03f, wobbleHertz: 9))
            .Mix(0.46f, Slide(0.14f, 180, 420), 0.8f)),
    ];
}
