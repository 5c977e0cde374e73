/*
 * Puts a button for each page of a PageView along the bottom and a marker behind the tab icons. A
 * press calls GoTo with the tab's index, so Entries must follow the order of the pages.
 * ScrollBottomCheckMark receives the marker, the pages and the tabs' looks.
 */
namespace Quorvel.Content;

/// <summary>The bar along the bottom of the menu, with a tab for each page.</summary>
public sealed class MenuTabBar : Widget
{
    /// <summary>
    /// The 4 is the number of Entries and has to change with it.
    /// </summary>
    public const float TabWidth = Screen.Width / 4f;

    static readonly (string Name, string TextId, Sprite Icon)[] Entries =
    [
        ("Shop", LString.SHOP, MenuArt.ShopTab),
        ("Customize", LString.CUSTOMIZE, MenuArt.CustomizeTab),
        ("Home", LString.HOME, MenuArt.HomeTab),
        ("Avatar", LString.AVATAR, MenuArt.AvatarTab),
    ];

    public MenuTabBar(PageView pages) : base("TabBar")
    {
        // Held in an array because the buttons and the check mark must get the same widgets.
        Widget[] looks = [.. Entries.Select(entry => Looks(entry.TextId, entry.Icon))];
        Tabs =
        [
            .. Entries.Select((entry, page) =>
                new Button(entry.Name, () => pages.GoTo(page)) { looks[page] }.Wide(TabWidth).Left(page * TabWidth)),
        ];
        // The negative insets make the slab stick out of its marker, by 18 at one end and 48 at
        // the other.
        var marker = new Widget("Marker") { new Slab(Palette.Neutral, radius: 36).Fill(6, -18, 6, -48) }
            .Wide(TabWidth).Left();

        Add(new Box(Color.Hex(0x173F88), Color.Hex(0x0D2559)).Blocking());
        Add(new Box(Color.Hex(0x3F8FE6)).Tall(5).Top());
        // The first tab is skipped, since a divider belongs only between two tabs: three lines for
        // four tabs, at the left edges of the last three.
        Add(Tabs.Skip(1).Select(tab => new Box(Color.White.WithAlpha(0.1f)).Wide(3).FillY(30).Left(tab.OffsetMin.X)));
        Add(marker);
        Add(Tabs);
        Add(new ScrollBottomCheckMark(marker, pages) { toggles = looks });
        this.Tall(MenuScene.TabBarHeight).Bottom();
    }

    /// <summary>In the order of <see cref="MenuPage"/>.</summary>
    public IReadOnlyList<Button> Tabs { get; }

    /// <summary>
    /// The badge becomes a child of the tab; a page outside 0 to 3 throws.
    /// </summary>
    public void Hang(Badge badge, int page) => Tabs[page].Add(badge.Right(36).Top(12).Pivoted());

    static Widget Looks(string textId, Sprite icon) => new Widget("Looks")
    {
        new Picture(icon).Sized(120).Bottom(42),
        Labels.Of(textId, TextStyles.Small).OneLine().Sized(198, 40).Bottom(),
    }.Sized(TabWidth, 164).Bottom(14);
}
