/*
 * Follows the login from the loading scene to the menu: moving local progress to the backend,
 * repeating lost requests, taking the server's tables, logging out and keeping the clock. The
 * tests shape what the login meets through the driver's options and through Network, which loses
 * or edits answers. They then read the managers and preferences to see what the game has taken
 * over.
 */
using Vorteka;

namespace Quorvel.Journeys;

public class LoginTests
{
    /// <summary>
    /// So far from UTC that a mix-up of local and universal time would shift a timer by 13 hours.
    /// </summary>
    static readonly TimeZoneInfo FarEast = TimeZoneInfo.CreateCustomTimeZone("+13", TimeSpan.FromHours(13), null, null);

    readonly Network network = new();

    [Fact]
    public void ProgressMadeOnLocalRulesMovesToTheBackendAndThenOutlivesThePreferences()
    {
        var useBackend = false;
        // Configure reads useBackend each time it is called, so changing the variable before
        // Restart switches the same game to the backend.
        using var game =
            GameDriver.AtMenu(new() { TimeZone = FarEast, Configure = host => host with { NoBackend = !useBackend } });
        game.Do(() =>
        {
            ScoreManager.i.SetCoins(4321);
            ScoreManager.i.SetXPAndLevel(900);
            StatsManager.i.AddChestsUnlocked();
            ItemsManager.i.unlockItemsByList(["Crown"]);
            Prefs.SetInt("Chest2", (int)ChestType.Rare);
            StoredTimer.ChestSlot(2).Save(Device.Now, Device.Now.AddMinutes(40), Device.Now);
        });
        game.Do(() => Prefs.Save());

        useBackend = true;
        game.Restart();
        game.UntilMenu();
        AssertProgress(minutesLeft: 40);

        // Half an hour passes while 40 minutes were left, so the chest's timer must stand at 10
        // after the next login.
        game.Skip(TimeSpan.FromMinutes(30));
        // With the preferences and the item file gone, whatever the next check finds must have
        // come from the backend.
        game.Do(Prefs.DeleteAll);
        game.Do(() => Prefs.Save());
        File.Delete(Path.Combine(game.DataFolder, "Items.bin"));
        game.Restart();
        game.UntilMenu();
        AssertProgress(minutesLeft: 10);

        void AssertProgress(int minutesLeft) => game.Do(() =>
        {
            // The level was never set directly; 900 experience points make it 3.
            Assert.Equal(
                (4321, 900, 3), (ScoreManager.i.GetCoins(), ScoreManager.i.GetXp(), ScoreManager.i.GetLevel()));
            Assert.True(ItemsManager.i.GetItemByName("Crown", RewardType.Hat)?.isUnlocked);
            var end = PFLogin.LoadDateTime("unlockEndTime2");
            // The range is a minute wide because the clock runs on during the restart.
            Assert.InRange((end - PFManager.I.CurrentTime).TotalMinutes, minutesLeft - 1, minutesLeft);
        });
    }

    [Fact]
    public void TheLoginKeepsTryingAtAPaceAndChangesNothingUntilItIsAnswered()
    {
        network.LoseAnswers("LoginWithAndroidDeviceID");
        network.LoseAnswers("LoadPlayerData");
        // Built directly rather than with AtMenu, since this login cannot reach the menu yet.
        using var game = new GameDriver(network.Behind().AsReturningPlayer());

        game.Wait(60);
        // Between 12 and 17 attempts in a minute mean a pause of roughly four to five seconds.
        Assert.InRange(network.Count("LoginWithAndroidDeviceID"), 12, 17);
        // The login now succeeds but the player's data is still lost, so the game must stay in
        // Loading with its coins untouched.
        network.Answers.Remove("LoginWithAndroidDeviceID");
        game.Wait(30);
        Assert.Equal(("Loading", 0), (game.Scene, game.IntPref("Coins")));

        network.Answers.Clear();
        game.UntilMenu();
        Assert.Equal(500, game.IntPref("Coins"));
    }

    [Fact]
    public void TheServersTablesAreTakenAndWhatThisBuildDoesNotKnowIsSkipped()
    {
        network.ChangeResult("LoadPlayerData", state =>
        {
            state["levelingConfig"]!["levels"]![1]!["xp"] = 111;
            state["toursConfig"]!["tours"]![0]!["price"] = 77;
            state["chestsConfig"]!["chests"]!["Rare"]!["unlockPrice"] = 99;
            // Cloned because a JSON node can have just one parent; assigning the Rare node itself
            // would throw.
            state["chestsConfig"]!["chests"]!["Plutonium"] = state["chestsConfig"]!["chests"]!["Rare"]!.DeepClone();
            state["rewards"]!["chests"]![1]!["type"] = "Plutonium";
            state["items"]!["items"]![0]!["name"] = "Ball of Tomorrow";
            state["items"]!["items"]![1]!["rarity"] = "7";
        });
        using var game = GameDriver.AtMenu(network.Behind());

        Assert.Equal((111, 99), game.Read(() =>
            (ScoreManager.i.levelXpPreferences[1].xp, Datacontainer.i.ChestTableOf(ChestType.Rare).GemsToUnlock)));
        Assert.Contains(game.Texts, text => text.StartsWith("77"));
        // The slot held a chest type unknown to the game, so it is left empty.
        Assert.Equal(0, game.IntPref("Chest1"));
    }

    [Fact]
    public void LoggingOutAfterAMatchLeadsToTheMenuOfANewPlayer()
    {
        using var game = GameDriver.AtMenu(new DriverOptions().WithPref("Coins", 9000).WithPref("Xp", 4000));
        // The level follows from the 4000 experience points, which shows that they were loaded
        // before the logout.
        Assert.Equal(6, game.IntPref("Level"));
        game.Do(() => LoadingManager.loadState = LoadState.NAME);

        game.Do(() => PFLogin.I.LogoutPressed());
        game.UntilScene("Splash");
        game.UntilScene("Loading");
        // Waiting for any other scene, not for the menu, lets a wrong turn fail below with that
        // scene's name.
        game.Until(() => Scenes.ActiveName != "Loading", "the next scene");

        Assert.Equal(
            ("MainMenu", 500, 0, 1), (game.Scene, game.IntPref("Coins"), game.IntPref("Xp"), game.IntPref("Level")));
    }

    [Fact]
    public void TheNetworkClockShowsTheBackendsTimeInTheDevicesZoneAndNoticesTheLink()
    {
        using var game = GameDriver.AtMenu(new() { TimeZone = FarEast });
        var tools = game.Read(() => NetworkTools.i);
        var changes = new List<bool>();
        (tools.onInternetEnabled, tools.onInternetDisabled) = (() => changes.Add(true), () => changes.Add(false));
        tools.daysShift = 2;

        game.Wait(12);
        // The shown time is the device's local time plus the two days of daysShift.
        Assert.Equal(game.Read(() => Device.Now).AddDays(2), new DateTime(tools.nowTicks), TimeSpan.FromSeconds(0.1));

        foreach (var isUp in new[] { false, true })
        {
            game.SetLink(isUp);
            game.Wait(1.2f);
        }
        // Exactly two entries also show that nothing was reported during the 12 seconds when the
        // link stayed up.
        Assert.Equal([false, true], changes);
    }
}
