namespace Quorvel.Content;

/// <summary>The club tables, and the three clubs made from them.</summary>
public static class Clubs
{
    /// <summary>At each quarter of the full force, the share of a level's widest spread that a shot has.</summary>
    static readonly float[] SpreadShape = [0.05f, 0.2f, 0.4f, 0.68f, 1];

    /// <summary>Each accuracy level's spread at full force, in degrees.</summary>
    static readonly float[] WidestSpreads = [5, 4, 3.2f, 2.6f, 2, 1.6f, 1.2f, 0.9f, 0.6f, 0.3f];

    public static ClubAccuracySettings Tables() => new()
    {
        powerLevels = [0.7f, 0.8f, 0.9f, 1, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f, 1.6f],
        overpowerLevels = [0, 1.05f, 1.1f, 1.15f, 1.2f, 1.25f, 1.3f, 1.35f, 1.4f, 1.5f],
        overpowerAccuracyLevels = [12, 10, 8, 7, 6, 5, 4, 3, 2, 1],
        accuraciesAtLevels = [.. WidestSpreads.Select(SpreadCurve)],
    };

    /// <summary>The first is the one that players have, and that every hole is made for.</summary>
    public static Club[] Presets() => [Standard(), Precision(), Driver()];

    public static Club Standard() => new()
    {
        name = "All-rounder",
        powerLevel = 4,
        accuracyLevel = 5,
        overpowerLevel = 4,
        overpowerAccuracyLevel = 5,
        guideline = 3.2f,
    };

    static Club Precision() => new()
    {
        name = "Precision",
        powerLevel = 2,
        accuracyLevel = 9,
        overpowerLevel = 0,
        overpowerAccuracyLevel = 9,
        guideline = 5,
    };

    static Club Driver() => new()
    {
        name = "Driver",
        powerLevel = 7,
        accuracyLevel = 2,
        overpowerLevel = 7,
        overpowerAccuracyLevel = 2,
        guideline = 2.4f,
    };

    static AccuracyAtLevel SpreadCurve(float widest) => new(
        SpreadShape.Select((share, index) =>
            new AccuracyAtPoint(100f * index / (SpreadShape.Length - 1), share * widest)));
}
