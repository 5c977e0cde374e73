namespace Quorvel.Protocol;

/// <summary>A moment as one integer: ticks in bits 0 to 61, and above them the kind. The backend sends UTC.</summary>
public static class PackedTime
{
    public static long Pack(DateTime moment) => moment.ToBinary();

    public static DateTime Unpack(long packed) => DateTime.FromBinary(packed);
}
