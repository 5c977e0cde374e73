namespace Quorvel.Content;

/// <summary>A level's cameras, and the intro whose events begin the round.</summary>
static class LevelCameras
{
    /// <summary>
    /// The same on every hole, and never to be changed: movers run from the start of the scene, and recorded plays
    /// meet them at the right moment only if GO comes when it did for them.
    /// </summary>
    const float FlightSeconds = 4;

    /// <summary>GO follows two seconds later, when the camera has settled behind the ball.</summary>
    const float CountdownAt = FlightSeconds - 1.4f;

    const float AfterGo = CountdownAt + 2.5f;
    const float YouLeavesAt = FlightSeconds + 3;

    public static Node Build(LevelSite site)
    {
        var cameras = new CameraSwitch();
        var events = new CameraSwitchTrigger();
        return new Node("Cameras")
        {
            new Node("Main camera") { new Camera(), (cameras.brain = new CameraBrain()) },
            (cameras.introCamera = new FlightCamera(site.Flight, FlightSeconds)),
            (cameras.playCamera = new OrbitCamera { Yaw = site.TeeYaw }),
            (cameras.holeCamera = HoleCamera()),
            (cameras.cameraStateAnimator = Intro(events)),
            cameras,
            events,
            new CameraController(),
            new CameraObjectsManager
            {
                materialToChange = SeeThrough(),
                cameraLayerMask = Layers.Mask(Layers.Obstacle, Layers.Scenery),
                outlineWidth = 4,
                outlineColor = Color.White,
            },
        };
    }

    /// <summary>Faint and unlit: a building is many faces deep, and shaded ones would add up to a murk.</summary>
    static Material SeeThrough() =>
        new() { Color = Color.White.WithAlpha(0.09f), Shading = Shading.Unlit, Blend = Blend.Transparent };

    /// <summary>It holds the cup high in the picture, above the standings.</summary>
    static OrbitCamera HoleCamera() => new()
    {
        FollowOffset = new(0, 3.6f, -4.6f),
        TargetHeightOnScreen = 0.58f,
        KeepsHeading = true,
        Drift = 9,
        Damping = default,
    };

    static Animator Intro(CameraSwitchTrigger events) => new Animator { InPhysicsSteps = true }
        .State("Waiting")
        .State("Intro", new Clip(YouLeavesAt)
            .Event(CountdownAt, events.StartCoundown)
            .Event(FlightSeconds, events.EndAnim)
            .Event(FlightSeconds, events.EndCoundDown)
            .Event(AfterGo, events.StartReplays)
            .Event(YouLeavesAt, events.EndYou))
        .OnTrigger("Start", to: "Intro");
}
