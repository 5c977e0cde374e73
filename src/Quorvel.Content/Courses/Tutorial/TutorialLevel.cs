using static Quorvel.Content.CastleBuildings;
using static Quorvel.Content.CastleProps;

namespace Quorvel.Content;

/// <summary>The first hole that anyone plays: straight, wide, and with the flag in sight from the tee.</summary>
public static class TutorialLevel
{
    public static LevelDesign Design { get; } =
        new("OnBoarding", Tour.CASTLE, () => CastleTour.Design.Theme, PracticeGreen);

    static Hole PracticeGreen() => new Hole("Practice Green", par: 2, width: 4)
        .Straight(5)
        .Bridge().Walls(Sides.None).Humps(3.6f, height: 0.1f).River(3).Fairway().Walls(Sides.Both)
        .Straight(3.5f).Beside(Tent(Red), right: 5.4f, turn: 70).Beside(Tent(Blue), right: -5.4f, turn: -70)
        .Green(radius: 3.8f)
        .Beside(Turret(1.1f, 3.4f), right: 5.2f, ahead: 2).Beside(Turret(1.1f, 3.4f), right: -5.2f, ahead: 2);
}
