namespace Quorvel.Game;

/// <summary>A bar of tabs, of which one is selected and lies under a highlight.</summary>
public sealed class TabMenu : Component
{
    public int defaultTab;

    public Button[] tabs = [];

    /// <summary>The highlight.</summary>
    public Widget mask = null!;

    public float maskPadding = 4;

    /// <summary>Gives a tab its looks; the second argument says whether it is the selected one.</summary>
    public Action<int, bool>? showTab;

    Action<int>? onTabChanged;

    /// <summary>-1 until the bar wakes.</summary>
    public int selectedTab { get; private set; } = -1;

    public void ChangeTab(int tab)
    {
        if (tab == selectedTab)
            return;

        if (selectedTab >= 0)
        {
            showTab?.Invoke(selectedTab, false);
            AudioManager.Sfx("click");
        }

        selectedTab = tab;
        showTab?.Invoke(tab, true);
        Run(MoveMask());
        onTabChanged?.Invoke(tab);
    }

    /// <summary>Replaces the listener, which hears of the selected tab at once.</summary>
    public void RegisterOnTabChangedListener(Action<int> listener)
    {
        onTabChanged = listener;
        if (selectedTab >= 0)
            listener(selectedTab);
    }

    protected override void Awake()
    {
        foreach (var (index, tab) in tabs.Index())
        {
            tab.Clicked += () => ChangeTab(index);
            showTab?.Invoke(index, false);
        }

        ChangeTab(defaultTab);
    }

    async Routine MoveMask()
    {
        // The tabs are laid out at the end of the frame.
        await Wait.Frame;
        var tab = tabs[selectedTab];
        mask.Width = tab.Width - 2 * maskPadding;
        mask.ScreenPosition += new Vector2(tab.ScreenBounds.Centre.X - mask.ScreenBounds.Centre.X, 0);
    }
}
