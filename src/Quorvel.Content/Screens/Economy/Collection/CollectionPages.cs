/*
 * Builds the tabbed card lists for ball looks and for avatars, and wires them into one
 * CustomizeManager. Call Manager first, then pass its result to Customize and Avatars, which fill
 * separate fields of it. Both turn Tab records into scrolling pages and buttons, and Layout puts
 * the pages under a shared tab bar. A tab is known by its index, so pages and buttons must stay in
 * the same order.
 */
namespace Quorvel.Content;

/// <summary>The menu's two pages of cards: the ball's looks, and the avatars. Each fills its parent.</summary>
public static class CollectionPages
{
    const float TabBarHeight = 168;
    const float Margin = 24;

    /// <summary>A kind's tab is marked with the picture of one of its items.</summary>
    sealed record Tab(RewardType Kind, string Name, string TextId, string Emblem);

    /// <summary>
    /// Reads PossibleRewardManager.i, which must already hold its rewards: FindAll copies the
    /// matching ones into a new list, so rewards added later are not picked up.
    /// </summary>
    public static CustomizeManager Manager() => new()
    {
        cardPrefab = CollectionCard.Build,
        defaultRewards = PossibleRewardManager.i.possibleRewards.FindAll(reward => reward.isDefault),
        notificationCustomize = NewBadge(),
    };

    public static Widget Customize(CustomizeManager manager)
    {
        Tab[] tabs =
        [
            new(RewardType.Ball, "Balls", LString.BALLS, "Beach Ball"),
            new(RewardType.Trails, "Trails", LString.TRAILS, "Rainbow"),
            new(RewardType.HoleEffect, "Effects", LString.HOLE_EFFECT, "Stars"),
            new(RewardType.Hat, "Hats", LString.HATS, "Crown"),
        ];
        // ConvertAll keeps the order of the tabs array, so page 2 and button 2 both belong to
        // HoleEffect. To add a kind, add one row above.
        var pages = manager.customizeTabContent = Array.ConvertAll(tabs, Page);
        var buttons = Array.ConvertAll(tabs, TabButton);
        // Page makes the badge but leaves it without a parent; here it goes to the top right
        // corner of the button with the same index.
        foreach (var (button, page) in buttons.Zip(pages))
            button.Add(page.badge.Right(12).Top(8).Pivoted());
        return Layout(pages, manager.customizeTabMenu = new TabMenu { tabs = buttons });
    }

    /// <summary>Its badge is not on the page: it belongs on the menu's own avatar tab.</summary>
    public static Widget Avatars(CustomizeManager manager)
    {
        var tab = new Tab(RewardType.Character, "Avatars", LString.AVATARS, "Foxy");
        manager.avatarTabContent = [Page(tab)];
        return Layout(manager.avatarTabContent, manager.avatarTabMenu = new TabMenu { tabs = [TabButton(tab)] });
    }

    static Widget Layout(CardPage[] pages, TabMenu menu)
    {
        // Splits the bar into equal shares by anchors: of four tabs, index 1 spans 0.25 to 0.5,
        // while the single avatar tab spans 0 to 1. The casts and the 1f keep the division from
        // being done in integers.
        foreach (var (index, tab) in menu.tabs.Index())
        {
            tab.AnchorMin = new((float)index / menu.tabs.Length, 0);
            tab.AnchorMax = new((index + 1f) / menu.tabs.Length, 1);
        }

        menu.maskPadding = 8;
        menu.showTab = (index, selected) => menu.tabs[index].Alpha = selected ? 1 : 0.8f;
        return new Widget("Collection")
        {
            new Widget("Pages").FillY(Margin + TabBarHeight / 2, 0).With(pages.Select(page => page.page)),
            TabBar().FillX(Margin).Tall(TabBarHeight).Top(Margin).Blocking()
                .With([menu.mask = new Slab(Palette.Neutral).Wide(0).FillY(10), .. menu.tabs])
                .With(menu),
        };
    }

    static Box TabBar() => new(Color.Hex(0x143A7C), Color.Hex(0x0E2A60), 40)
    {
        Outline = 5,
        OutlineColor = Palette.Outline,
        Shadow = 10,
    };

    static CardPage Page(Tab tab)
    {
        // The list starts at 24 + 84 = 108, behind the middle of the bar, so cards scroll away
        // under it. The bar ends at 24 + 168 = 192, and this padding of 84 + 36 puts the first
        // card at 228, 36 below it.
        var shelf = CardParts.Shelf().Padded(new Edges(0, TabBarHeight / 2 + 36, 0, 48));
        var list = new ScrollView($"{tab.Name}List", shelf);
        return new CardPage { kind = tab.Kind, page = list, cardsParent = shelf, badge = NewBadge() };
    }

    static Button TabButton(Tab tab)
    {
        // Find may give null, and then the picture gets a null sprite instead of the lookup
        // throwing.
        var emblem = new Picture(PossibleRewardManager.i.Find(tab.Emblem)?.sprite);
        return tab.Kind == RewardType.Character
            ? new Button(tab.Name)
            {
                new Row(24) { emblem.Sized(104), Labels.Of(tab.TextId, TextStyles.Title).AutoWidth() }
                    .FillY(0, Slab.Lip),
            }
            : new Button(tab.Name)
            {
                emblem.Sized(96).Top(12),
                Labels.Of(tab.TextId, TextStyles.Small).OneLine().FillX(14).Tall(44).Bottom(22),
            };
    }

    static Badge NewBadge()
    {
        var badge = new Badge();
        return badge.Sized(56).Hidden().With(
            new Box(Palette.Danger, Box.Round) { Outline = 5, OutlineColor = Color.White },
            badge.text = new Label(TextStyles.Small).OneLine());
    }
}
