/*
 * Holds the scores that SoundList.All turns into looped clips: Menu becomes the menu's music, and
 * each entry of OfTours a clip named after its tour. A score is only data until Song.Record plays
 * it onto a tape. Song drops white space before it reads a part, so the spaces and line breaks
 * here only mark out the bars: eight steps to a group in a melody, four chords to a group in a
 * chord string. The number of chords sets the length of the loop, so a melody needs eight steps
 * for each chord, 128 for sixteen. A step left out or added moves every later note against the
 * chords.
 */
using static Quorvel.Content.Instrument;

namespace Quorvel.Content;

/// <summary>The music: one loop for the menu, and one for each tour.</summary>
static class Songs
{
    /// <summary>
    /// At 112 beats a minute a step is 30 / 112, or 0.268 seconds, so the 128 steps last about 34.3
    /// seconds. C5 is pitch 72, and the first melody note, 3, is two degrees up the major scale, or
    /// 4 semitones, so it sounds at 76. The second bar's chord, 6, has root 5; Song lowers roots
    /// above 4 by seven, so it becomes -2, three semitones below the tonic. With a Swing of 0.16,
    /// odd steps, counted from 0, come 0.16 of a step late.
    /// </summary>
    public static readonly Song Menu = new(112, "C5", Song.Major)
    {
        Chords = "1645 1625 4536 4251",
        Melody = (Marimba, """
            3.35.532 1.13-.y1 y.14.432 2-z-x-..
            3.35.568 6.53-.13 4.42.432 2-5-2-..
            6.68.654 5.57.542 3.35.753 6-3-1-..
            4.46.864 6.42.46. 5.42.z2. 1--.x.y1
            """),
        Backing = (Guitar, ".3.5.3.8"),
        Bass = "1..1.5.1",
        Rhythm = "khshkksh",
        Swing = 0.16f,
    };

