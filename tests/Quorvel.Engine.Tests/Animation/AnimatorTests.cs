/*
 * Drives an Animator through a TestApp by seconds of app time and checks clip values, state
 * changes and event counts.
 */
namespace Quorvel.Engine.Tests;

public class AnimatorTests
{
    [Fact]
    public void ATriggerPlaysAClipWhoseEventsFireOnceAndCanLeadOn()
    {
        using var app = new TestApp();
        var (alpha, events) = (0f, new List<string>());
        var animator = new Animator();
        animator.State("Idle")
            .State("Cover", new Clip(1)
                .Track(value => alpha = value, (0, 0), (0.5f, 1), (1, 0))
                .Event(1, () => animator.SetTrigger("End"))
                .Event(0, () => events.Add("begun")))
            .OnTrigger("Start", to: "Cover")
            .OnTrigger("End", to: "Idle");
        app.Add(new Node { animator });

        animator.SetTrigger("Start");
        app.Seconds(0.5f);
        Assert.Equal(1, alpha, 0.01f);

        // Now 1.5 seconds in, past the end of the one-second clip: its event at 1 has set End, and
        // alpha has stayed at the last key, 0.
        app.Seconds(1);
        Assert.Equal(("Idle", 0), (animator.CurrentState, alpha));
        Assert.Single(events);
    }

    [Fact]
    public void ALoopFiresItsEventsOnEveryLap()
    {
        using var app = new TestApp();
        var laps = 0;
        var turn = new Clip(0.25f, loop: true).Event(0, () => laps++);
        app.Add(new Node { new Animator { InPhysicsSteps = true }.State("Turn", turn) });
        app.Seconds(2.1f);

        // Laps begin at 0, 0.25 and so on up to 2.0, which makes nine by 2.1 seconds.
        Assert.Equal(9, laps);
    }
}
