/*
 * Builds the text and parameters of one SELECT in its constructor. Table and column names come
 * from the Collection, and a client's values go through Field's checks into SqlValues, so the text
 * holds only parameters for them; the limit, a checked number, is written in directly. Text refers
 * to the parameters in Values, so the two must be passed on together.
 */
using System.Text.Json;

namespace Quorvel.Backend;

/// <summary>
/// A client's query as SQL. A cursor becomes a row comparison, which an index answers without a scan.
/// </summary>
sealed class QueryStatement
{
    const int MaxFilters = 8;
    const int MaxOrderFields = 2;
    const int MaxListValues = 10;

    readonly SqlValues values = new();
    readonly Collection collection;

    public QueryStatement(Collection collection, Query query)
    {
        this.collection = collection;
        Require.InRange(query.Filters.Count, 0, MaxFilters, "The number of filters");
        Require.InRange(query.Order.Count, 0, MaxOrderFields, "The number of fields to order by");

        Field[] order = [.. query.Order.Select(collection.Field)];
        var orderColumns = order.Length == 0 ? "id" : string.Join(", ", order.Select(field => field.Column));
        List<string> conditions = [.. query.Filters.Select(Condition)];
        if (query.Cursor.Count > 0)
        {
            Require.That(query.Cursor.Count == order.Length, "A cursor needs a value for each field of the order.");
            // Each pass over this sequence adds new parameters, so it should be enumerated once,
            // as the Join below does.
            var cursor = order.Zip(query.Cursor, (field, value) => values.Add(field.ToStored(value)));
            // With an order of levelName and size and a cursor of A and 5, this finds A with 6 and
            // B with 1, but not A with 5.
            conditions.Add($"({orderColumns}) > ({string.Join(", ", cursor)})");
        }

        var where = conditions.Count == 0 ? "" : "WHERE " + string.Join(" AND ", conditions);
        var limit = query.Limit is { } most ? $"LIMIT {Require.InRange(most, 1, int.MaxValue, "The limit")}" : "";
        Text = $"SELECT * FROM {collection.Table} {where} ORDER BY {orderColumns} {limit}";
    }

    public string Text { get; }

    public object Values => values.ByName;

    string Condition(Filter? filter)
    {
        Require.That(filter is not null, "A filter must not be null.");
        var field = collection.Field(filter.Field);
        // A range on an Integer field may be bounded by 2.5, while Equal refuses 2.5. Comparing
        // with null matches no row in SQL.
        return field.Column + filter.Comparison switch
        {
            Comparison.Equal => " = " + values.Add(field.ToStored(filter.Value)),
            Comparison.NotEqual => " <> " + values.Add(field.ToStored(filter.Value)),
            Comparison.AtLeast => " >= " + values.Add(field.ToBound(filter.Value)),
            Comparison.AtMost => " <= " + values.Add(field.ToBound(filter.Value)),
            _ => $" IN ({List(field, filter.Value)})",
        };
    }

    string List(Field field, JsonElement list)
    {
        Require.That(list.ValueKind == JsonValueKind.Array, "A membership filter needs a list.");
        // An empty list is refused, as it would leave IN without values.
        Require.InRange(list.GetArrayLength(), 1, MaxListValues, "The number of values in a list");
        return string.Join(", ", list.EnumerateArray().Select(value => values.Add(field.ToStored(value))));
    }
}
