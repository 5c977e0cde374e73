using System.Formats.Nrbf;

namespace Quorvel.Protocol;

/// <summary>Reads MS-NRBF streams that may be damaged or hostile. No type named in a stream is ever created.</summary>
public static class NrbfReader
{
    // A run of nulls claims any length in five bytes, so an array's length says nothing about the stream's.
    const int LongestArray = 1 << 21;

    /// <summary>
    /// What <paramref name="convert"/> makes of the root, or null when the stream is damaged, its root is not of the
    /// given class, or a member that is asked for is missing or of another type.
    /// </summary>
    public static T? Read<T>(byte[] bytes, NrbfClass root, Func<ClassRecord, T> convert) where T : class
    {
        try
        {
            return convert(Expect(NrbfDecoder.Decode(new MemoryStream(bytes)), root));
        }
        catch (Exception)
        {
            // The decoder reports bad data through an open-ended set of exception types.
            return null;
        }
    }

    public static int GetEnum(this ClassRecord owner, string member) => Member(owner, member).GetInt32("value__");

    public static List<T> GetList<T>(
        this ClassRecord owner, string member, NrbfClass element, Func<ClassRecord, T> convert) =>
        Items<SerializationRecord>(owner, member).Select(item => convert(Expect(item, element))).ToList();

    public static List<float> GetFloatList(this ClassRecord owner, string member) => [.. Items<float>(owner, member)];

    static ArraySegment<T?> Items<T>(ClassRecord owner, string member)
    {
        var list = Member(owner, member);
        int size = list.GetInt32("_size");
        if (list.GetArrayRecord("_items") is not SZArrayRecord<T> { Length: <= LongestArray } items
            || size < 0 || size > items.Length)
        {
            throw new InvalidDataException($"{member} claims more than it holds.");
        }
        return new ArraySegment<T?>(items.GetArray(), 0, size);
    }

    static ClassRecord Member(ClassRecord owner, string member) =>
        owner.GetClassRecord(member) ?? throw new InvalidDataException($"{member} is missing.");

    static ClassRecord Expect(SerializationRecord? record, NrbfClass type) =>
        record is ClassRecord found && found.TypeName.FullName == type.Name
            ? found
            : throw new InvalidDataException($"Expected {type.Name}.");
}
