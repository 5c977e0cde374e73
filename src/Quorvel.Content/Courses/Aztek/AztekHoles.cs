/*
 * Holds the pavings, the mud and the ready-made pieces that the Aztek holes put on their
 * stretches. Pieces are built anew at each use. SteppedCross gives an outline for Area, and Falls
 * sets a waterfall with its pool, so it must follow the stretch it belongs to.
 */
using static Quorvel.Content.AztekIdols;
using static Quorvel.Content.AztekTemples;
using static Quorvel.Content.Plans;

namespace Quorvel.Content;

// What the tour's holes share.
static partial class AztekHoles
{
    static readonly Paving JadeTiles = new(Color.Hex(0x5CCB52), Color.Hex(0x45B647));
    static readonly Paving RedTiles = new(Color.Hex(0xE8764A), Color.Hex(0xD6613A));
    static readonly Terrain Mud = Terrain.Sand with { Paving = new(Color.Hex(0x94602F), Color.Hex(0x7D4C26)) };

    static Piece Archway => site => site.Solid(Gate(site.Width));

    static Piece WarDrum => Obstacles.Bumper(0.5f, model: Drum().Scaled(0.5f, 0.7f, 0.5f));

    static Piece Macaws => Movers.Drifting(AztekJungle.Macaw() + AztekJungle.Macaw().At(1.1f, 0.3f, -1),
        new(-6, 2.6f, 0), new(0, 3, 6), new(6, 2.4f, 2), new(1, 3.2f, -3));

    static Piece Lurking =>
        Movers.Drifting(AztekJungle.Crocodile().Scaled(0.6f), new(-1.5f, 0, -0.4f), new(2, 0, -0.3f), new(0, 0, 0.6f));

    static Piece SpikeRow(float width, float seconds, float phase = 0) =>
        Movers.Bollard(seconds: seconds, phase: phase, model: Spikes(width));

    static Piece Swinging(float phase) => Movers.Pendulum(phase: phase, bob: Blade());

    /// <summary>A stepped cross, 4 + 4 steps across.</summary>
    static (float X, float Z)[] SteppedCross(float step)
    {
        const float Half = 2;
        (float X, float Z)[] near =
            [(Half, 0), (Half, step), (Half + step, step), (Half + step, 2 * step), (Half + 2 * step, 2 * step)];
        // The far half is the near one mirrored and taken backwards, so the corners run on in
        // order. A step of 1.2 makes the cross 4 + 4.8 = 8.8 long: the corner at 2.4 returns at
        // 6.4. Symmetrical adds the left side.
        return Symmetrical([.. near, .. near.Reverse().Select(corner => (corner.X, 2 * Half + 4 * step - corner.Z))]);
    }

    /// <summary>A waterfall and its pool, beside the latest stretch.</summary>
    static Hole Falls(this Hole hole, float right, float ahead, float turn = 0, float height = 3.2f, float below = 1)
    {
        // The pool lies 1.2 in front of the fall, whichever way that is turned. At right -10,
        // ahead -3 and a turn of -90, its middle comes to right -8.8, ahead -3.
        var pool = new Spot(new Vector3(right, 0, ahead), turn).Moved(ahead: -1.2f).Position;
        return hole.Put(AztekWaters.Waterfall(2.4f, height, below), right, ahead, turn).Pond(3, pool.X, pool.Z);
    }
}
