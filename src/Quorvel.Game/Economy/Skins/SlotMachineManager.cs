/*
 * Adds up frame time, so a turn takes 360 / 20 = 18 seconds at any frame rate.
 */
namespace Quorvel.Game;

/// <summary>A decoration: slowly rolls the first of its objects.</summary>
public sealed class SlotMachineManager : Component
{
    const float DegreesPerSecond = 20;

    public List<Node> spinObjects = [];

    float angle;

    protected override void Update()
    {
        angle += DegreesPerSecond * Time.Delta;
        if (angle >= 360)
            angle = 0;
        // An empty list matches nothing and is left alone.
        if (spinObjects is [var first, ..])
            first.Rotation = Quaternion.Euler(angle, 0, 0);
    }
}
