namespace Quorvel.Backend;

/// <summary>Collects the parameters of a statement that is put together at run time.</summary>
sealed class SqlValues
{
    public Dictionary<string, object?> ByName { get; } = [];

    /// <returns>What stands for the value in the statement.</returns>
    public string Add(object? value)
    {
        if (value is null)
            return "NULL";

        var name = $"p{ByName.Count}";
        ByName[name] = value;
        return "@" + name;
    }
}
