namespace Quorvel.Game;

// The force of a pull, and the shot with the club's power and spread.
public sealed partial class BallController
{
    const float ForceCurveDivisor = 240;
    const float SlopeFreezePause = 0.5f;
    const float ForceFactorWithoutClub = 2;

    /// <summary>Divides the length of the pull.</summary>
    public float forceDragLenght;

    public float forceStrenghtWithoutClub;

    /// <summary>The force of the longest pull.</summary>
    public float FullForce => CalculateForce(UIManager.i.maxDragDistance, 0, HasOverpower, clamp: true);

    bool HasOverpower => club is { enableOverpower: true };

    public static float CalculateTahDist(float _tahDist, float _percent) => _tahDist * 0.01f * _percent + _tahDist;

    /// <summary>Grows with the cube of the pull, which leaves most of the band for fine putts.</summary>
    public float CalculateForce(float _tahDist, float _percent, bool enableOverpower, bool clamp)
    {
        if (_percent > 0 && enableOverpower)
            _tahDist = CalculateTahDist(_tahDist, _percent);
        if (clamp)
            _tahDist = Math.Clamp(_tahDist, 0, UIManager.i.maxDragDistance);
        var length = _tahDist / forceDragLenght;
        return length * (length / ForceCurveDivisor) * (length / ForceCurveDivisor);
    }

    public float GetForcePercentage(
        float _force, bool _dafualtMaxValue, bool _flip, float _maxValue, float _clamp, float _offset)
    {
        var share = (_force + _offset) / ((_dafualtMaxValue ? FullForce : _maxValue) + _offset);
        return Math.Clamp(_flip ? share : 1 - share, 0, _clamp);
    }

    /// <summary>The impulse of a pull's force, short of overpower.</summary>
    public float ImpulseOf(float force) => force * (club?.power ?? ForceFactorWithoutClub * forceStrenghtWithoutClub);

    /// <summary>The most degrees by which a shot of this force strays, short of overpower.</summary>
    public float SpreadOf(float force) => club?.SpreadAt(100 * GetForcePercentage(force, true, true, 0, 1, -1)) ?? 0;

    /// <summary>Plays a stroke, as letting go of the band does.</summary>
    public void Strike(Vector3 direction, float force)
    {
        if (club != null)
            ShootWithClub(direction, ImpulseOf(force), force);
        else
            Shoot(direction, ImpulseOf(force));
        ShootPositions.Add(Node.Position);
        hasShootedFlag = true;
        GameManager.Instance?.moves += 1;
    }

    public void ShootWithClub(Vector3 forceDir, float scaledForce, float force)
    {
        if (activeConsumables[JumpShotSlot])
            UseUpSlot(JumpShotSlot);

        var overpowers = HasOverpower && UIManager.Instance is { draggingInOverpower: true };
        var spread = overpowers ? club!.overpowerAccuracy : SpreadOf(force);
        Shoot(AimMaths.Turned(forceDir, Rng.Range(-spread, spread)), scaledForce * (overpowers ? club!.overpower : 1));
    }

    public void Shoot(Vector3 forceDir, float force)
    {
        MoveWithForceVector(forceDir, force);
        onLift = false;
        checkSpeedDelay = SlopeFreezePause;
        tunnellingGuard.Arm();
        ShowTrail(true);
        if (UIManager.Instance is { maxTah: true })
            SpawnEffect(shootEffect, Node.Position);
        AudioManager.Sfx("shoot");
        StatsManager.i.AddShots();
    }
}
