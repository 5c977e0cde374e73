namespace Quorvel.Desktop;

/// <summary>
/// Without a graphics card, multisampling doubles the cost of a 3D frame. This gives it up on a machine that cannot
/// hold the frame rate with it, and takes it up again when there is plenty of time to spare.
/// </summary>
public sealed class PaceKeeper
{
    const int FramesJudged = 60;
    const double SlowMs = 15.5;

    /// <summary>Well under half of a slow frame, or it would switch to and fro.</summary>
    const double EasyMs = 6;

    int frames;
    int votesForChange;

    public bool IsSaving { get; private set; }

    public void Note(double frameMs)
    {
        if (IsSaving ? frameMs < EasyMs : frameMs > SlowMs)
            votesForChange++;
        if (++frames < FramesJudged)
            return;
        if (votesForChange > FramesJudged * (IsSaving ? 0.95 : 0.5))
            IsSaving = !IsSaving;
        frames = votesForChange = 0;
    }
}
