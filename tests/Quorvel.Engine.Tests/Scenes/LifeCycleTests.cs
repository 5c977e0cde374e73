/*
 * Checks the order of component callbacks, the pace of physics steps, the handling of exceptions,
 * scene changes and reparenting. Spy components append their name and callback to the shared list
 * calls, and the tests compare that list with the expected history. xUnit creates the class anew
 * for each test, so the list starts empty. Keeper and Local are two kinds of manager whose
 * different fates show what survives a scene change.
 */
namespace Quorvel.Engine.Tests;

public class LifeCycleTests
{
    readonly List<string> calls = [];

    [Fact]
    public void EverythingWakesBeforeAnythingStartsAndEndsInOrder()
    {
        using var app = new TestApp();
        var node = app.Add(new Node { new Spy("a", calls), new Node { new Spy("b", calls) } });
        // A frame of exactly one physics step makes Step appear once in the history.
        app.App.Frame(Time.Step);
        node.Destroy();

        Assert.Equal(
            "a.Awake b.Awake a.Enable b.Enable a.Start b.Start a.Step b.Step a.Update b.Update a.Late b.Late "
            + "a.Disable b.Disable a.Destroy b.Destroy",
            string.Join(' ', calls));
    }

    [Fact]
    public void AHiddenNodeSleepsUntilShownAndStartsOnlyOnce()
    {
        using var app = new TestApp();
        var node = app.Add(new Node { new Spy("a", calls) }.Hidden());
        app.Frames();
        Assert.Empty(calls);

        // Showing, hiding and showing again must enable twice but wake and start once.
        foreach (var active in new[] { true, false, true })
        {
            node.Active = active;
            app.Frames();
        }

        // Callbacks that recur in each frame are left out, since their number depends on how many
        // frames ran.
        Assert.Equal(["a.Awake", "a.Enable", "a.Start", "a.Disable", "a.Enable"],
            calls.Where(call => !Spy.Recurs(call)));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void PhysicsStepsFollowGameTimeAtAnyFrameRate(int framesPerSecond)
    {
        using var app = new TestApp();
        app.Add(new Node { new Spy("a", calls) });
        // Each scale lasts 2 real seconds, which gives 2 + 0 + 1 = 3 game seconds, or 150 steps of
        // 0.02 s. One fewer is allowed because summed frame times may fall just short of the last
        // step.
        foreach (var scale in new[] { 1, 0, 0.5f })
        {
            Time.Scale = scale;
            for (var frame = 0; frame < 2 * framesPerSecond; frame++)
                app.App.Frame(1f / framesPerSecond);
        }

        Assert.InRange(calls.Count(call => call == "a.Step"), 149, 150);
    }

    [Fact]
    public void AnExceptionIsLoggedAndTheFrameGoesOn()
    {
        using var app = new TestApp();
        // The thrower comes before the spy in the same node, so the spy's Update shows that the
        // rest of the frame still ran.
        app.Add(new Node { new Thrower(), new Spy("a", calls) });
        app.Frames();

        Assert.Contains("a.Update", calls);
        Assert.Contains("on purpose", Assert.Single(app.Exceptions));
        // TestApp fails on disposal if exceptions remain in the list, so an expected one has to be
        // cleared.
        app.Exceptions.Clear();
    }

    [Fact]
    public void AHeldSceneWaitsAndOnlyTheFirstPersistentManagerSurvives()
    {
        using var app = new TestApp(
            new("First", () => [new Node { new Keeper() }, new Node { new Local() }]),
            new("Second", () => [new Node { new Keeper() }]));
        app.Frames();
        var first = Keeper.i;

        // Without permission to activate, the load stops at ReadyProgress however many frames
        // pass, and the first scene stays active with its managers.
        var load = Scenes.LoadInBackground("Second", allowActivation: false);
        app.Frames(5);
        Assert.Equal(("First", SceneLoad.ReadyProgress, true), (Scenes.ActiveName, load.Progress, Local.Exists));

        load.AllowActivation = true;
        app.Frames();
        Assert.Equal(("Second", true, false), (Scenes.ActiveName, load.IsDone, Local.Exists));
        // The second scene brings its own Keeper, but the first instance must be the one left.
        // Local is an ordinary manager and goes with its scene.
        Assert.Same(first, Assert.Single(Scenes.FindAll<Keeper>()));
    }

    [Fact]
    public void ANodeKeepsItsPlaceInTheWorldWhenItChangesParentAndThenRidesAlong()
    {
        using var app = new TestApp();
        var platform = app.Add(new Node().At(10, 0, 0).Turned(0, 90, 0).Scaled(2));
        var ball = app.Add(new Node().At(10, 1, 4));

        // The parent is turned by 90 degrees and doubled in size, so the child's local values must
        // change for its place in the world to stay. The parent's move by 1 then takes it from y 1
        // to y 2.
        ball.SetParent(platform);
        platform.Position += Vector3.Up;

        Assert.True(Vector3.Distance(new Vector3(10, 2, 4), ball.Position) < 1e-4f);
        Assert.True(Vector3.Distance(Vector3.One, ball.WorldScale) < 1e-4f);
        Assert.True(Vector3.Distance(Vector3.Forward, ball.Forward) < 1e-4f);
    }

    sealed class Keeper : PersistentManager<Keeper>;

    sealed class Local : Manager<Local>;

    sealed class Thrower : Component
    {
        protected override void Update() => throw new InvalidOperationException("on purpose");
    }

    sealed class Spy(string name, List<string> calls) : Component
    {
        /// <summary>
        /// Skips the first two characters, so it works for spies whose name is a single letter, as
        /// in "a.Step".
        /// </summary>
        public static bool Recurs(string call) => call[2..] is "Step" or "Update" or "Late";

        protected override void Awake() => calls.Add($"{name}.Awake");

        protected override void OnEnable() => calls.Add($"{name}.Enable");

        protected override void Start() => calls.Add($"{name}.Start");

        protected override void FixedUpdate() => calls.Add($"{name}.Step");

        protected override void Update() => calls.Add($"{name}.Update");

        protected override void LateUpdate() => calls.Add($"{name}.Late");

        protected override void OnDisable() => calls.Add($"{name}.Disable");

        protected override void OnDestroy() => calls.Add($"{name}.Destroy");
    }
}
