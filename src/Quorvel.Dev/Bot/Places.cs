/*
 * Writes a position as text with one decimal per coordinate.
 */
namespace Quorvel.Dev;

static class Places
{
    public static string Text(Vector3 place) => $"({place.X:0.0}, {place.Y:0.0}, {place.Z:0.0})";
}
