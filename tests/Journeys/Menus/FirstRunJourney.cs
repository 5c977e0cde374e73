/*
 * Follows a new player from the name prompt through the practice holes, the tutorial round and the
 * menu guide to a first real match. FirstRunUntil plays the first run forward until a condition
 * holds, and the tests step in at chosen points to restart the game, cut the link or vary the name
 * and the round. Progress is judged by TutorialStage, by saved preferences and by the onboarding
 * flags. Most tests run both with and without a backend, since naming depends on it.
 */
namespace Quorvel.Journeys;

public class FirstRunJourney
{
    const string Countdown = "COUNTDOWN";
    const string Penalty = "PENALTY";

    /// <summary>
    /// The ways a player can spend the tutorial round; PlayTutorialRound acts each of them out.
    /// </summary>
    public enum Round
    {
        HolesFirst,
        HolesLast,
        /// <summary>
        /// Has no case in PlayTutorialRound: the player only reads the panels until the round ends
        /// by itself.
        /// </summary>
        NeverShoots,
        FallsOut,
        EndsBeforeTheCountdown,
        LeavesFromThePauseWindow,
    }

    /// <summary>
    /// Pairs six names with six rounds and repeats them for both backend settings, which makes
    /// twelve cases.
    /// </summary>
    public static IEnumerable<(bool, string, string, Round)> Roads()
    {
        foreach (bool withBackend in new[] { false, true })
        {
            // The backend numbers the players who have no name.
            string nameless = withBackend ? @"^Player\d{6}$" : "^Player$";
            yield return (withBackend, "", nameless, Round.HolesFirst);
            yield return (withBackend, " ", nameless, Round.HolesLast);
            // The name is cut to its first 16 characters, counting the space: 11 for the first
            // word, 1 for the space and 4 of the surname.
            yield return (withBackend, "Maximiliana Featherstonehaugh", "^Maximiliana Feat$", Round.FallsOut);
            yield return (withBackend, "Василиса", "^Василиса$", Round.NeverShoots);
            // Markup in a name has to survive as plain characters.
            yield return (withBackend, "<b>Zoë", "^<b>Zoë$", Round.EndsBeforeTheCountdown);
            yield return (withBackend, " Ada Lee ", "^Ada Lee$", Round.LeavesFromThePauseWindow);
        }
    }

    [Theory]
    [MemberData(nameof(Roads))]
    public void EveryNameAndEveryRoundLeadToARealMatch(bool withBackend, string typed, string shownName, Round round)
    {
        using var game = new GameDriver(new DriverOptions { NoBackend = !withBackend });
        EnterName(game, typed);
        // Requiring that the loading screen is not leaving keeps a scene that is already on its
        // way out from passing for the tutorial round.
        game.FirstRunUntil(() => Datacontainer.i.onboardingPlayers && GameManager.Instance is { hasMatchBegun: true }
            && !LoadingManager.i.IsLeaving, "the tutorial round");

        var explained = PlayTutorialRound(game, round);
        // Leaving by the pause window shows no panel. Every other round, even one that ends early,
        // must explain the countdown and then the penalty, each once and in that order.
        Assert.Equal(round == Round.LeavesFromThePauseWindow ? [] : [Countdown, Penalty], explained);

        game.FirstRunUntil(() => GameManager.Instance is { hasMatchBegun: true }, "the first match");
        Assert.EndsWith("_CASTLE", game.Scene);
        Assert.Matches(shownName, game.Read(PlayerWindowManager.GetPlayerName));
        Assert.Equal("Polygon", game.Read(() => Prefs.GetString("ballTexture")));
        Assert.False(game.Read(() => Datacontainer.i.onboarding || Datacontainer.i.onboardingPlayers));

        // A new backend has no other players' plays yet, and says so.
        Assert.All(game.Errors, line => Assert.StartsWith("There is no requested amount of replays", line));
    }

