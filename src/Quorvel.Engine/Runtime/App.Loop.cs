namespace Quorvel.Engine;

public sealed partial class App
{
    /// <summary>Wakes the objects that last for the whole run. The first scene follows in the first frame.</summary>
    public void Start(Template? persistent = null, int firstScene = 0)
    {
        using var scope = Enter();
        if (persistent != null)
            Scenes.PersistentRoot.Add(persistent());
        LifeCycle.StartPending();
        if (firstScene < Settings.Scenes.Count)
            Scenes.Load(firstScene);
    }

    /// <summary>Runs one frame that comes <paramref name="realSeconds"/> after the last.</summary>
    public void Frame(float realSeconds)
    {
        using var scope = Enter();
        var scheduler = Get<Scheduler>();

        Clock.BeginFrame(realSeconds);
        Input.BeginFrame();
        Get<OutsideWork>().Deliver();
        context.RunPosted();
        Get<SceneDirector>().ActivateWhatIsReady();
        LifeCycle.StartPending();
        ForEachModule(static module => module.BeginFrame());

        while (Clock.BeginStep())
            PhysicsStep(scheduler);

        LifeCycle.Run(Phase.Update);
        scheduler.Resume(Moment.Frame);
        Get<TweenRunner>().Advance();
        LifeCycle.Run(Phase.LateUpdate);
        scheduler.Resume(Moment.EndOfFrame);
        ForEachModule(static module => module.EndFrame());
    }

    /// <summary>Tells every object that the window was minimised, or has come back.</summary>
    public void SetPaused(bool paused)
    {
        using var scope = Enter();
        LifeCycle.Run(paused ? Phase.Pause : Phase.Resume);
        if (paused)
            Prefs.Save();
    }

    void PhysicsStep(Scheduler scheduler)
    {
        Get<SmoothNodes>().Remember();
        LifeCycle.Run(Phase.FixedUpdate);
        ForEachModule(static module => module.PhysicsStep());
        scheduler.Resume(Moment.PhysicsStep);
        Clock.EndStep();
    }

    void ForEachModule(Action<EngineModule> call)
    {
        for (var index = 0; index < modules.Count; index++)
            Guard.Call(call, modules[index]);
    }
}
