namespace Quorvel.Engine;

/// <summary>
/// Plays one of several named clips, and changes between them on triggers and parameters. The first state is where it
/// begins. A transition without <c>from</c> leaves any other state.
/// </summary>
public sealed class Animator : Component
{
    const float BeforeTheStart = -1;

    readonly Dictionary<string, Clip> clips = [];
    readonly List<Rule> rules = [];
    readonly Dictionary<string, bool> parameters = [];
    readonly HashSet<string> triggers = [];
    string? firstState;
    float firedUpTo = BeforeTheStart;

    /// <summary>Moves in physics steps, as anything that the ball can touch should.</summary>
    public bool InPhysicsSteps { get; init; }

    public bool InRealTime { get; init; }

    public float Speed { get; set; } = 1;

    public string CurrentState { get; private set; } = "";

    /// <summary>Seconds into the current clip.</summary>
    public float ClipTime { get; private set; }

    /// <summary>Runs after the scripts, so that a trigger takes effect in the frame that it is set.</summary>
    public override int Order => 100;

    public Animator State(string name, Clip? clip = null)
    {
        clips[name] = clip ?? new Clip();
        CurrentState = firstState ??= name;
        return this;
    }

    public Animator OnTrigger(string trigger, string to, string? from = null) =>
        When(() => triggers.Remove(trigger), to, from);

    public Animator OnBool(string name, bool value, string to, string? from = null) =>
        When(() => GetBool(name) == value, to, from);

    /// <summary>Goes on to another state when a clip has played to its end.</summary>
    public Animator OnEnd(string from, string to) => When(() => firedUpTo >= clips[from].Seconds, to, from);

    /// <summary>A trigger stays set until a transition takes it.</summary>
    public void SetTrigger(string trigger) => triggers.Add(trigger);

    public void SetBool(string name, bool value) => parameters[name] = value;

    public bool GetBool(string name) => parameters.GetValueOrDefault(name);

    public float SecondsOf(string state) => clips[state].Seconds;

    /// <summary>Starts a state's clip from its beginning.</summary>
    public void Play(string state)
    {
        CurrentState = state;
        ClipTime = 0;
        firedUpTo = BeforeTheStart;
        clips[state].Show(0);
    }

    /// <summary>An object that is switched on again plays from its first state.</summary>
    protected override void OnEnable()
    {
        if (firstState != null)
            Play(firstState);
    }

    protected override void FixedUpdate()
    {
        if (InPhysicsSteps)
            Advance(Time.Step);
    }

    protected override void Update()
    {
        if (!InPhysicsSteps)
            Advance(InRealTime ? Time.RealDelta : Time.Delta);
    }

    Animator When(Func<bool> condition, string to, string? from)
    {
        rules.Add(new Rule(from, to, condition));
        return this;
    }

    void Advance(float seconds)
    {
        FollowRules();
        if (!clips.TryGetValue(CurrentState, out var clip) || (!clip.Loops && firedUpTo >= clip.Seconds))
            return;

        var from = firedUpTo;
        var to = ClipTime + seconds * Speed;
        var wraps = clip.Loops && to >= clip.Seconds;
        var time = wraps ? to % clip.Seconds : Math.Min(to, clip.Seconds);
        firedUpTo = ClipTime = time;
        clip.Show(time);
        clip.Fire(from, to);
        if (wraps)
            clip.Fire(BeforeTheStart, time);
    }

    void FollowRules()
    {
        foreach (var rule in rules)
        {
            var applies = rule.From == null ? rule.To != CurrentState : rule.From == CurrentState;
            if (applies && rule.Condition())
            {
                Play(rule.To);
                return;
            }
        }
    }

    readonly record struct Rule(string? From, string To, Func<bool> Condition);
}