    [Fact]
    public void ANameThatIsTakenStillShowsAsItWasTyped()
    {
        using var game = new GameDriver();
        EnterName(game, "Ada");
        game.Until(() => Datacontainer.i.playerName == "Ada", "the name");

        // Signing out leaves the name with the old account, and starts a new player on this machine.
        game.Do(() => PFLogin.I.LogoutPressed());
        game.UntilScene("Splash");
        game.Restart();
        EnterName(game, "Ada");
        game.FirstRunUntil(() => MainMenuManager.Exists, "the menu");
        game.Frame();

        // The name is already taken by the first account, so the stored one gains six digits,
        // while the menu must still show the bare name.
        Assert.Matches(@"^Ada\d{6}$", game.Read(() => Datacontainer.i.playerName));
        Assert.Contains("Ada", game.Texts);
    }

    /// <summary>Each run gets one stage further than the last before it is killed.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARestartAtEveryStageLeadsOnToAFinishedMatch(bool withBackend)
    {
        using var game = new GameDriver(new DriverOptions { NoBackend = !withBackend });
        HashSet<string> killedAt = [];
        while (!game.Read(IsDone))
        {
            // The condition also records the stage: Add returns true only for a stage not seen
            // before. If a restart resumes at hole-0 and hole-0 is already in the set, play goes
            // on to the next new stage, so every pass either adds a stage or finds the first run
            // done.
            game.FirstRunUntil(
                () => IsDone() || (TutorialStage.Now() is { } stage && killedAt.Add(stage)), "a new stage");
            game.Wait(0.3f);
            game.Restart();
        }

        HashSet<string> landmarks = ["hole-0", "hole-3", "round-1", "round-3", "chest", "menu-usecard"];
        // The landmarks must be among the stages reached; further stages are allowed, so adding
        // one to the tutorial does not break this.
        Assert.Superset(landmarks, killedAt);
        game.FirstRun();
        game.TapWhenReady("Play");
        game.UntilScene("Loading");
        game.FirstRun();
        // After all the restarts the match counts as played once and has raised the level once.
        Assert.Equal((1, 2), (game.IntPref("GamesPlayed"), game.IntPref("Level")));

        static bool IsDone() => Prefs.GetBool(Datacontainer.UI_ONBOARDING_DONE);
    }

    /// <summary>The first hole begins again, the round counts as played, and the guide skips what is done.</summary>
    [Theory]
    [InlineData("hole-3", "hole-0")]
    [InlineData("round-0", "menu-chest-locked", "menu-chest-unlocked")]
    [InlineData("menu-buycard", "menu-customize")]
    [InlineData("menu-usecard", "menu-home")]
    public void ALostLinkLeadsOnToARealMatch(string lostAt, params string[] resumesAt)
    {
        foreach (bool withBackend in new[] { false, true })
        {
            using var game = new GameDriver(new DriverOptions { NoBackend = !withBackend });
            game.FirstRunUntil(() => TutorialStage.Now() == lostAt, lostAt);
            game.SetLink(false);
            game.UntilScene("Loading");
            game.Wait(5);
            game.SetLink(true);
            game.Until(() => TutorialStage.Now() != null, "the way back");
            // Several stages may be listed because the way back can differ: a link lost at round-0
            // may resume with the chest locked or already unlocked.
            Assert.Contains(game.Read(TutorialStage.Now), resumesAt);

            game.FirstRunUntil(() => Scenes.ActiveName.EndsWith("_CASTLE"), "the first match");
            Assert.False(game.Read(() => Datacontainer.i.onboarding || Datacontainer.i.onboardingPlayers));
        }
    }

