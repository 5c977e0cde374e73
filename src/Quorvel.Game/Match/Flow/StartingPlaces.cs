namespace Quorvel.Game;

/// <summary>Where the five balls stand on the tee: four in a fan, and the last in the middle.</summary>
public static class StartingPlaces
{
    static readonly Vector3[] Offsets =
        [new(1.1f, 0, 0), new(0.55f, 0, -0.9f), new(-1.1f, 0, 0), new(-0.55f, 0, -0.9f), Vector3.Zero];

    public static int Count => Offsets.Length;

    public static Vector3 Offset(int place, Quaternion heading) => Offsets[place].Rotated(heading);
}
