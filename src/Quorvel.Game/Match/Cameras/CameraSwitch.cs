namespace Quorvel.Game;

/// <summary>Chooses the level's camera: the intro's flight, the one behind the ball, or the one at the hole.</summary>
public sealed class CameraSwitch : Manager<CameraSwitch>
{
    const float BlendToPlay = 0.6f;
    const float BlendToHole = 1.2f;

    public CameraBrain brain = null!;
    public VirtualCamera introCamera = null!;
    public OrbitCamera playCamera = null!;
    public OrbitCamera holeCamera = null!;

    /// <summary>On the trigger "Start" it plays the clip whose events begin the round.</summary>
    public Animator cameraStateAnimator = null!;

    /// <summary>The intro's flight runs.</summary>
    public bool cameraState;

    public void StartCamera()
    {
        cameraState = true;
        brain.Show(introCamera);
        cameraStateAnimator.SetTrigger("Start");
        BallController.i.canDrag = false;
    }

    public void EndCamera()
    {
        cameraState = false;
        if (brain.Live != holeCamera)
            brain.Show(playCamera, BlendToPlay);
    }

    public void ShowHole() => brain.Show(holeCamera, BlendToHole);

    /// <summary>A level that skips the intro begins behind the ball.</summary>
    protected override void Start()
    {
        if (brain.Live == null)
            brain.Show(playCamera);
    }
}

/// <summary>Marks the cup, for the cameras.</summary>
public sealed class FindHoleCam : Component;
