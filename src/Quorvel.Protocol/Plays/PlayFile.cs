using System.Formats.Nrbf;
using System.IO.Compression;

namespace Quorvel.Protocol;

/// <summary>
/// The file form of a play: MS-NRBF inside gzip. Other players' devices read what this one writes, and plays are
/// rated by their file size, so neither the names in the stream nor the compression may change.
/// </summary>
public static class PlayFile
{
    public const string Extension = ".bytes";

    /// <summary>Several times what the longest round makes, which inflates to about 0.5 MB.</summary>
    const int MaxInflatedBytes = 2 * 1024 * 1024;

    static readonly NrbfClass Sample = new("BallTransform",
        ("posX", NrbfType.Single), ("posY", NrbfType.Single), ("posZ", NrbfType.Single),
        ("rotX", NrbfType.Single), ("rotY", NrbfType.Single), ("rotZ", NrbfType.Single));

    static readonly NrbfClass Samples = NrbfClass.ListOf(Sample);

    static readonly NrbfClass Play = new("AllData",
        ("loadedPlayName", NrbfType.String),
        ("ballTransforms", Samples),
        ("movedTimes", NrbfClass.ListOfSingle),
        ("waitedTimes", NrbfClass.ListOfSingle),
        ("moves", NrbfType.Int32),
        ("playTime", NrbfType.Single));

    public static byte[] Encode(AllData play)
    {
        var samples = play.ballTransforms.ConvertAll(
            s => new NrbfObject(Sample, s.posX, s.posY, s.posZ, s.rotX, s.rotY, s.rotZ));
        var root = new NrbfObject(Play,
            play.loadedPlayName,
            NrbfObject.List(Samples, Sample, samples),
            NrbfObject.List(play.movedTimes),
            NrbfObject.List(play.waitedTimes),
            play.moves,
            play.playTime);

        using var file = new MemoryStream();
        using (var gzip = new GZipStream(file, CompressionMode.Compress, leaveOpen: true))
            gzip.Write(NrbfWriter.ToBytes(root));
        return file.ToArray();
    }

    /// <summary>The play, or null for anything that is not a sound play file. Never throws.</summary>
    public static AllData? Decode(byte[] file)
    {
        try
        {
            using var gzip = new GZipStream(new MemoryStream(file), CompressionMode.Decompress);
            var play = NrbfReader.Read(Inflation.ReadAll(gzip, MaxInflatedBytes), Play, ReadPlay);
            return play is not null && IsFinite(play) ? play : null;
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            return null;
        }
    }

    static AllData ReadPlay(ClassRecord play) => new()
    {
        loadedPlayName = play.GetString("loadedPlayName"),
        ballTransforms = play.GetList("ballTransforms", Sample, ReadSample),
        movedTimes = play.GetFloatList("movedTimes"),
        waitedTimes = play.GetFloatList("waitedTimes"),
        moves = play.GetInt32("moves"),
        playTime = play.GetSingle("playTime"),
    };

    static BallTransform ReadSample(ClassRecord s) => new(
        s.GetSingle("posX"), s.GetSingle("posY"), s.GetSingle("posZ"),
        s.GetSingle("rotX"), s.GetSingle("rotY"), s.GetSingle("rotZ"));

    static bool IsFinite(AllData play) =>
        float.IsFinite(play.playTime)
        && play.movedTimes.TrueForAll(float.IsFinite)
        && play.waitedTimes.TrueForAll(float.IsFinite)
        && play.ballTransforms.TrueForAll(sample => IsFinite(sample.position) && IsFinite(sample.rotation));

    static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}
