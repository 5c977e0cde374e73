namespace Quorvel.Game;

/// <summary>Hides the looks of a long list's items while they are scrolled out of view.</summary>
public sealed class ManageChildOptimalizations(Widget view) : Component
{
    /// <summary>The list moves after this has run, so items are shown a little before they arrive.</summary>
    const float Margin = 240;

    /// <summary>The looks of each item, without its controls.</summary>
    public readonly List<Widget> childs = [];

    protected override void LateUpdate()
    {
        var band = view.ScreenBounds.Grown(Margin);
        foreach (var child in childs)
            child.Visible = child.ScreenBounds.Overlaps(band);
    }
}
