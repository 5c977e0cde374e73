namespace Quorvel.Game;

// Putting the ball back, and its hole-in.
public sealed partial class BallController
{
    /// <summary>A round that was over sooner than this, in seconds, cannot have been played.</summary>
    const float ShortestRound = 1.5f;

    const float HoleInTextSeconds = 2;

    /// <summary>Where the ball lay at each shot, oldest first.</summary>
    public List<Vector3> ShootPositions { get; } = [];

    /// <summary>A shot was fired, and the ball has not rested since.</summary>
    public bool hasShootedFlag;

    public void ResetPos() => PutBack(ShootPositions.Count > 0 ? ShootPositions[0] : home.Position);

    public void ResetToLastPos() => Run(ResetAfterAFrame());

    public void AddToPositions()
    {
        if (Datacontainer.Instance is not { } data)
            return;

        var match = GameManager.i;
        var record = new Position(data.playerName, playedTime, match.moves);
        if (record.playedTime > ShortestRound && !match.positions.Exists(other => other.name == record.name))
        {
            match.positions.Add(record);
            if (record.moves == 1)
                StatsManager.i.AddHoleInOne();
            playedTime = 0;
        }

        // The hole is about to switch the ball off.
        match.Run(DisplayMoveCount(record.moves));
    }

    public async Routine DisplayMoveCount(int moves)
    {
        var inTutorial = Datacontainer.Instance is { onboarding: true };
        if (inTutorial)
            OnboardingManager.i.ContinueButton();
        GameManager.i.ShowBanner(
            inTutorial ? LString.NICE_ONE.Translated() : $"{LString.HOLE_IN_XX.Translated()} {moves}");
        await Wait.Seconds(HoleInTextSeconds);
        if (inTutorial)
            OnboardingManager.i.ContinueButton();
        GameManager.i.HideBanner();
    }

    async Routine ResetAfterAFrame()
    {
        tunnellingGuard.Enabled = false;
        await Wait.Frame;

        PutBack(TakeResetPosition());
        hasShootedFlag = false;
        rb.IsKinematic = true;
        CameraController.Instance?.ResetCameraAngle();
        Log.Info("Fallen out");
        GameManager.Instance?.countPositionReseted += 1;
        resetMagnet = true;
    }

    /// <summary>A ball that fell after it had come to rest lay somewhere unsafe, and goes back further.</summary>
    Vector3 TakeResetPosition()
    {
        if (ShootPositions.Count < (hasShootedFlag ? 1 : 3))
            return home.Position;

        var position = ShootPositions[hasShootedFlag ? ^1 : ^2];
        ShootPositions.Remove(ShootPositions[^1]);
        return position;
    }

    void PutBack(Vector3 position)
    {
        LeavePipe();
        tunnellingGuard.Enabled = false;
        PlaceAt(position);
        rb.Stop();
    }
}
