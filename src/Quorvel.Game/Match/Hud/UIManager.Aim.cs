namespace Quorvel.Game;

// Measures the aiming drag for the ball. All points are in canvas units.
public sealed partial class UIManager
{
    const float BandUnit = 450;
    const float ShortestShownPull = 0.1f;
    const float ZoomOutPull = 0.6f;

    /// <summary>The longest band.</summary>
    public float maxDragDistance = BandUnit;

    /// <summary>The percentage by which a club with overpower lengthens the pull.</summary>
    public float forcePercentCutoff = 12;

    public Vector2 scaledBallScreenPosition;
    public Vector2 scaledMousePosition;

    /// <summary>The end of the band: the pointer, kept within reach; the ball itself when not aiming.</summary>
    public Vector2 endTahLocalTransform;

    /// <summary>The band is at its full length.</summary>
    public bool maxTah;

    /// <summary>The pointer is beyond the band's reach, and the club allows overpower.</summary>
    public bool draggingInOverpower;

    public float distanceBetweenTahAndBall;
    public float forceDragDistance;

    bool isZoomedOut;

    static bool IsAiming => Ball.canDrag && Ball.isDragging;

    static bool IsBallAtRest => Ball.rb.IsKinematic || Ball.onLift;

    static bool HasOverpower => Ball.club is { enableOverpower: true };

    float Pull => distanceBetweenTahAndBall / BandUnit;

    public void DragBallToShoot()
    {
        scaledMousePosition = Input.Pointer;
        scaledBallScreenPosition = Camera.Main!.WorldToScreen(Ball.Node.Position).AsVector2();
        if (IsAiming)
        {
            StretchBand();
        }
        else
        {
            endTahLocalTransform = scaledBallScreenPosition;
            draggingInOverpower = false;
        }

        distanceBetweenTahAndBall = Vector2.Distance(scaledBallScreenPosition, endTahLocalTransform);
        forceDragDistance = Ball.CalculateForce(distanceBetweenTahAndBall, forcePercentCutoff, HasOverpower, false);
        if (!Ball.isTravelingTroughPipe)
            ZoomWithTheDrag();
    }

    static float ShareOfFullForce(float force) => Ball.GetForcePercentage(force, true, true, 101.25f, 1, -1);

    void StretchBand()
    {
        var pull = scaledMousePosition - scaledBallScreenPosition;
        maxTah = pull.Length() >= maxDragDistance;
        draggingInOverpower = maxTah && HasOverpower;
        endTahLocalTransform = scaledBallScreenPosition + (maxTah ? Vector2.Normalize(pull) * maxDragDistance : pull);
    }

    void ZoomWithTheDrag()
    {
        var camera = CameraController.i;
        if (!IsAiming)
        {
            isZoomedOut = false;
            if (Ball.canDrag || (!IsBallAtRest && !leaderBoard.Active))
                camera.CameraZoomInFast();
        }
        else if (isZoomedOut != (Pull > ZoomOutPull))
        {
            isZoomedOut = !isZoomedOut;
            if (isZoomedOut)
                camera.CameraZoomOut();
            else
                camera.CameraZoomIn();
        }
    }
}
