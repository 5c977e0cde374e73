namespace Quorvel.Content;

// What is put on a hole, and the water round it.
public sealed partial class Hole
{
    const float WidestRiver = 7;
    const float RiverReach = 40;

    internal List<(Piece Piece, Stretch Stretch, Func<Spot> Spot)> Pieces { get; } = [];

    /// <summary>Where the land is dug away: all within a radius of a line.</summary>
    internal List<(Vector3 From, Vector3 To, float Radius)> Waters { get; } = [];

    /// <summary>Where the theme's landmark stands, if not beyond the cup.</summary>
    internal Spot? LandmarkSpot { get; private set; }

    public Hole Put(Piece piece, float right = 0, float ahead = 0, float turn = 0, float up = 0)
    {
        // The spot is found when the hole is built, so that a mound added after the piece still lifts it.
        var stretch = latest;
        Pieces.Add((piece, stretch, () => stretch.SpotAt(right, ahead).Moved(up: up).Turned(turn)));
        return this;
    }

    /// <summary>The same piece at several places.</summary>
    public Hole PutEach(Piece piece, params (float Right, float Ahead)[] places)
    {
        foreach (var (right, ahead) in places)
            Put(piece, right, ahead);
        return this;
    }

    /// <summary>Scenery that stands on the land beside the latest stretch.</summary>
    public Hole Beside(Model model, float right, float ahead = 0, float turn = 0) =>
        Put(site => site.OnLand(model), right, ahead, turn);

    /// <summary>Makes the whole latest stretch ice, sand or slime.</summary>
    public Hole Cover(Terrain terrain)
    {
        latest.Cover = terrain.Paving;
        return Put(Zones.Covering(terrain));
    }

    /// <summary>A river or gorge that crosses under the latest stretch.</summary>
    public Hole River(float width = 4, float ahead = 0, float turn = 0)
    {
        var crossing = latest.SpotAt(0, ahead).Turned(turn);
        Waters.Add((crossing.Moved(-RiverReach).Position, crossing.Moved(RiverReach).Position, width / 2));
        return this;
    }

    public Hole Pond(float radius, float right = 0, float ahead = 0)
    {
        var middle = latest.SpotAt(right, ahead).Position;
        Waters.Add((middle, middle, radius));
        return this;
    }

    /// <summary>Stands the theme's landmark here. Unturned, its front faces back along the walk.</summary>
    public Hole Landmark(float right, float ahead, float turn = 0)
    {
        LandmarkSpot = latest.SpotAt(right, ahead).Turned(turn);
        return this;
    }

    Hole Place(Piece piece, Spot spot)
    {
        Pieces.Add((piece, latest, () => spot));
        return this;
    }
}
