namespace Quorvel.Game;

/// <summary>The values of every club level. It lasts for the whole run, and the latest one wins.</summary>
public sealed class ClubAccuracySettings : Manager<ClubAccuracySettings>
{
    public List<float> powerLevels = [];
    public List<float> overpowerLevels = [];
    public List<float> overpowerAccuracyLevels = [];
    public List<AccuracyAtLevel> accuraciesAtLevels = [];

    public void SetCurves() => accuraciesAtLevels.ForEach(level => level.SetCurve());

    public void SetValuesFromCurve() => accuraciesAtLevels.ForEach(level => level.SetValuesFromCurve());

    protected override void Awake() => Scenes.Keep(Node);
}
