namespace Quorvel.Content;

/// <summary>The main menu: four pages between a header and a tab bar, and whatever opens over them.</summary>
public static class MenuScene
{
    public const float HeaderHeight = 180;
    public const float TabBarHeight = 192;

    public static Node Build()
    {
        var menu = new MainMenuManager
        {
            levelParameters = [.. EconomyTables.BuiltIn.Tours.Select(Offer)],
            chestSprites = [.. ChestArt.All],
            toggleOn = Icons.ToggleOn,
            toggleOff = Icons.ToggleOff,
        };

        Widget[] pages =
        [
            new Widget("ShopPage"), // WIRE(economy): the shop; set menu.shopContent
            new Widget("CustomizePage"), // WIRE(economy)
            HomePage.Build(menu),
            new Widget("AvatarPage"), // WIRE(economy)
        ];
        menu.royalUI = new PageView("Pages", pages).FillY(HeaderHeight, TabBarHeight);
        menu.royalUI.GoTo(MenuPage.Home, animate: false);
        var tabBar = new MenuTabBar(menu.royalUI); // WIRE(economy): hang the badges on tabBar.Tabs[MenuPage.Customize/Avatar]

        return new Node("MainMenu")
        {
            new Canvas("Menu")
            {
                Panels.Backdrop(),
                menu.royalUI.With(new MenuScreenSelector(menu.royalUI, pages)),
                tabBar,
                ResultScreen.Build(menu),
                ProfileWindow.Build(menu),
                // WIRE(ui): the settings window, under the header so that the gear can close it; set menu.settingsTransition
                MenuHeader.Build(menu),
                ChestPopUp.Build(menu),
                DailyGiftViews.PopUp(menu),
                // WIRE(economy): the shop's pop-ups
                RateUsWindow.Build(menu),
                MenuHeader.Balances(),
                menu.coinsDaily.Node,
                menu.coinsResult.Node,
                menu.gemsResult.Node,
            },
            menu,
            SceneCurtain.Build(),
        };
    }

    static LevelParameters Offer(TourTable tour, int index) => new()
    {
        levelName = $"{index + 1}",
        levelEnum = (Tour)index,
        neededLevel = tour.Level,
        entryFee = tour.Fee,
        xpPerPosition = [.. tour.Xp],
        coinsPerPosition = [.. tour.Coins],
    };
}
