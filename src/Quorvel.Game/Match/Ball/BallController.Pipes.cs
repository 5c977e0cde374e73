/*
 * Moves the ball along a pipe's nodes by script instead of by physics. EnterPipe, called when the
 * ball meets a pipe's trigger, makes the body kinematic and switches the tunnelling guard off.
 * TravelThroughPipe then runs from FixedUpdate and places the ball by elapsed time. LeavePipe ends
 * the ride, at the last node or when a reset puts the ball back.
 */
namespace Quorvel.Game;

// The ride through a pipe: in sight as far as its first node, hidden from there to the last.
public sealed partial class BallController
{
    public const float PipeExitImpulse = 50;

    public bool isTravelingTroughPipe;

    PipeManager? pipeManager;
    Vector3 startBallPipePos;

    /// <summary>The node that the ball is heading for.</summary>
    int pipeIndex;

    float timeElapsed;

    void EnterPipe(PipeManager pipe)
    {
        if (isTravelingTroughPipe)
            return;

        pipeManager = pipe;
        pipeIndex = 0;
        timeElapsed = 0;
        startBallPipePos = Node.Position;
        isTravelingTroughPipe = true;
        rb.IsKinematic = true;
        tunnellingGuard.Enabled = false;
        ShowHat(false);
        AudioManager.Sfx("pipe_in");
    }

    void TravelThroughPipe()
    {
        if (pipeManager is not { } pipe)
            return;
        if (pipeIndex == pipe.pipeNodes.Count)
        {
            // This clears the pipeManager field, so the exit direction is read from the local.
            // Arming the guard after the ride keeps it from checking a line back to the entrance.
            LeavePipe();
            rb.IsKinematic = false;
            tunnellingGuard.Arm();
            rb.AddImpulse(pipe.pipeNodes[^1].Forward * PipeExitImpulse);
            AudioManager.Sfx("pipe_out");
            return;
        }

        CameraController.Instance?.PipeTravel();
        timeElapsed += Time.Step;
        // One step may pass several nodes, and leftover time counts towards the next stretch: 0.15
        // s against stretches of 0.1 s and 0.3 s leaves 0.05 s, a sixth of the second.
        while (pipeIndex < pipe.pipeNodes.Count && timeElapsed >= pipe.SecondsTo(pipeIndex, startBallPipePos))
        {
            timeElapsed -= pipe.SecondsTo(pipeIndex++, startBallPipePos);
            ShowInPipe(true);
        }

        Node.Position = pipeIndex == pipe.pipeNodes.Count ? pipe.pipeNodes[^1].Position : Vector3.Lerp(
            pipeIndex == 0 ? startBallPipePos : pipe.pipeNodes[pipeIndex - 1].Position,
            pipe.pipeNodes[pipeIndex].Position,
            timeElapsed / pipe.SecondsTo(pipeIndex, startBallPipePos));
    }

    void LeavePipe()
    {
        if (pipeManager == null)
            return;

        pipeManager = null;
        isTravelingTroughPipe = false;
        ShowInPipe(false);
        ShowHat(true);
    }

    void ShowInPipe(bool inside)
    {
        sphereCollider.Enabled = !inside;
        SetRenderer(!inside);
        ShowTrail(!inside);
    }
}
