namespace Quorvel.Game;

/// <summary>A spread in degrees at a share of the full force, from 0 to 100.</summary>
public sealed record AccuracyAtPoint(float forceValue, float accuracyValue);

/// <summary>How a shot's spread grows with its force: as points to edit, and as the curve that shots read.</summary>
public sealed class AccuracyAtLevel
{
    public List<AccuracyAtPoint> accuraciesAtPoints;
    public Curve curvePreview;

    public AccuracyAtLevel(params IEnumerable<AccuracyAtPoint> points)
    {
        accuraciesAtPoints = [.. points];
        curvePreview = ContructAnimationCurve();
    }

    public void SetCurve()
    {
        Log.Info($"Setting curves with {accuraciesAtPoints.Count}");
        curvePreview = ContructAnimationCurve();
    }

    public Curve ContructAnimationCurve() =>
        Curve.Smooth(accuraciesAtPoints.Select(point => (point.forceValue, point.accuracyValue)));

    public Curve GetAnimationCurve() => curvePreview;

    public void SetValuesFromCurve() => SetValuesFromCurve(curvePreview);

    public void SetValuesFromCurve(Curve curve)
    {
        accuraciesAtPoints = [.. curve.Keys.Select(key => new AccuracyAtPoint(key.Time, key.Value))];
        curvePreview = curve;
    }

    public float[] GetValues() => [.. accuraciesAtPoints.Select(point => point.accuracyValue)];
}
