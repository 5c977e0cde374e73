namespace Quorvel.Game.Tests;

public class EchoTests
{
    const float Strength = 0.5f;
    const float Peak = 0.85f;

    /// <summary>
    /// Two clicks on a second of tape, echoed every 0.05 s (2,205 samples). Each repeat comes a lag later and weaker,
    /// and is never echoed again; those of the later click run off the end, and a loop brings them in at its start.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task EachRepeatComesALagLaterAndWeakerAndALoopBringsInWhatRunsOff(bool loop)
    {
        var clip = Tape.Clip("echo", 1, tape => tape.Mix(0.8f, [1]).Mix(0.92f, [1]).Echo(0.05f, Strength), loop);

        var wave = await clip.Load();

        var heard = wave.Index().Where(sample => sample.Item != 0).ToDictionary(sample => sample.Index, sample => sample.Item);
        var expected = new Dictionary<int, float>
        {
            [35280] = Repeat(0),
            [37485] = Repeat(1),
            [39690] = Repeat(2),
            [41895] = Repeat(3),
            [40572] = Repeat(0),
            [42777] = Repeat(1),
        };
        if (loop)
            (expected[882], expected[3087]) = (Repeat(2), Repeat(3));

        Assert.Equal(expected.Keys.Order(), heard.Keys.Order());
        foreach (var (index, level) in expected)
            Assert.Equal(level, heard[index], 1e-6f);
    }

    static float Repeat(int repeat) => Peak * MathF.Pow(Strength, repeat);
}
