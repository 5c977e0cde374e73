namespace Quorvel.Engine;

/// <summary>Pages side by side, each as large as the view, that are swiped and come to rest on one.</summary>
public class PageView : Scroller
{
    /// <summary>A swipe at least this fast turns the page however short it is.</summary>
    const float FlickSpeed = 500;

    public PageView(string name, params IEnumerable<Widget> pages) : base(name, new Row(), isHorizontal: true) =>
        Content.Add(pages);

    public event Action? DragStarted;

    /// <summary>It is now on, or on its way to, another page.</summary>
    public event Action<int>? PageChanged;

    /// <summary>It has come to rest on a page, after a swipe or a <see cref="GoTo"/>.</summary>
    public event Action<int>? Settled;

    public int Page { get; private set; }

    public int PageCount => Content.Children.Count;

    /// <summary>Where it is in pages, with a fraction while it moves.</summary>
    public float PagePosition => Width > 0 ? Offset / Width : Page;

    public bool IsMoving => IsDragged || Target != null;

    public void GoTo(int page, bool animate = true)
    {
        int previous = Page;
        Page = Math.Clamp(page, 0, Math.Max(0, PageCount - 1));
        Target = Page * Width;
        if (!animate)
            Offset = Page * Width;
        if (Page != previous)
            PageChanged?.Invoke(Page);
    }

    public void Next() => GoTo(Page + 1);

    internal override void OnDragStart()
    {
        base.OnDragStart();
        DragStarted?.Invoke();
    }

    internal override void OnDragEnd()
    {
        base.OnDragEnd();
        float page = Math.Abs(Speed) < FlickSpeed ? MathF.Round(PagePosition)
            : Speed > 0 ? MathF.Ceiling(PagePosition)
            : MathF.Floor(PagePosition);
        GoTo((int)page);
    }

    internal override void OnWheel(float notches)
    {
        // A wheel that spins freely would otherwise race through the pages.
        if (Math.Abs(PagePosition - Page) < 0.5f)
            GoTo(Page - Math.Sign(notches));
    }

    protected internal override void Refresh(float seconds)
    {
        for (int i = 0; i < PageCount; i++)
            (Content.Children[i] as Widget)?.Wide(Width);
        base.Refresh(seconds);

        if (!IsMoving)
            Offset = Page * Width;
        else if (Target != null)
            Target = Page * Width;

        if (Glide(seconds))
            Settled?.Invoke(Page);
    }
}
