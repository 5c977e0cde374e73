/*
 * Describes the menu's effects, from button clicks to chests, as recipes that mix waves and notes
 * onto a tape. Both chest impacts start from Thud, which returns the tape so that the recipe can
 * go on adding layers to it.
 */
using static Quorvel.Content.Instrument;
using static Quorvel.Content.SoundList;
using static Quorvel.Content.Waves;

namespace Quorvel.Content;

/// <summary>Buttons, currencies and chests.</summary>
static class MenuSounds
{
    /// <summary>
    /// Several recipes build up to a shared moment. In "start_up_sound" the bell enters at 0.6 s
    /// with the third bass note, after the marimba's last note at 0.44. In "chest_open" the creak
    /// runs from 0.03 to 0.23 s, the thud lands at 0.2 and the bells follow at 0.24, so a later
    /// thud needs later bells too.
    /// </summary>
    public static IEnumerable<Sound> All() =>
    [
        Effect("start_up_sound", 1.7f, 0.6f, tape => tape
            .Notes(0, Marimba, "C5 G5 E5 A5 G5", every: 0.11f, held: 0.1f)
            .Notes(0.6f, Bell, "E5 C6", every: 0, held: 0.45f, gain: 0.6f)
            .Notes(0, Bass, "C3 G2 C3", every: 0.3f, held: 0.25f, gain: 0.6f)),

        Effect("click", 0.1f, 0.45f, tape => tape.Mix(0, Slide(0.06f, 620, 980)).Mix(0, Wood.Play(1500, 0.01f), 0.25f)),

        Effect("transition", 0.3f, 0.25f, tape => tape.Mix(0, Hiss(0.28f, 500, 2200, swell: 0.4f, width: 0.5f))),

        Effect("cannot_open", 0.45f, 0.45f, tape => tape.Notes(0, Reed, "D#3 C3", every: 0.14f, held: 0.1f)),

        Effect("coins_drop", 0.5f, 0.35f, tape => tape
            .Mix(0, Metal.Play(2500, 0.08f), 0.3f)
            .Notes(0, Bell, "A6 D7 F#7", every: 0.045f, held: 0.02f)),

        Effect("gems", 0.8f, 0.35f, tape => tape
            .Notes(0, Bell, "G#6 C7 D#7 G7", every: 0.035f, held: 0.02f)
            .Echo(0.11f, 0.3f)),

        Effect("chest_drop_scoreboard", 0.8f, 0.7f, tape => Thud(tape, 0)
            .Mix(0.16f, Wood.Play(170, 0.08f), 0.4f)
            .Notes(0.12f, Bell, "E6 B6", every: 0.08f, held: 0.05f, gain: 0.2f)),

        Effect("chest_scene", 1.9f, 0.55f, tape => tape
            .Notes(0, Harp, "D4 A4 C5 E5 A5 C6 E6", every: 0.08f, held: 0.4f, gain: 0.5f)
            .Notes(0, Pad, "D3 A3 E4", every: 0, held: 1.2f, gain: 0.4f)),

        Effect("chest_open", 1.5f, 0.7f, tape => Thud(tape, 0.2f)
            .Mix(0, Metal.Play(900, 0.05f), 0.4f)
            .Mix(0.03f, Slide(0.2f, 210, 330, swell: 0.4f, wobble: 0.3f, wobbleHertz: 55), 0.3f)
            .Notes(0.24f, Bell, "F5 A5 C6 F6 A6 C7", every: 0.05f, held: 0.3f, gain: 0.3f)),

        Effect("card_reveal_sound", 0.95f, 0.5f, tape => tape
            .Mix(0, Hiss(0.18f, 900, 4200, swell: 0.6f), 0.5f)
            .Notes(0.14f, Bell, "D6 A6", every: 0.05f, held: 0.15f, gain: 0.7f)),
    ];

    /// <summary>
    /// Both layers start at the same time, so the falling slide and the wooden knock are heard as
    /// one blow.
    /// </summary>
    static Tape Thud(Tape tape, float at) => tape.Mix(at, Slide(0.22f, 150, 55)).Mix(at, Wood.Play(210, 0.1f), 0.8f);
}
