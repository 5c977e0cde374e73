namespace Quorvel.Game;

/// <summary>Plays a button's whole press and release, however quick the click, and only then runs its action.</summary>
public sealed class ButtonTween(Button parentButton, Action submit) : Component
{
    /// <summary>The button works once, until this is enabled again.</summary>
    public bool setInactiveAfterTween;

    public Vector2 pressedScale = new(0.9f);

    /// <summary>Zero along an axis keeps the scale that the button starts with.</summary>
    public Vector2 releasedScale;

    public float duration = 0.08f;
    public Ease ease = Ease.OutQuad;

    Tween? press;
    bool isClicked;

    protected override void Awake()
    {
        parentButton.PressedScale = 1;
        parentButton.Pressed += OnButtonDown;
        parentButton.Released += () => Run(OnButtonUp());
        parentButton.Clicked += () => isClicked = true;
    }

    protected override void OnEnable() => parentButton.Interactable = true;

    protected override void Start() => releasedScale = new(
        releasedScale.X == 0 ? parentButton.LocalScale.X : releasedScale.X,
        releasedScale.Y == 0 ? parentButton.LocalScale.Y : releasedScale.Y);

    void OnButtonDown()
    {
        StopTasks();
        parentButton.KillTweens();
        press = ScaleTo(pressedScale);
    }

    async Routine OnButtonUp()
    {
        if (press != null)
            await press;
        await ScaleTo(releasedScale);

        // A press that was dragged off the button springs back without acting.
        if (!isClicked)
            return;

        isClicked = false;
        if (parentButton.IsUsable)
            submit();
        if (setInactiveAfterTween)
            parentButton.Interactable = false;
    }

    Tween ScaleTo(Vector2 scale) =>
        parentButton.ScaleTo(new Vector3(scale, parentButton.LocalScale.Z), duration).Eased(ease);
}
