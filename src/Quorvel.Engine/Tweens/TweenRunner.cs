namespace Quorvel.Engine;

sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void KillAllOf(SceneObject owner)
    {
        for (int index = 0, count = tweens.Count; index < count; index++)
        {
            if (tweens[index].Owner == owner)
                tweens[index].Kill();
        }
    }

    /// <summary>Tweens that begin in a callback of this pass first move in the next frame.</summary>
    public void Advance()
    {
        for (int index = 0, count = tweens.Count; index < count; index++)
            Advance(tweens[index]);

        tweens.RemoveAll(static tween => tween.IsNested || !tween.IsActive);
    }

    static void Advance(Tween tween)
    {
        if (tween.IsNested)
            return;

        try
        {
            tween.Elapsed += tween.UsesRealTime ? Time.RealDelta : Time.Delta;
            tween.Seek(tween.Elapsed);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            tween.Kill();
        }

        // Whoever awaits a tween whose owner has gone must not wait for ever.
        if (!tween.IsActive)
            tween.Kill();
    }
}
