/*
 * Checks how routines wait, stop and fail. They are run on a node that owns them, and frames of
 * the TestApp carry them forward, so their state is read after a number of frames.
 */
namespace Quorvel.Engine.Tests;

public class RoutineTests
{
    [Fact]
    public void GameTimeWaitsStandStillInAPauseAndRealTimeWaitsDoNot()
    {
        using var app = new TestApp();
        var game = Scenes.Root.Run(Sleep(Wait.Seconds(1)));
        var real = Scenes.Root.Run(Sleep(Wait.RealSeconds(1)));

        // At scale 0 game time stands still, so 1.1 s of frames finishes the real wait alone.
        Time.Scale = 0;
        app.Seconds(1.1f);
        Assert.Equal((false, true), (game.IsDone, real.IsDone));

        Time.Scale = 1;
        app.Seconds(1.1f);
        Assert.True(game.IsDone);
    }

    [Theory]
    [InlineData("nothing", 2)]
    [InlineData("destroy", 0)]
    [InlineData("stop", 0)]
    [InlineData("stop all", 0)]
    public void ATaskAndWhatItAwaitsEndWithTheirOwner(string happens, int expectedSteps)
    {
        using var app = new TestApp();
        var owner = app.Add(new Node());
        var steps = 0;

        async Routine<int> Inner()
        {
            // Computing outside suspends the routine until a later frame. Left alone, Inner and
            // Outer each add 1, which makes the expected 2.
            var answer = await Outside.Compute(() => 1);
            steps += answer;
            return answer;
        }

        async Routine Outer()
        {
            var answer = await Inner();
            steps += answer;
        }

        // The chosen ending strikes before any frame has run, so neither routine may get past its
        // await and steps stays 0. The task must still count as done.
        var task = owner.Run(Outer());
        (happens switch
        {
            "destroy" => owner.Destroy,
            "stop" => task.Stop,
            "stop all" => owner.StopTasks,
            _ => (Action?)null,
        })?.Invoke();
        app.Frames(2);

        Assert.Equal((true, expectedSteps), (task.IsDone, steps));
    }

    [Fact]
    public void AFailureOutsideReachesTheAwaiterAndIsLoggedWhenNobodyCatchesIt()
    {
        using var app = new TestApp();

        static async Routine Fail() => await Outside.Compute<int>(() => throw new IOException("no disk"));

        static async Routine<string> Catch()
        {
            try
            {
                await Fail();
                return "";
            }
            catch (IOException exception)
            {
                return exception.Message;
            }
        }

        var caught = Scenes.Root.Run(Catch());
        // Nobody awaits this run, so its failure goes to the log. The single logged exception also
        // proves that the caught one was not logged.
        Scenes.Root.Run(Fail());
        app.Frames(2);

        Assert.Equal("no disk", caught.Value);
        Assert.Contains("no disk", Assert.Single(app.Exceptions));
        app.Exceptions.Clear();
    }

    static async Routine Sleep(Wait wait) => await wait;
}
