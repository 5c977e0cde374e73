/*
 * Handles whatever enters a zone's trigger, in two independent strands. DisableBalls goes by
 * isHole: outside the test version it takes a ball out of play after a short wait, and for a ghost
 * it adds an effect and sounds. OnTriggerEnter then goes by toPosition, but only for a node with a
 * BallController: the reset overlay through GameManager.ResetBall, an immediate ResetToLastPos, or
 * HoleIn, which ends the recording and fixes the player's time. A full hole therefore needs both
 * isHole and START.
 */
namespace Quorvel.Game;

/// <summary>The hole, or a zone that sends the player's ball back.</summary>
public sealed class ResetPos : Component
{
    const float SwallowSeconds = 0.3f;

    static readonly Vector3 EffectLift = new(0, 0.4f, 0);

    public enum ToPosition
    {
        /// <summary>The hole.</summary>
        START,

        /// <summary>A fall: back through the reset overlay.</summary>
        LAST_POS,

        /// <summary>Back at once, without overlay or sound.</summary>
        RESTART,
    }

    /// <summary>Every ball that enters is swallowed.</summary>
    public bool isHole;

    public ToPosition toPosition;

    bool once;

    /// <summary>
    /// Without a Datacontainer, or with testVersion set, the ball is neither disabled nor waited
    /// for, so a ghost's effect and sounds come at once; otherwise they follow after the delay.
    /// </summary>
    public async Routine DisableBalls(Collider other, float delay)
    {
        if (!isHole || other.Node.Get<Resetable>() is not { } ball)
            return;

        if (Datacontainer.Instance is { testVersion: false })
        {
            ball.DisableColliders();
            await Wait.Seconds(delay);
            ball.Disable();
            ball.GetRigidbody().IsKinematic = true;
        }

        if (ball is not RewindObject ghost)
            return;

        // Ghost IDs count from 1 and the list from 0, so ID 1 takes element 0. An ID past the end
        // yields null, which ShowEffect ignores.
        if (Datacontainer.Instance is { holeEffect: not null } data)
            ShowEffect(data.enemyHoleEffect.ElementAtOrDefault(ghost.rewindObjectID - 1));
        AudioManager.Sfx("holeIn_enemy");
        AudioManager.Sfx("hole_in_enemy");
    }

    protected override void OnTriggerEnter(Collider other)
    {
        Run(DisableBalls(other, SwallowSeconds));
        if (toPosition == ToPosition.LAST_POS)
            other.Node.Get<RewindObject>()?.HideTrail();
        if (other.Node.Get<BallController>() is not { } ball)
            return;

        switch (toPosition)
        {
            case ToPosition.LAST_POS:
                GameManager.i.ResetBall(0);
                break;
            case ToPosition.RESTART:
                ball.ResetToLastPos();
                break;
            case ToPosition.START:
                HoleIn(ball);
                break;
            default:
                Log.Info("No toPos");
                break;
        }
    }

    // A ball that was put back where a platform once stood can fall in again before its reset is over.
    protected override void OnTriggerStay(Collider other)
    {
        // Repeating the call in each step is harmless: ResetBall returns early while isReseting or
        // isInHole is set, so one fall starts one overlay.
        if (toPosition == ToPosition.LAST_POS && other.Node.Tag == Tags.Player)
            GameManager.i.ResetBall(0);
    }

    void HoleIn(BallController ball)
    {
        // Nothing in this class clears the flag again, so a ball that re-enters the hole cannot
        // overwrite its time or end the recording twice.
        if (once)
            return;

        once = true;
        var data = Datacontainer.Instance;
        var match = GameManager.i;
        if (data is { loadWithoutPlays: true, recordGame: false, onboarding: false, onboardingPlayers: false })
            CycleToNextLevel(data.levelDictionary);

        CameraSwitch.Instance?.ShowHole();
        RewindController.Instance?.EndRecord();
        ShowEffect(data?.holeEffect);
        ball.AddToPositions();
        if (data is { onboarding: true })
        {
            CustomAnalytics.Instance?.Tutorial1(match.moves);
            OnboardingManager.i.ContinueButton();
        }

        match.isInHole = true;
        // The match clock keeps counting after the hole-in, so the player's time has to be copied
        // at this moment.
        match.playedTime = match.matchTime;
        UIManager.Instance?.OnHoleIn();

        ball.rb.IsKinematic = true;
        ball.canDrag = false;
        ball.ballShadow.Active = false;
        // A single stroke plays holeInOne together with holeIn; three strokes play holeIn together
        // with hole_in_player.
        AudioManager.Instance?.Play(match.moves == 1 ? "holeInOne" : "holeIn", 1);
        AudioManager.Instance?.Play(match.moves == 1 ? "holeIn" : "hole_in_player", 1);
    }

    /// <summary>For developers who play without opponents: each hole leads straight to the next of its tour.</summary>
    static void CycleToNextLevel(LevelDictionary levels)
    {
        // The active scene's name must split at one underscore into exactly two pieces, the second
        // being a Tour in its exact case; otherwise no level is loaded.
        if (Scenes.ActiveName.Split('_') is not [_, var family] || !Enum.TryParse<Tour>(family, out var tour))
            return;

        Scenes.Load(LevelDictionary.SceneName(levels.TakeNextInTurn(tour), tour));
    }

    void ShowEffect(Template? effect)
    {
        if (effect != null)
            Scenes.Root.Spawn(effect, Node.Position + EffectLift);
    }
}
