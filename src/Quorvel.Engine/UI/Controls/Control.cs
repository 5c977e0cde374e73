namespace Quorvel.Engine;

/// <summary>A widget that a press works.</summary>
public abstract class Control : Widget
{
    protected Control(string name) : base(name) => BlocksPointer = true;

    /// <summary>What its labels say.</summary>
    public string VisibleText => string.Join(' ', Texts);

    /// <summary>Whether a drag that starts here stays with it, rather than scrolling what it lies in.</summary>
    internal virtual bool KeepsDrag => false;

    IEnumerable<string> Texts =>
        Ui.ShownAtOrBelow(this).OfType<Label>().Select(label => label.PlainText).Where(text => text != "");

    internal bool IsCalled(string nameOrText) =>
        Name == nameOrText || VisibleText == nameOrText || Texts.Contains(nameOrText);

    internal abstract void OnPress(Vector2 point);

    internal virtual void OnDrag(Vector2 point)
    {
    }

    /// <param name="isTap">The press ended on this control, and did not become a scroll.</param>
    internal virtual void OnRelease(bool isTap)
    {
    }
}
