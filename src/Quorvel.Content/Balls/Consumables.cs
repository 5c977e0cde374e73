namespace Quorvel.Content;

/// <summary>The three in-match aids.</summary>
public static class Consumables
{
    public static List<Consumable> All() =>
    [
        // The hop's forces last one physics step, in which 150 gives the ball one unit a second.
        new()
        {
            consumableType = EConsumable.JUMP,
            sprite = new Sprite("match/hop"),
            shootingAngle = 22,
            minPower = 450,
            anglePower = 150,
            power = 1000,
            standingAnglePower = 520,
            standingPower = 1000,
        },
        new()
        {
            consumableType = EConsumable.TELEPORT,
            sprite = new Sprite("match/warp"),
            minRadius = 3,
            radius = 6,
        },
        new()
        {
            consumableType = EConsumable.MAGNET,
            sprite = new Sprite("match/magnet"),
            magnetForce = 9,
            magnetDownhillForce = 24,
            time = 2.5f,
        },
    ];
}
