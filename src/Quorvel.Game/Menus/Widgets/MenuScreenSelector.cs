namespace Quorvel.Game;

/// <summary>Has only the pages drawn that are in view, or about to be. The others go on running.</summary>
public sealed class MenuScreenSelector(PageView scrollSnap, IReadOnlyList<Widget> screens) : Component
{
    /// <summary>In pages. The view moves after this has run, so a moving view needs its neighbours ready.</summary>
    const float ReachWhileMoving = 2;

    protected override void LateUpdate()
    {
        for (int page = 0; page < screens.Count; page++)
        {
            bool isPassing = scrollSnap.IsMoving && Math.Abs(page - scrollSnap.PagePosition) < ReachWhileMoving;
            screens[page].Visible = page == scrollSnap.Page || isPassing;
        }
    }
}
