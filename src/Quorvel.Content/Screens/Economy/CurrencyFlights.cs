namespace Quorvel.Content;

/// <summary>
/// Flights of coins and gems, between two points that are measured from the middle of the screen. Put a flight's
/// <see cref="Component.Node"/> on a canvas, over whatever it crosses.
/// </summary>
public static class CurrencyFlights
{
    /// <summary>They swing out to one side by this much before they turn for their counter.</summary>
    const float Swing = 340;

    public static CurrencyFlight Coins(Vector2 from, Vector2 to) =>
        Build(new Sprite("icons/coin"), "coins_drop", from, new Vector2(-Swing, 0), to);

    public static CurrencyFlight Gems(Vector2 from, Vector2 to) =>
        Build(new Sprite("icons/gem"), "gems", from, new Vector2(Swing, 0), to);

    static CurrencyFlight Build(Sprite sprite, string sound, Vector2 from, Vector2 swing, Vector2 to)
    {
        Vector2[] places = [from, from + swing, to with { Y = float.Lerp(from.Y, to.Y, 0.6f) }, to];
        Node[] points = [.. places.Select(place => new Widget("ControlPoint").Sized(0).At(place))];
        var route = new Route(points);
        var flight = new CurrencyFlight(route, sprite, sound);
        new Widget("Flight").With(points).With(route).With(flight);
        return flight;
    }
}