    /// <summary>
    /// SoundList makes a tour's clip from its entry here, so a tour without one gets no music clip.
    /// Backing, Bass and Rhythm are eight steps long in each score: the first two start again on
    /// every bar's root, while Rhythm repeats by its own length, so sixteen steps there would span
    /// two bars. A mistyped letter in a melody is read as the note one degree below x. The slowest
    /// tempo, 92, gives a loop of about 41.7 seconds, and the fastest, 126, about 30.5. Scores that
    /// leave Swing out keep 0 and play even steps.
    /// </summary>
    public static readonly Dictionary<Tour, Song> OfTours = new()
    {
        [Tour.CASTLE] = new(116, "D5", Song.Mixolydian)
        {
            Chords = "1171 1475 4141 6471",
            Melody = (Flute, """
                1-135-5- 653-5--. 4-2-z-24 3-1-1--.
                1-135-8- 8-6-4-6- 7-6-4-2- 5---5-..
                6-686-4- 5-353-1- 4-468-6- 5-3-5--.
                6-8-6-3- 4-6-4-1- 2-4-2-z- 1----...
                """),
            Backing = (Guitar, "15351535"),
            Bass = "1-.15-.5",
            Rhythm = "t.bbt.b.",
            Swing = 0.1f,
        },
        [Tour.SNOW] = new(104, "A4", Song.Major)
        {
            Chords = "1346 2515 4536 4251",
            Melody = (Bell, """
                5-8-7-5- 7---5-3- 4-6-8-6- 6---3-..
                4-6-9-6- 7-5-2-5- 8-5-3-5- 5---....
                8-6-8-b- 9-7-5-9- a-7-5-7- 8---6-..
                6-8-b-8- 9-6-4-6- 5-7-9-7- 8-----..
                """),
            Backing = (Harp, "13585353"),
            Bass = "1---5---",
            Rhythm = "kjjjsjjj",
            Swing = 0.2f,
        },
        [Tour.INDIAN] = new(100, "A4", Song.Minor)
        {
            Chords = "1171 1374 3711 6471",
            Melody = (Flute, """
                5--45-8- 7-5-5--. 4--24-7- 5-----..
                5--45-8- a-8-7-5- 7--54-2- 4-----..
                7-5-7-a- 9--87-4- 5-8-5-43 1-----..
                3--13-6- 4--68-6- 7-4-2-z- 1-----..
                """),
            Backing = (Guitar, "1.5.8.5."),
            Bass = "1..15..5",
            Rhythm = "t.wwt.wb",
            Swing = 0.12f,
        },
        [Tour.FANTASY] = new(92, "F4", Song.Lydian)
        {
            Chords = "1212 6351 2121 6251",
            Melody = (Bell, """
                5--8a-8- 9--6b-9- a-8-5-8- 9---6-..
                8--6a-8- 7--5a-7- 9-7-5-7- 8-----..
                b-9-6-9- c-a-8-5- 6-9-b-9- a---8-..
                a-8-6-3- 4-6-9-b- c-9-7-9- 8-----..
                """),
            Backing = (Harp, "1358a853"),
            Bass = "1-----5-",
            Rhythm = "t..h.hb.",
        },
        [Tour.HOBBIT] = new(124, "G4", Song.Major)
        {
            Chords = "1415 1451 6341 2551",
            Melody = (Reed, """
                1235.535 6468.6.4 5313.5.3 2-x-2-..
                1235.535 6468.9.8 7579.752 1-3-1-..
                6-86a-86 5-75a-75 4-64868b a-8-5-..
                4642.469 7-5-2-57 9875.432 1---1...
                """),
            Backing = (Guitar, ".5.3.5.3"),
            Bass = "1.5.1.5.",
            Rhythm = "k.w.khww",
            Swing = 0.28f,
        },
        [Tour.ZOMBIE] = new(108, "D5", Song.HarmonicMinor)
        {
            Chords = "1145 1165 4151 6455",
            Melody = (Ghost, """
                1-3-5-65 3---1-.. 4-6-8-64 5---z-..
                1-3-5-65 8---5-.. 6-8-6-31 2---5-..
                8-6-4-68 5-3-1-3- 2-z-2-5- 3-----..
                6--53-1- 4--31-y- z-2-5-7- 5-----..
                """),
            Backing = (Marimba, "1.53.53."),
            Bass = "1.5.1.5z",
            Rhythm = "k.w.s.ww",
            Swing = 0.3f,
        },
        [Tour.STEAMPUNK] = new(120, "G4", Song.HarmonicMinor)
        {
            Chords = "1515 4151 6341 4551",
            Melody = (Horn, """
                1.3.5.55 7.5.2-.. 3.5.8.88 9.7.5-..
                8.6.4.68 5.3.1.35 2.5.7.52 1-.1-...
                6-.68.a. 8-5-3-.. 4-.46.8. 5-3-1-..
                4.6.8.64 5.7.9.75 2.5.7.97 8-.1-...
                """),
            Backing = (Reed, ".3.5.3.5"),
            Bass = "1.5.1.5.",
            Rhythm = "khmhkhmm",
        },
        [Tour.AZTEK] = new(110, "E5", Song.Dorian)
        {
            Chords = "1141 1771 3471 3471",
            Melody = (Flute, """
                1.13.45. 7-5.431. 4.46.54. 3-1---..
                1.13.45. 7-4.2.4. 7.42.z2. 1-----..
                5-7.5.3. 6-8.6.4. 7-4.2.z. 1.3.5-..
                7.75.35. 8.86.46. 7.54.2z. 1-----..
                """),
            Backing = (Marimba, "1.51.585"),
            Bass = "1..1..5.",
            Rhythm = "thbtbhbb",
        },
        [Tour.SCIFI] = new(126, "A4", Song.Minor)
        {
            Chords = "1163 1167 4613 4677",
            Melody = (Chip, """
                8..5..8. a-9-8-5- 6..8..a. a-7-5-..
                8..5..8. c-b-a-8- a..8..6. 7---9-..
                b-.8-.6- a-.8-.6- 8-.5-.8a c---a-..
                b-.8-.bc a-.8-.ab 9-.7-.9b 9---7-..
                """),
            Backing = (Chip, "15851585"),
            Bass = "11.11.18",
            Rhythm = "khshkhsh",
        },
        [Tour.SKYCITY] = new(96, "Eb5", Song.Major)
        {
            Chords = "1564 1545 6341 2451",
            Melody = (Flute, """
                3--45-8- 7---5-2- 3--56-8- 6-----..
                5--31-3- 2--35-7- 8-6-4-6- 5-----..
                8--76-3- 7--53-5- 6--54-1- 3---5-..
                4--32-6- 6--78-6- 5--42-z- 1-----..
                """),
            Backing = (Harp, "158a8585"),
            Bass = "1--5--8-",
            Rhythm = "k.h.s.hh",
        },
    };
}
