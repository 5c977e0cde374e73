/*
 * Turns a graph of NrbfObject, NrbfArray and float[] into bytes in one forward pass. ToBytes makes
 * a new writer for each graph, since the ids, the described classes and the queue belong to a
 * single stream. Writing an object puts its primitives, strings and value objects inline, and for
 * other targets only a reference, while the target itself joins the queue. WriteGraph drains that
 * queue, which can grow meanwhile, and then ends the message.
 */
using System.Formats.Nrbf;
using System.Text;

namespace Quorvel.Protocol;

/// <summary>
/// Writes an object graph as an MS-NRBF stream, byte for byte as the format's standard writer does: the root first,
/// then each object in the order in which it was first referred to.
/// </summary>
public sealed class NrbfWriter
{
    const int RootId = 1;
    const int LibraryId = 2;

    readonly BinaryWriter output;
    /// <summary>
    /// Compares by identity: two targets with equal contents stay two objects, while one target met
    /// twice is written once.
    /// </summary>
    readonly Dictionary<object, int> ids = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<NrbfClass, int> describedBy = [];
    readonly Queue<object> pending = [];
    /// <summary>
    /// The last id given out. Counting goes on from the library's id, so the first string or target
    /// gets 3.
    /// </summary>
    int lastId = LibraryId;

    NrbfWriter(BinaryWriter output) => this.output = output;

    public static byte[] ToBytes(NrbfObject root)
    {
        using var bytes = new MemoryStream();
        using (var output = new BinaryWriter(bytes, Encoding.UTF8, leaveOpen: true))
            new NrbfWriter(output).WriteGraph(root);
        return bytes.ToArray();
    }

    void WriteGraph(NrbfObject root)
    {
        const int noHeader = -1;
        const int majorVersion = 1;
        const int minorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId);
        output.Write(noHeader);
        output.Write(majorVersion);
        output.Write(minorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(NrbfClass.GameLibrary);

        WriteObject(root, RootId);
        while (pending.TryDequeue(out object? next))
        {
            if (next is NrbfArray array)
                WriteArray(array, ids[next]);
            else if (next is float[] numbers)
                WriteNumbers(numbers, ids[next]);
            else
                WriteObject((NrbfObject)next, ids[next]);
        }
        Begin(SerializationRecordType.MessageEnd);
    }

    void WriteObject(NrbfObject value, int id)
    {
        // Only the first object of a class carries its names and types. If objects 4 and 7 share a
        // class, the second is written as ClassWithId, 7, 4, and then its values.
        if (describedBy.TryAdd(value.Class, id))
        {
            Describe(value.Class, id);
        }
        else
        {
            Begin(SerializationRecordType.ClassWithId, id);
            output.Write(describedBy[value.Class]);
        }
        foreach (object? member in value.Values)
            WriteValue(member);
    }

    void Describe(NrbfClass type, int id)
    {
        Begin(type.IsSystem
            ? SerializationRecordType.SystemClassWithMembersAndTypes
            : SerializationRecordType.ClassWithMembersAndTypes, id);
        output.Write(type.Name);
        output.Write(type.Members.Count);
        foreach (var member in type.Members)
            output.Write(member.Name);
        // The format groups names, kinds and details, hence three loops, which must keep the same
        // member order.
        foreach (var member in type.Members)
            output.Write((byte)member.Type.Kind);
        foreach (var member in type.Members)
            WriteTypeDetails(member.Type);
        if (!type.IsSystem)
            output.Write(LibraryId);
    }

    /// <summary>
    /// Single gives the byte 11, String gives nothing, a system class its name, and any other class
    /// its name and the library's id.
    /// </summary>
    void WriteTypeDetails(NrbfType type)
    {
        if (type.Kind is NrbfType.Kinds.Primitive or NrbfType.Kinds.PrimitiveArray)
            output.Write(type.PrimitiveCode);
        if (type.ClassName is not null)
            output.Write(type.ClassName);
        if (type.Kind == NrbfType.Kinds.Class)
            output.Write(LibraryId);
    }

    void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                WriteNulls(1);
                break;
            // Primitives go out bare, with no record byte. A reader knows their size only from the
            // class description, so the value's runtime type must match the member's declared
            // type.
            case bool flag:
                output.Write(flag);
                break;
            case int number:
                output.Write(number);
                break;
            case float number:
                output.Write(number);
                break;
            case string text:
                Begin(SerializationRecordType.BinaryObjectString, ++lastId);
                output.Write(text);
                break;
            // Must stand before the default case, which would queue the value as a separate
            // object. With lastId at 4, it gets the id -5.
            case NrbfObject { Class.IsValue: true } inline:
                // Nothing can refer to a value, which the format shows by a negative id.
                WriteObject(inline, -++lastId);
                break;
            default:
                WriteReference(value);
                break;
        }
    }

    void WriteReference(object target)
    {
        if (!ids.TryGetValue(target, out int id))
        {
            // The id is set when the target is queued, so a second reference, even from a cycle,
            // finds it and queues nothing.
            ids[target] = id = ++lastId;
            pending.Enqueue(target);
        }
        Begin(SerializationRecordType.MemberReference, id);
    }

    void WriteArray(NrbfArray array, int id)
    {
        const byte singleDimension = 0;
        const int rank = 1;
        NrbfType element = array.Element;
        Begin(SerializationRecordType.BinaryArray, id);
        output.Write(singleDimension);
        output.Write(rank);
        output.Write(array.Length);
        output.Write((byte)element.Kind);
        WriteTypeDetails(element);
        foreach (var item in array.Items)
            WriteReference(item);
        // Fills the unused tail: a length of 8 with 5 items ends in one record for 3 nulls.
        WriteNulls(array.Length - array.Items.Count);
    }

    void WriteNumbers(float[] numbers, int id)
    {
        Begin(SerializationRecordType.ArraySinglePrimitive, id);
        output.Write(numbers.Length);
        output.Write(NrbfType.SingleCode);
        foreach (float number in numbers)
            output.Write(number);
    }

    /// <summary>
    /// Picks the shortest record: one null is a lone record byte, 2 to 255 add a one-byte count,
    /// and 256 or more a four-byte count. Zero writes nothing, as a full array needs.
    /// </summary>
    void WriteNulls(int count)
    {
        if (count > byte.MaxValue)
        {
            Begin(SerializationRecordType.ObjectNullMultiple, count);
        }
        else if (count > 1)
        {
            Begin(SerializationRecordType.ObjectNullMultiple256);
            output.Write((byte)count);
        }
        else if (count == 1)
        {
            Begin(SerializationRecordType.ObjectNull);
        }
    }

    void Begin(SerializationRecordType record) => output.Write((byte)record);

    void Begin(SerializationRecordType record, int firstField)
    {
        Begin(record);
        output.Write(firstField);
    }
}