    [Fact]
    public void OnlyWhatTheGuidePointsAtCanBeClicked()
    {
        using var game = new GameDriver(new DriverOptions { NoBackend = true }.WithPref(PrefKeys.FirstTimeOpening, 1));
        List<string> offered = [];
        // The callback runs before the driver acts. While the guide's bubble is showing, Single
        // fails unless exactly one control can be clicked, and the names gathered give the order
        // of the guide's steps.
        game.FirstRunUntil(() => Prefs.GetBool(Datacontainer.UI_ONBOARDING_DONE), "the first match", beforeActing: () =>
        {
            game.Wait(0.5f);
            if (game.Read(() => UIOnboardingController.Instance is { spotlight.bubble.Active: true }))
                offered.Add(Assert.Single(game.Controls).Name);
        });

        Assert.Equal(["ChestSlot0", "ChestSlot0", "Customize", "Polygon", "Polygon", "Home", "Play"], offered);
    }

    static void EnterName(GameDriver game, string name)
    {
        game.Until("NameInput");
        game.Type(name);
        game.PressKey(Key.Enter);
    }

    static void Shoot(GameDriver game, Vector2 pull)
    {
        game.Until(() => BallController.i.CanShoot, "the ball");
        game.Wait(1);
        // The position is read after the extra second, because the drag must start on the ball
        // where it has come to rest on the screen.
        var ball = new Vector2(game.Ball!.ScreenX, game.Ball.ScreenY);
        game.Drag(ball, ball + pull, seconds: 0.4f);
    }

    /// <summary>Gives the headers of the panels that the round has shown.</summary>
    static List<string> PlayTutorialRound(GameDriver game, Round round)
    {
        List<string> explained = [];
        switch (round)
        {
            case Round.HolesFirst:
                Assert.True(game.Bot.HoleOut());
                break;
            case Round.HolesLast:
                ReadPanel();
                // Reading the first panel comes before this, so the player holes out only after
                // the countdown has been explained. The ball starts slightly above the ground and
                // 1.5 units from the hole.
                game.Do(() => BallController.i.PlaceAt(GameManager.i.hole!.Position + new Vector3(0, 0.2f, -1.5f)));
                Assert.True(game.Bot.HoleOut());
                break;
            case Round.FallsOut:
                // Onto the bridge, which has no rail, and then off its side.
                Shoot(game, pull: new(0, -250));
                Shoot(game, pull: new(-300, 0));
                game.Until(() => StatsManager.i.GetPositionReset() > 0, "the fall");
                break;
            case Round.EndsBeforeTheCountdown:
                // Leaves only the first opponent in the standings, so the player's hole-out ends
                // the round before a third finisher can start the countdown.
                game.Do(() => GameManager.i.positions.RemoveRange(1, Standings.Opponents - 1));
                Assert.True(game.Bot.HoleOut());
                break;
            case Round.LeavesFromThePauseWindow:
                game.PressKey(Key.Escape);
                game.TapWhenReady("LEAVE MATCH");
                break;
        }

        // The condition does the work: each call reads one panel and adds its header, until the
        // round is leaving.
        while (ReadPanel())
        {
        }

        game.UntilScene("MainMenu");
        return explained;

        bool ReadPanel()
        {
            game.Until(() => LoadingManager.i.IsLeaving || OnboardingManager.i.IsPanelShown, "a panel or the way out");
            // Leaving is checked first, so a panel that is still up while the round leaves is not
            // read.
            if (game.Read(() => LoadingManager.i.IsLeaving))
                return false;

            // The round stands still for as long as the player reads, and a double click skips nothing.
            float clock = game.Read(() => GameManager.i.matchTime);
            game.Wait(12);
            Assert.Equal(clock, game.Read(() => GameManager.i.matchTime), tolerance: 0.05f);
            // Single fails when neither header or both are on the screen, so panels must come one
            // at a time.
            explained.Add(game.Texts.Single(text => text is Countdown or Penalty));
            // The button's place is kept because the second tap must land there even after the
            // first has closed the panel.
            var button = game.Controls.Single(control => control.Name == "Continue");
            game.Tap(new Vector2(button.X, button.Y));
            game.Tap(new Vector2(button.X, button.Y));
            return true;
        }
    }
}
