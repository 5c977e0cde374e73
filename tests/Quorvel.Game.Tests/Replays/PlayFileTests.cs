/*
 * Checks the binary play format and the package of four plays against sample files, edge sizes,
 * damage and oversized input. Helpers compress, inflate, zip and patch bytes, so a test can alter
 * the content and wrap it up properly again. Input that cannot be read has to come back as null
 * and not as an exception. Plays are built from a formula, so the expected values need no stored
 * copy.
 */
using System.IO.Compression;

namespace Quorvel.Game.Tests;

public class PlayFileTests
{
    static AllData Play(int samples, string? name = null) => new()
    {
        loadedPlayName = name,
        ballTransforms =
            [.. Enumerable.Range(0, samples).Select(k => new BallTransform(k, .25f, 2 * k, 10 * k, 90, .5f))],
        playTime = 12.5f,
    };

    /// <summary>
    /// Fills the duration lists as well, which Play leaves at their defaults.
    /// </summary>
    static AllData Five()
    {
        var play = Play(5, "five");
        (play.movedTimes, play.waitedTimes, play.moves) = ([1.5f, 2.5f], [3, 4], 2);
        return play;
    }

    static byte[] Gunzip(byte[] file)
    {
        var content = new MemoryStream();
        new GZipStream(new MemoryStream(file), CompressionMode.Decompress).CopyTo(content);
        return content.ToArray();
    }

    static byte[] Gzip(byte[] content)
    {
        var file = new MemoryStream();
        // The compressor writes its last bytes on disposal, so it must be closed before the array
        // is taken.
        using (var gzip = new GZipStream(file, CompressionLevel.Fastest))
            gzip.Write(content);
        return file.ToArray();
    }

    static byte[] Zip(params byte[][] entries)
    {
        var package = new MemoryStream();
        using (var zip = new ZipArchive(package, ZipArchiveMode.Create))
        {
            // Each entry is closed before the next one opens, and the archive writes its directory
            // on disposal, before ToArray. The entries share one name, so only their number and
            // order can matter.
            foreach (byte[] content in entries)
            {
                using var entry = zip.CreateEntry("any", CompressionLevel.Fastest).Open();
                entry.Write(content);
            }
        }
        return package.ToArray();
    }

    static byte[] Replace(byte[] content, string hex, string replacement)
    {
        // Without this check a pattern that no longer occurs would leave the content intact, and
        // the test would try nothing.
        Assert.Contains(hex, Convert.ToHexString(content));
        return Convert.FromHexString(Convert.ToHexString(content).Replace(hex, replacement));
    }

    [Theory]
    [InlineData("five-samples")]
    [InlineData("no-durations")]
    public void FilesOfAStandardWriterAreReadAndWrittenBackByteForByte(string sample)
    {
        byte[] file = File.ReadAllBytes(Path.Join(AppContext.BaseDirectory, "Replays/Samples", sample + ".bytes"));
        var expected = sample == "five-samples" ? Five() : Play(1);

        Assert.Equivalent(expected, PlayFile.Decode(file), strict: true);
        // The inflated contents are compared, because compressed bytes may differ between
        // compressors for the same content.
        Assert.Equal(Gunzip(file), Gunzip(PlayFile.Encode(expected)));
    }

    /// <summary>
    /// The array behind the list is filled up to a power of two: 257 samples leave 255 of 512
    /// places empty, written as the single byte FF. 768 samples leave 256 of 1024, which no longer
    /// fits a byte and takes four, lowest first. One empty place has a record without a count, and
    /// a full array has none.
    /// </summary>
    [Theory]
    [InlineData(8, "")]
    [InlineData(7, "0A")]
    [InlineData(257, "0DFF")]
    [InlineData(768, "0E00010000")]
    [InlineData(513, "0EFF010000")]
    public void TheUnusedTailOfAListTakesTheShortestNullRecord(int samples, string tail)
    {
        const int firstSampleId = 8;
        const string durationsRecord = "0F07000000";
        // Samples are numbered upwards from 8, so the last of 8 samples has number 15.
        string lastReference = "09" + Convert.ToHexString(BitConverter.GetBytes(firstSampleId + samples - 1));
        byte[] file = PlayFile.Encode(Play(samples));

        // Searching for the three pieces joined together proves that nothing else stands between
        // the last sample and the durations.
        Assert.Contains(lastReference + tail + durationsRecord, Convert.ToHexString(Gunzip(file)));
        Assert.Equal(Play(samples).ballTransforms, PlayFile.Decode(file)!.ballTransforms);
    }

    /// <summary>
    /// The altered content is compressed afresh, so the refusal has to come from reading the play
    /// and not from a gzip checksum.
    /// </summary>
    [Theory]
    [InlineData("0500000005000000", "0600000005000000")] // a sixth sample, which is null
    [InlineData("0500000005000000", "FFFFFF7F05000000")] // more samples than the array holds
    [InlineData("0000C03F", "0000C07F")] // a motion that is not a number
    [InlineData("0000B442", "0000807F")] // an infinite angle
    [InlineData("416C6C44617461", "416E7944617461")] // another root class
    public void AHostileStreamIsAFailedPlay(string hex, string replacement) =>
        Assert.Null(PlayFile.Decode(Gzip(Replace(Gunzip(PlayFile.Encode(Five())), hex, replacement))));

    [Fact]
    public void WhatInflatesBeyondTheLimitIsRefused()
    {
        byte[] padding = new byte[32 * 1024 * 1024];
        // A complete play comes first, so only the length of what follows can be the reason for
        // refusal.
        Assert.Null(PlayFile.Decode(Gzip([.. Gunzip(PlayFile.Encode(Five())), .. padding])));
        // The package has the right number of entries; only the fourth is too large.
        Assert.Null(PlayPackage.Unpack(Zip([1], [2], [3], padding)));
    }

    [Fact]
    public void CutAndMutatedDataNeverThrows()
    {
        byte[] file = PlayFile.Encode(Five());
        byte[] content = Gunzip(file);
        byte[] package = Zip(file, file, file, file);
        // Every tested cut must be refused, including the empty content at length 0.
        for (int length = 0; length < content.Length; length += 3)
            Assert.Null(PlayFile.Decode(Gzip(content[..length])));

        // The fixed seed repeats the same mutations in every run on the same runtime.
        var random = new Random(1);
        byte[] Mutated(byte[] source)
        {
            byte[] copy = [.. source];
            copy[random.Next(copy.Length)] = (byte)random.Next(256);
            // About one copy in four is also cut short, possibly to nothing.
            return random.Next(4) == 0 ? copy[..random.Next(copy.Length)] : copy;
        }
        for (int attempt = 0; attempt < 3000; attempt++)
        {
            // Results are ignored, since a changed byte may still leave a readable play; only an
            // exception fails the test.
            PlayFile.Decode(Mutated(file));
            // Compressing after the mutation gets the damage past the gzip layer to the reader
            // itself.
            PlayFile.Decode(Gzip(Mutated(content)));
            PlayPackage.Unpack(Mutated(package));
        }
    }

    [Fact]
    public void APackageHoldsExactlyFourFiles()
    {
        Assert.Equal([[1], [2], [3], [4]], PlayPackage.Unpack(Zip([1], [2], [3], [4])));
        Assert.Null(PlayPackage.Unpack(Zip([1], [2], [3])));
        Assert.Null(PlayPackage.Unpack(Zip([1], [2], [3], [4], [5])));
    }
}
