namespace Quorvel.Engine;

/// <summary>
/// Behaviour on a node. When a tree first becomes live, its managers are published, then all of its components wake,
/// then all are enabled, in tree order. Each starts before its first physics step or frame.
/// </summary>
public abstract partial class Component : SceneObject
{
    bool enabled = true;
    bool awake;
    bool started;

    /// <summary>Set once the component has been added to a node.</summary>
    public Node Node { get; private set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>It is enabled and its node is live.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Within a phase of the frame, lower runs first; equals run in the order in which they started.</summary>
    public virtual int Order => 0;

    internal bool NeedsWaking => !awake && !IsDestroyed && Node.IsLive;

    /// <summary>Takes this component off its node for good.</summary>
    public void Destroy()
    {
        End();
        Node.Remove(this);
    }

    internal void AttachTo(Node node) => Node = node;

    /// <summary>Runs before anything in the same tree wakes.</summary>
    internal virtual void Publish() { }

    internal virtual void Withdraw() { }

    internal void Wake()
    {
        awake = true;
        Guard.Call(static it => it.Awake(), this);
    }

    internal void RefreshRunning()
    {
        var shouldRun = awake && enabled && !IsDestroyed && Node.IsLive;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun && !started)
            App.Current.LifeCycle.AwaitStart(this);
        Guard.Call<Component>(shouldRun ? static it => it.OnEnable() : static it => it.OnDisable(), this);
    }

    internal bool TryStart()
    {
        if (started || !IsRunning)
            return false;

        started = true;
        Guard.Call(static it => it.Start(), this);
        return true;
    }

    internal void Call(Phase phase)
    {
        switch (phase)
        {
            case Phase.FixedUpdate:
                FixedUpdate();
                break;
            case Phase.Update:
                Update();
                break;
            case Phase.LateUpdate:
                LateUpdate();
                break;
            default:
                OnApplicationPause(phase == Phase.Pause);
                break;
        }
    }

    internal void End()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        RefreshRunning();
        if (awake)
            Guard.Call(static it => it.OnDestroy(), this);
        Withdraw();
    }

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    /// <summary>Each physics step, before the bodies move.</summary>
    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    /// <summary>Each frame, after every <see cref="Update"/>, task and tween.</summary>
    protected virtual void LateUpdate() { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }
}
