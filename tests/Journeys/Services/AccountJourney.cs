/*
 * Plays the meeting of two devices over one account, on a shared backend. The constructor leaves
 * home signed in as Robin and away at the choice between recovering that account and keeping its
 * own game, and each test takes one of the two ways. PlayerOf reads the id of the logged-in
 * player, which shows whether a device changed players.
 */
namespace Quorvel.Journeys;

public sealed class AccountJourney : IDisposable
{
    const string Password = "correct horse";

    readonly SharedBackend backend = new();
    readonly GameDriver home;
    readonly GameDriver away;

    /// <summary>
    /// A player with some progress links an account at home; on a second device, signing in meets it.
    /// </summary>
    public AccountJourney()
    {
        home = backend.Join(seed: 1);
        // The collected gift sets home's balance apart from a new player's, which the recovery
        // test relies on.
        home.TapThrough("DailyGift", "Collect", "Settings", "Login");
        home.SignIn("Robin", Password, create: true);
        home.Until("Logout");

        away = backend.Join(seed: 2);
        away.TapThrough("Settings", "Login");
        away.SignIn("Robin", "wrong password");
        away.Until("The name or password is wrong.");
        away.SignIn("Robin", Password);
        away.Until("Recover");
    }

    public void Dispose()
    {
        // Both games talk to the backend, so they end before it does.
        home.Dispose();
        away.Dispose();
        backend.Dispose();
    }

    [Fact]
    public void AnAccountIsRecoveredWithItsProgressAndLoggingOutGivesANewOne()
    {
        var fresh = away.Balance;
        // If the balances were equal here, the comparison after the recovery would prove nothing.
        Assert.NotEqual(fresh, home.Balance);

        away.TapThrough("Recover");
        away.SignIn("Robin", Password);
        away.UntilRestarted();
        Assert.Equal((PlayerOf(home), home.Balance), (PlayerOf(away), away.Balance));
        Assert.True(away.Shows("Robin"));

        away.TapThrough("Settings", "Logout", "ConfirmLogout");
        away.UntilRestarted();
        Assert.NotEqual(PlayerOf(home), PlayerOf(away));
        Assert.Equal(fresh, away.Balance);
        Assert.False(away.Shows("Robin"));
        Assert.DoesNotContain(away.LogLines, line => line.Contains(Password));
    }

    [Fact]
    public void KeepingThisGameMovesTheAccountToItAfterACancelledSheetIsTriedAgain()
    {
        string? player = PlayerOf(away);
        away.TapThrough("KeepThisGame", "ConfirmLogout");
        away.Until("AccountName");
        // Closing the sheet counts as a failed request, and its retry opens the sheet again.
        away.TapThrough("Close", "RetryRequest");
        away.SignIn("Robin", Password);
        away.Until("Logout");
        Assert.Equal(player, PlayerOf(away));

        // Home finds out at its next login that the account has moved: it offers Login where it
        // had offered Logout.
        home.ComeBack();
        home.TapThrough("Settings");
        home.Until("Login");
    }

    static string? PlayerOf(GameDriver game) => game.Read(() => PFLogin.I.PlayerID);
}
