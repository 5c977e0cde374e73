namespace Quorvel.Engine;

/// <summary>An area that can be tapped. Its children are its looks, and squash while it is held.</summary>
public class Button : Control
{
    const float SquashRate = 30;

    bool isHeld;

    public Button(string name, Action? onClick = null) : base(name) => Clicked += onClick;

    public event Action? Clicked;

    public event Action? Pressed;

    /// <summary>A press has ended, as a click or not.</summary>
    public event Action? Released;

    /// <summary>The scale at which it is drawn while held; 1 for no squash.</summary>
    public float PressedScale { get; set; } = 0.93f;

    /// <summary>Whether the back key clicks it, while it is the foremost such button that a tap would reach.</summary>
    public bool AnswersBackKey { get; set; }

    /// <summary>Whether it loses its colour while its own <see cref="Widget.Interactable"/> is off.</summary>
    public bool GreysWhenOff { get; set; }

    /// <summary>Does what a tap does, unless the button is unusable.</summary>
    public void Click()
    {
        if (IsUsable)
            Guard.Call(Clicked);
    }

    internal override void OnPress(Vector2 point)
    {
        isHeld = true;
        Guard.Call(Pressed);
    }

    internal override void OnRelease(bool isTap)
    {
        isHeld = false;
        Guard.Call(Released);
        if (isTap)
            Click();
    }

    protected internal override void Refresh(float seconds)
    {
        Squash = Approach.Smoothly(Squash, isHeld ? PressedScale : 1, SquashRate, seconds, closeEnough: 0.001f);
        if (GreysWhenOff)
            Greyed = !Interactable;
        base.Refresh(seconds);
    }
}
