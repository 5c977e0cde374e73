namespace Quorvel.Engine;

/// <summary>The eye and the ear of a 3D scene. It looks along its node's forward.</summary>
public sealed class Camera : Component
{
    const float CanvasAspect = (float)Screen.Width / Screen.Height;

    /// <summary>The camera that the picture is drawn from; a scene that is only interface has none.</summary>
    public static Camera? Main => Stage.Current.Camera;

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>What shows where there is neither a mesh nor a sky.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>The view as the rules see it: at the last physics step.</summary>
    public Viewpoint View => new(Node.Position, Node.Rotation, FieldOfView, CanvasAspect);

    /// <summary>The view as this frame is drawn: between two physics steps.</summary>
    public Viewpoint DrawnView => DrawnViewFor(CanvasAspect);

    public Viewpoint DrawnViewFor(float aspect)
    {
        var drawn = Node.DrawnMatrix;
        return new Viewpoint(drawn.Translation, Quaternion.CreateFromRotationMatrix(drawn), FieldOfView, aspect);
    }

    /// <inheritdoc cref="Viewpoint.ToScreen"/>
    public Vector3 WorldToScreen(Vector3 point) => View.ToScreen(point);

    /// <summary>
    /// Where a node shows in this frame's picture. A marker placed by this does not shake against it.
    /// </summary>
    public Vector3 DrawnScreenPoint(Node node, Vector3 offset = default) =>
        DrawnView.ToScreen(node.DrawnPosition + offset);

    public bool Sees(in Bounds box) => View.Sees(box);

    protected override void OnEnable() => Stage.Current.Camera = this;

    protected override void LateUpdate() => AudioMixer.Current.Listener = Node.Position;

    protected override void OnDisable()
    {
        if (Main == this)
            Stage.Current.Camera = null;
    }
}
