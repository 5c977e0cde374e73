/*
 * Says how one member or array element is typed: a kind, plus a primitive code or a class name
 * where that kind needs one. NrbfWriter writes the kind as a single byte and the details after it.
 */
namespace Quorvel.Protocol;

/// <summary>The type of a member in an MS-NRBF class description. An <see cref="NrbfClass"/> converts to it.</summary>
public readonly record struct NrbfType
{
    internal const byte SingleCode = 11;
    const byte BooleanCode = 1;
    const byte Int32Code = 8;

    internal enum Kinds : byte
    {
        /// <summary>
        /// Must stay zero: Boolean, Int32 and Single set no Kind and rely on this default.
        /// </summary>
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
        PrimitiveArray = 7,
    }

    internal Kinds Kind { get; private init; }

    internal byte PrimitiveCode { get; private init; }

    internal string? ClassName { get; private init; }

    public static NrbfType Boolean => new() { PrimitiveCode = BooleanCode };

    public static NrbfType Int32 => new() { PrimitiveCode = Int32Code };

    public static NrbfType Single => new() { PrimitiveCode = SingleCode };

    public static NrbfType String => new() { Kind = Kinds.String };

    internal static NrbfType SingleArray => new() { Kind = Kinds.PrimitiveArray, PrimitiveCode = SingleCode };

    /// <summary>
    /// An element class named Foo gives the class name Foo[].
    /// </summary>
    internal static NrbfType ArrayOf(NrbfClass element) =>
        new() { Kind = Kinds.Class, ClassName = element.Name + "[]" };

    public static implicit operator NrbfType(NrbfClass type) =>
        new() { Kind = type.IsSystem ? Kinds.SystemClass : Kinds.Class, ClassName = type.Name };
}
