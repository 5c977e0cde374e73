/*
 * Checks the values and callbacks of tweens at chosen moments, alone and chained in a sequence,
 * including what happens when the owner is destroyed or the sequence is skipped.
 */
namespace Quorvel.Engine.Tests;

public class TweenTests
{
    [Fact]
    public void ATweenEasesOutAndEndsWithItsOwnerWithoutCompleting()
    {
        using var app = new TestApp();
        var owner = app.Add(new Node());
        var (value, completed) = (0f, false);
        owner.Tween(0, 100, 1, now => value = now).OnComplete(() => completed = true);

        app.Seconds(0.5f);
        owner.Destroy();
        app.Seconds(1);

        // The default easing slows down towards the end: halfway through it has covered 1 - 0.5² =
        // 0.75 of the way. Destroying the owner freezes the value there.
        Assert.Equal(75, value, 0.01f);
        Assert.False(completed);
    }

    [Fact]
    public void AYoyoComesBack()
    {
        using var app = new TestApp();
        var value = 0f;
        Scenes.Root.Tween(0, 100, 1, now => value = now).Linear().Delayed(1).Yoyo();

        // After the delay the value rises from 1 s to 2 s and falls until 3 s, so at 2.75 s it is
        // back at 25. At 3.25 s it is 25 again, this time rising, so the yoyo goes on repeating.
        app.Seconds(2.75f);
        Assert.Equal(25, value, 0.01f);
        app.Seconds(0.5f);
        Assert.Equal(25, value, 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASequenceRunsEachStepFromWhereTheLastLeftOffAlsoWhenSkipped(bool skip)
    {
        using var app = new TestApp();
        var node = app.Add(new Node());
        var seen = new List<float>();
        // Scaling takes the first second, the pause the next, and the last scaling and the move
        // share the third. At 2.5 s the scale is halfway from 3 to 5, provided the step starts
        // from the 3 it finds and not from the scale at creation.
        var sequence = node.Sequence()
            .Then(node.ScaleTo(3, 1))
            .Then(() => seen.Add(node.LocalScale.X))
            .Pause(1)
            .Then(node.ScaleTo(5, 1).Linear())
            .And(node.MoveTo(Vector3.Right, 1))
            .OnComplete(() => seen.Add(node.LocalScale.X + node.Position.X));

        if (skip)
        {
            // Skipping must still apply the steps in order, so the callback in the middle sees 3
            // and the final one 5 + 1 = 6.
            sequence.Complete();
        }
        else
        {
            app.Seconds(2.5f);
            Assert.Equal(4, node.LocalScale.X, 0.01f);
        }

        app.Seconds(1);
        Assert.Equal([3, 6], seen);
    }
}
