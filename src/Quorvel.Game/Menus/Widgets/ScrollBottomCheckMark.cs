namespace Quorvel.Game;

/// <summary>Slides a marker under the button of the page that is shown, and enlarges that button's looks.</summary>
public sealed class ScrollBottomCheckMark(Widget marker, PageView pages) : Component
{
    const float GrowSeconds = 0.2f;

    public float activeScale = 1.25f;

    /// <summary>The icon and caption of each page's button, as one widget.</summary>
    public Widget[] toggles = [];

    int lastToggle = -1;

    public void CheckBottomTab(int index)
    {
        if (index == lastToggle)
            return;

        if (lastToggle >= 0)
        {
            AudioManager.Sfx("transition");
            toggles[lastToggle].ScaleTo(1, GrowSeconds);
        }

        toggles[index].ScaleTo(activeScale, GrowSeconds).Eased(Ease.OutBack);
        lastToggle = index;
    }

    protected override void Start()
    {
        marker.Width = pages.Width / toggles.Length;
        pages.PageChanged += CheckBottomTab;
        CheckBottomTab(pages.Page);
    }

    protected override void LateUpdate() =>
        marker.AnchoredPosition = marker.AnchoredPosition with { X = marker.Width * pages.PagePosition };
}
