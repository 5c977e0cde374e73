namespace Quorvel.Desktop;

/// <summary>
/// Without a graphics card, multisampling nearly doubles the cost of a 3D frame. This gives it up on a machine
/// that cannot hold the frame rate with it, and tries again in the next scene if there was time to spare.
/// </summary>
public sealed class PaceKeeper
{
    const int FramesJudged = 45;
    const double SlowMs = 15.5;
    const double EasyMs = 10;

    readonly double[] recent = new double[FramesJudged];
    int noted;
    double typicalMs;

    public bool IsSaving { get; private set; }

    public void Note(double frameMs)
    {
        recent[noted++] = frameMs;
        if (noted < FramesJudged)
            return;
        noted = 0;
        Array.Sort(recent);
        typicalMs = recent[FramesJudged / 2];
        IsSaving |= typicalMs > SlowMs;
    }

    public void BeginScene()
    {
        noted = 0;
        IsSaving &= typicalMs > EasyMs;
    }
}
