namespace Quorvel.Protocol;

/// <summary>Plays and packages come from other players, and a few kilobytes can inflate to gigabytes.</summary>
public static class Inflation
{
    public const int Limit = 32 * 1024 * 1024;

    /// <exception cref="InvalidDataException">The stream holds more than <paramref name="limit"/> bytes.</exception>
    public static byte[] ReadAll(Stream inflating, int limit = Limit)
    {
        using var all = new MemoryStream();
        Span<byte> chunk = stackalloc byte[16 * 1024];
        for (int count; (count = inflating.Read(chunk)) > 0;)
        {
            if (all.Length + count > limit)
                throw new InvalidDataException("The data inflates beyond the limit.");
            all.Write(chunk[..count]);
        }
        return all.ToArray();
    }
}
