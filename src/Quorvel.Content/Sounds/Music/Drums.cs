namespace Quorvel.Content;

/// <summary>The drums of a song's rhythm, by their letter.</summary>
static class Drums
{
    static readonly Dictionary<char, (float[] Wave, float Gain)> Kit = new()
    {
        ['k'] = (Waves.Slide(0.16f, 140, 45), 0.55f), // kick
        ['s'] = (Waves.Hiss(0.13f, 2400, 1500, width: 1.2f), 0.26f), // snare
        ['h'] = (Waves.Hiss(0.05f, 6800, 6400, swell: 0.15f), 0.08f), // shaker
        ['t'] = (Waves.Slide(0.25f, 170, 105), 0.42f), // low hand drum
        ['b'] = (Waves.Slide(0.11f, 360, 290), 0.26f), // high hand drum
        ['w'] = (Instrument.Wood.Play(950, 0.03f), 0.16f), // wood block
        ['m'] = (Instrument.Metal.Play(880, 0.1f), 0.09f), // anvil
        ['j'] = (Instrument.Metal.Play(3300, 0.08f), 0.05f), // sleigh bells
    };

    public static void Hit(Tape tape, float at, char drum)
    {
        if (drum != '.')
            tape.Mix(at, Kit[drum].Wave, Kit[drum].Gain);
    }
}
