/*
 * Checks what the game exchanges with the services around it: the events it writes to the
 * analytics file, the notifications it shows through the shell, and the rating it stores. Each
 * test drives a game of its own from the menu, and reads the result from the event file, the
 * QuietShell or the preferences.
 */
using Quorvel.Desktop;

namespace Quorvel.Journeys;

public class DeviceServicesJourney
{
    [Fact]
    public void AMatchWritesItsEvents()
    {
        using var game = GameDriver.AtMenu();
        // Read before the match, because the event reports the coins after the entry fee of 50 is
        // paid.
        var (coins, gems) = game.Balance;
        game.TapWhenReady("Play");
        for (int round = 0; round < Standings.Rounds; round++)
        {
            game.Until(() => GameManager.Exists, "the level");
            game.PlayRound();
        }

        Assert.Equal(0, (int)game.ParametersOf("start_game").Single()["first_time"]!);
        // The texts are compared as they stand, so the order of the properties counts; the line
        // break is taken out because ToJsonString writes a single line.
        Assert.Equal(
            $$"""
            {"tour_id":1,"unlocked_tour_id":1,"player_level":1,"number_of_coins":{{coins - 50}},
            "number_of_stones":{{gems}},"f_id":1,"app_version":"{{Device.AppVersion}}"}
            """.ReplaceLineEndings(""),
            game.ParametersOf("play_tour").Single().ToJsonString());

        var rounds = game.ParametersOf("level_completed");
        // As many distinct levels as rounds also means that no level is played twice in a match.
        Assert.Equal(Standings.Rounds, rounds.Select(round => (int)round["game_level"]!).Distinct().Count());
        Assert.All(rounds, round =>
        {
            Assert.InRange((int)round["number_of_strokes"]!, 1, 20);
            Assert.InRange((int)round["ranking"]!, 1, 5);
            Assert.InRange((float)round["duration"]!, 1, 200);
            Assert.Equal((0, 1), ((int)round["play_difficulty"]!, (int)round["f_id"]!));
        });
    }

    // The gift is collected at noon, UTC, in a time zone in which the next falls due at night.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANotificationOutlastsARestartAndWaitsForTheLocalMorning(bool noBackend)
    {
        double giftHours = EconomyTables.BuiltIn.DailyGift.Hours;
        // Finds the offset at which noon UTC plus the gift's hours is 3 o'clock locally, wrapped
        // into -12 to 12. With 24 hours it would be (3 - 12 - 24 + 60) % 24 - 12 = -9, and noon
        // UTC is indeed 3:00 at -9.
        var threeInTheMorning = TimeSpan.FromHours((3 - 12 - giftHours + 60) % 24 - 12);
        var shell = new QuietShell();
        using var game = GameDriver.AtMenu(new()
        {
            NoBackend = noBackend,
            TimeZone = TimeZoneInfo.CreateCustomTimeZone("Far", threeInTheMorning, "Far", "Far"),
            Configure = options => options with { Shell = shell },
        });
        game.Skip(TimeSpan.FromDays(1));
        game.TapThrough("DailyGift", "Collect");
        game.Wait(3);
        game.ComeBack();
        // Forgets what was shown so far, so that only notifications after the restart count.
        shell.Showing.Clear();

        // The gift falls due at 3:00, so this stops at about 7:54, still too early; the next 0.2
        // hours lead to about 8:06, when the notification must be there.
        game.Skip(TimeSpan.FromHours(giftHours + 4.9));
        Assert.DoesNotContain(shell.Showing, shown => shown.Id == Notifications.NOTIF_REWARD);
        game.Skip(TimeSpan.FromHours(0.2));
        Assert.Single(shell.Showing, shown => shown.Id == Notifications.NOTIF_REWARD);

        game.TapThrough("DailyGift");
        Assert.DoesNotContain(shell.Showing, shown => shown.Id == Notifications.NOTIF_REWARD);
    }

    [Fact]
    public void TheRateUsPopUpClosesForGoodOnlyWhenStarsAreGiven()
    {
        using var game = GameDriver.AtMenu();
        game.Do(() => MainMenuManager.i.ShowRateUs());
        game.TapThrough("RateUs");
        game.Until("Star1");
        // A rating can be sent only after a star is chosen.
        Assert.False(game.Shows("SendRating"));
        game.TapThrough("Close");
        game.Until("RateUs");
        // Closing without stars leaves the flag at 0, and the RateUs button stays.
        Assert.Equal(0, game.IntPref("RateUs"));

        game.TapThrough("RateUs", "Star4", "SendRating");
        game.Until("Play");
        Assert.Equal((1, 4), (game.IntPref("RateUs"), game.IntPref(StarReview.StarsKey)));
    }
}
