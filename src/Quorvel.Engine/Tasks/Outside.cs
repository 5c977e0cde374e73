namespace Quorvel.Engine;

/// <summary>
/// Work that leaves the frame: a call to a service, a big file. It runs where there is no current app, and its answer
/// or exception reaches the game on its own thread, between two frames.
/// </summary>
public static class Outside
{
    public static Task<T> Call<T>(Func<Task<T>> work) => App.Current.Get<OutsideWork>().Begin(work);

    public static Task Call(Func<Task> work) => Call(async () =>
    {
        await work();
        return true;
    });

    public static Task<T> Compute<T>(Func<T> work) => Call(() => Task.FromResult(work()));
}

sealed class OutsideWork : EngineModule
{
    readonly List<Job> jobs = [];

    public Task<T> Begin<T>(Func<Task<T>> work)
    {
        var job = new Job<T>(work);
        jobs.Add(job);
        if (!App.Current.Settings.Lockstep)
            job.StartInBackground();
        return job.Answer.Task;
    }

    public void Deliver()
    {
        while (jobs.Find(static job => job.Work is { IsCompleted: true }) is { } done)
        {
            jobs.Remove(done);
            Guard.Call(static job => job.Deliver(), done);
        }
    }

    /// <summary>In lockstep, work is done after the frame that asked for it, one piece after another.</summary>
    protected internal override void EndFrame()
    {
        foreach (var job in jobs)
        {
            if (job.Work == null)
                job.RunHere();
        }
    }

    abstract class Job
    {
        public abstract Task? Work { get; }

        public abstract void RunHere();

        public abstract void Deliver();
    }

    sealed class Job<T>(Func<Task<T>> begin) : Job
    {
        Task<T>? work;

        public TaskCompletionSource<T> Answer { get; } = new();

        public override Task? Work => work;

        public void StartInBackground() => work = Task.Run(begin);

        public override void RunHere()
        {
            using var noApp = new App.Scope(null);
            work = Invoke();
            Task.WaitAny(work);
        }

        public override void Deliver() => Answer.SetFromTask(work!);

        async Task<T> Invoke() => await begin();
    }
}
