namespace Quorvel.Game;

public enum MoveState
{
    MOVE = 0,
    WAIT = 1,

    /// <summary>No rest has been taken yet.</summary>
    NONE = 2,
}

/// <summary>Walks through a play: a sample each physics step during a motion, and none during a rest.</summary>
public sealed class Playback(AllData play)
{
    /// <summary>A shorter rest is a ball that stalled on a slope or was put back, not a player taking aim.</summary>
    const float ShortestAim = 0.4f;

    int samples;
    int motions;
    int rests;
    float moveTimeLeft;
    float waitTimeLeft;

    public MoveState State { get; private set; } = MoveState.NONE;

    public bool HasRunOut { get; private set; }

    /// <summary>Where the ball is in this step, or null while it rests and once the samples have run out.</summary>
    public BallTransform? NextSample()
    {
        if (State == MoveState.WAIT)
            return null;

        HasRunOut = samples == play.ballTransforms.Count;
        return HasRunOut ? null : play.ballTransforms[samples++];
    }

    /// <summary>Lets a step of time pass. True when a shot begins with it.</summary>
    public bool Step()
    {
        bool shoots = false;
        if (State == MoveState.WAIT && waitTimeLeft < 0 && motions < play.movedTimes.Count)
        {
            moveTimeLeft = play.movedTimes[motions++];
            State = MoveState.MOVE;
            shoots = play.waitedTimes[rests - 1] > ShortestAim;
        }

        bool isMotionOver = State == MoveState.NONE || (State == MoveState.MOVE && moveTimeLeft < 0);
        if (isMotionOver && rests < play.waitedTimes.Count)
        {
            waitTimeLeft = play.waitedTimes[rests++];
            State = MoveState.WAIT;
        }

        moveTimeLeft -= Time.Step;
        waitTimeLeft -= Time.Step;
        return shoots;
    }
}
