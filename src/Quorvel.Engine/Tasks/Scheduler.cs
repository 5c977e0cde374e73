/*
 * Holds one queue per moment; a pass takes out each waiting sleeper once and sends those not yet
 * due to the back again.
 */
namespace Quorvel.Engine;

/// <summary>Resumes waiting tasks, in the order in which they began to wait.</summary>
sealed class Scheduler
{
    readonly Queue<Sleeper>[] sleepers = [new(), new(), new()];

    public void Add(Wait wait, Action resume) =>
        sleepers[(int)wait.Moment].Enqueue(new Sleeper(wait, resume, Routine.Running));

    public void Resume(Moment moment)
    {
        var queue = sleepers[(int)moment];
        // Counted beforehand, so that a routine which waits again as it resumes is left for the
        // next pass.
        for (var left = queue.Count; left > 0; left--)
            Guard.Call(static queue => WakeOrRequeue(queue), queue);
    }

    static void WakeOrRequeue(Queue<Sleeper> queue)
    {
        var sleeper = queue.Dequeue();
        if (sleeper.Routine is { IsWanted: false })
            return;

        if (sleeper.Wait.IsOver)
            sleeper.Resume();
        else
            queue.Enqueue(sleeper);
    }

    readonly record struct Sleeper(Wait Wait, Action Resume, Routine? Routine);
}
