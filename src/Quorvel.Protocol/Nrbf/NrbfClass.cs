namespace Quorvel.Protocol;

/// <summary>A class as an MS-NRBF stream describes it: its name as written, and its members in order.</summary>
public sealed class NrbfClass(string name, params (string Name, NrbfType Type)[] members)
{
    /// <summary>The library that stored files and other players' devices expect the game's classes in.</summary>
    public const string GameLibrary = "Assembly-CSharp, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    public string Name { get; } = name;

    public IReadOnlyList<(string Name, NrbfType Type)> Members { get; } = members;

    /// <summary>Belongs to the runtime's library, which needs no library record.</summary>
    public bool IsSystem { get; private init; }

    /// <summary>Written in place inside its owner, not referred to.</summary>
    public bool IsValue { get; private init; }

    public static NrbfClass ListOfSingle { get; } = List($"System.Single, {SystemLibrary}", NrbfType.SingleArray);

    public static NrbfClass Enum(string name) => new(name, ("value__", NrbfType.Int32)) { IsValue = true };

    /// <summary>The standard list of one of the game's classes. Make it once: a class is known by its object.</summary>
    public static NrbfClass ListOf(NrbfClass element) =>
        List($"{element.Name}, {GameLibrary}", NrbfType.ArrayOf(element));

    static NrbfClass List(string elementName, NrbfType items) =>
        new($"System.Collections.Generic.List`1[[{elementName}]]",
            ("_items", items), ("_size", NrbfType.Int32), ("_version", NrbfType.Int32))
        { IsSystem = true };
}
