namespace Quorvel.Protocol;

/// <summary>
/// An object to write: one value per member of its class, each a bool, int, float, string, null or another object.
/// </summary>
public sealed class NrbfObject(NrbfClass type, params object?[] values)
{
    const int FirstCapacity = 4;

    public NrbfClass Class { get; } = type;

    public IReadOnlyList<object?> Values { get; } = values;

    /// <summary>A list of class <see cref="NrbfClass.ListOf"/>, as appending the items one by one leaves it.</summary>
    public static NrbfObject List(NrbfClass list, NrbfClass element, IReadOnlyList<NrbfObject> items) =>
        new(list, new NrbfArray(element, items, CapacityFor(items.Count)), items.Count, items.Count);

    /// <summary>A list of floats, as appending them one by one leaves it. Empty lists share one array.</summary>
    public static NrbfObject List(List<float> items)
    {
        float[] backing = items.Count == 0 ? Array.Empty<float>() : new float[CapacityFor(items.Count)];
        items.CopyTo(backing);
        return new NrbfObject(NrbfClass.ListOfSingle, backing, items.Count, items.Count);
    }

    static int CapacityFor(int count) =>
        count == 0 ? 0 : Math.Max(FirstCapacity, (int)BitOperations.RoundUpToPowerOf2((uint)count));
}

/// <summary>The backing array of a list of objects: the items, then nulls up to its length.</summary>
sealed class NrbfArray(NrbfClass element, IReadOnlyList<NrbfObject> items, int length)
{
    public NrbfClass Element { get; } = element;

    public IReadOnlyList<NrbfObject> Items { get; } = items;

    public int Length { get; } = length;
}
