/*
 * Assembles the main menu around one MainMenuManager and returns it as a node. The builders fill
 * the manager's fields as they run, so it is complete only once Build returns. The order matters
 * twice: the children of the canvas are drawn from first to last, and some lines read what earlier
 * ones have set. The page order is shared with MenuTabBar and MenuPage.
 */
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

        var collection = CollectionPages.Manager();
        Widget[] pages =
        [
            ShopPage.Build(out menu.shopContent),
            CollectionPages.Customize(collection),
            HomePage.Build(menu, out var play),
            CollectionPages.Avatars(collection),
        ];
        menu.royalUI = new PageView("Pages", pages).FillY(HeaderHeight, TabBarHeight);
        // The value of MenuPage.Home has to be the index of the home page in the array above,
        // which is 2 counting from 0.
        menu.royalUI.GoTo(MenuPage.Home, animate: false);
        var tabBar = new MenuTabBar(menu.royalUI);
        tabBar.Hang(collection.notificationCustomize, MenuPage.Customize);
        tabBar.Hang(collection.avatarTabContent[0].badge, MenuPage.Avatar);
        // Find has to succeed here: the exclamation mark only quiets the compiler and checks
        // nothing at run time.
        var tutorial = new MenuTutorialScreen(tabBar, play, collection.customizeTabContent[0].page.Find<ScrollView>()!);

        return new Node("MainMenu")
        {
            new Canvas("Menu")
            {
                // The backdrop comes first and so lies behind the rest. The balances follow the
                // pop-ups in order to stay visible over them, and coinsDaily can be read further
                // down only because DailyGiftViews.PopUp has set it by then.
                Panels.Backdrop(),
                menu.royalUI.With(new MenuScreenSelector(menu.royalUI, pages)),
                tabBar,
                ResultScreen.Build(menu),
                ProfileWindow.Build(menu),
                MenuHeader.Build(menu),
                tutorial.Mask,
                ChestPopUp.Build(menu),
                DailyGiftViews.PopUp(menu),
                ShopPopUps.Build(),
                RateUsWindow.Build(menu),
                MenuHeader.Balances(),
                tutorial.Guide,
                menu.coinsDaily.Node,
                menu.coinsResult.Node,
                menu.gemsResult.Node,
                (menu.settingsScreen = SettingsScreen.Build(menu.OnSettingsButtonClick, out menu.settingsTransition)),
            },
            new Canvas("Quit", SortOrders.QuitQuestion) { QuitWindow.Build(menu) },
            menu,
            collection,
            SceneCurtain.Build(),
        };
    }

    /// <summary>
    /// Turns a row of the tour table into the manager's form. Its place gives both name and enum
    /// value, so index 0 becomes "1" and the Tour of value 0; reordering the table would change
    /// which tour a row describes.
    /// </summary>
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
