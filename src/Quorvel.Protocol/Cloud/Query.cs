using System.Text.Json;

namespace Quorvel.Protocol;

/// <summary>Asks for those documents of a collection that pass every filter.</summary>
public sealed record Query(string Collection)
{
    public IReadOnlyList<Filter> Filters { get; init; } = [];
    public IReadOnlyList<string> Order { get; init; } = [];

    /// <summary>A value for each field of <see cref="Order"/>. Only what sorts after them is returned.</summary>
    public IReadOnlyList<JsonElement> Cursor { get; init; } = [];

    public int? Limit { get; init; }

    public Query Where(string field, Comparison comparison, object value) =>
        this with { Filters = [.. Filters, new Filter(field, comparison, WireJson.ToElement(value))] };

    public Query Where(string field, object value) => Where(field, Comparison.Equal, value);

    public Query OrderBy(params string[] fields) => this with { Order = fields };

    public Query StartAfter(params object[] values) => this with { Cursor = [.. values.Select(WireJson.ToElement)] };

    public Query Take(int limit) => this with { Limit = limit };
}

public sealed record Filter(string Field, Comparison Comparison, JsonElement Value);

public enum Comparison
{
    Equal,
    NotEqual,
    AtLeast,
    AtMost,

    /// <summary>One of a list of up to ten values.</summary>
    In,
}
