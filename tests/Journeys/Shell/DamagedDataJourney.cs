/*
 * Plays a game once for each backend mode, keeps its data folder as bytes, and starts new games on
 * copies in which one file is spoilt. PlayAndKill makes such a Save; Revive writes the copy,
 * brings a game on it to the home screen and runs a check; Progress.Of turns what the player owns
 * into texts that can be compared. Two more tests stage preferences that cannot be saved and a
 * database that cannot be opened.
 */
using System.Text;
using System.Text.Json.Nodes;
using Quorvel.Desktop;

namespace Quorvel.Journeys;

/// <summary>A played-in data folder, as a kill leaves it, is damaged one file at a time.</summary>
public class DamagedDataJourney
{
    const string Preferences = Prefs.FileName;
    const string Items = ItemsManager.FileName;

    /// <summary>
    /// Playing is slow, so each mode is played once, when first asked for, and shared by the tests.
    /// The bytes must therefore never be changed in place.
    /// </summary>
    static readonly Dictionary<bool, Lazy<Save>> Saves = new()
    {
        [true] = new(() => PlayAndKill(withBackend: true)),
        [false] = new(() => PlayAndKill(withBackend: false)),
    };

    /// <summary>
    /// Each returns a new array and leaves the saved bytes alone. The last keeps an eighth: of 1000
    /// bytes, 125 stay and 875 become noise.
    /// </summary>
    static readonly Dictionary<string, Func<byte[], byte[]>> Damages = new()
    {
        ["emptied"] = _ => [],
        ["cut short"] = bytes => bytes[..(bytes.Length / 2)],
        ["noise"] = bytes => Noise(bytes.Length),
        ["noise after a sound start"] = bytes => [.. bytes[..(bytes.Length / 8)], .. Noise(bytes.Length * 7 / 8)],
    };

    public static MatrixTheoryData<string, bool> EveryDamage => new(Damages.Keys, [true, false]);

    [Theory]
    [MemberData(nameof(EveryDamage))]
    public void ADamagedFileCostsNoMoreThanWhatItAloneHeld(string damage, bool withBackend)
    {
        var save = Saves[withBackend].Value;
        string[] expectedFiles = [Preferences, Items, "backend.db", "backend.db-wal", "device.id"];
        // Without this check, a file that was renamed or no longer written would simply drop out
        // of the test unnoticed.
        Assert.Empty(expectedFiles.Except(save.Files.Keys));

        Assert.All(save.Files.Keys, file => Revive(save, file, Damages[damage], game =>
        {
            var found = Progress.Of(game);
            // Without a backend the preferences alone hold the wallet, so only their loss excuses
            // a different one. In the same way only the items file excuses a different collection;
            // with a backend, both must come back whole.
            if (withBackend || file != Preferences)
                Assert.Equal(save.Progress.Wallet, found.Wallet);
            if (withBackend || file != Items)
                Assert.Equal(save.Progress.Collection, found.Collection);
        }));
    }

    [Theory]
    [InlineData(int.MaxValue, "1e38", "no such thing", false)]
    [InlineData(int.MinValue, "NaN", "", false)]
    [InlineData(int.MinValue, "-1e38", "[null]", true)]
    [InlineData(9999, "Infinity", "AAAA", true)]
    public void AbsurdPreferencesLeaveAGameThatCanBePlayed(int whole, string fraction, string text, bool withBackend)
    {
        byte[] Absurd(byte[] bytes)
        {
            // The file stays valid JSON, so the game reads it and has to cope with the values
            // themselves.
            var stored = JsonNode.Parse(bytes)!;
            Fill(stored["integers"]!, whole, "Level", "Chest0", "nextChest", "enemyName", "CASTLE_SEQUENCE",
                "PlayDifficultyCASTLE", "DifficultyWinStreakCASTLE", "ConsumablesUses_0", "MatchStartCount");
            // The fraction goes in as text, since JSON has no number for NaN or Infinity.
            Fill(stored["floats"]!, fraction, PrefKeys.Sensitivity);
            Fill(stored["strings"]!, text, PrefKeys.PlayerName, TestStoreFront.PendingKey, "PendingItems");
            return Encoding.UTF8.GetBytes(stored.ToJsonString());
        }

        Revive(Saves[withBackend].Value, Preferences, Absurd, game =>
        {
            Assert.True(game.Wallet is { Coins: >= 0, Gems: >= 0 });
            // Makes sure of the entry fee, even if the wallet came out empty.
            game.Do(() => ScoreManager.i.AddCoins(1000));
            game.Wait(5);
            // An absurd level may have opened on a late tour, so this goes back until there is no
            // earlier one.
            while (game.Shows("PreviousTour"))
            {
                game.Tap("PreviousTour");
                game.Wait(1);
            }

            game.TapWhenReady("Play");
            game.Until(() => BallController.Instance is { CanShoot: true }, "the first stroke");
            // A sideways drag puts the spoilt sensitivity to use before the round is played.
            game.Drag(new(200, 1400), new(800, 1400), 0.3f);
            game.PlayRound();
            game.EndMatchIn(place: 0);
            game.SkipResult();
        });

        static void Fill(JsonNode group, JsonNode value, params string[] moreKeys)
        {
            // Overwrites the keys already there and adds the named ones even if the session never
            // stored them. ToList is needed because the loop writes to the group it enumerates,
            // and DeepClone because a JsonNode can have only one parent.
            foreach (var key in group.AsObject().Select(entry => entry.Key).Union(moreKeys).ToList())
                group[key] = value.DeepClone();
        }
    }

    [Fact]
    public void AnItemBoughtWhileThePreferencesCannotBeSavedIsKeptOnlyWithItsPrice()
    {
        using var game = GameDriver.AtMenu(EconomySteps.Player(withBackend: false, coins: 3000, gems: 100));
        var preferences = Path.Combine(game.DataFolder, Preferences);
        var before = Goods(game);
        // Brings the file up to date with the state before the purchase, so that the copy put back
        // later matches it.
        game.Do(() => Prefs.Save());
        var stored = File.ReadAllBytes(preferences);

        // As on a full disk, nothing can take the place of the file.
        File.Delete(preferences);
        // A folder that is not empty can be neither overwritten by a file nor removed as an empty
        // folder, so the save fails.
        Directory.CreateDirectory(Path.Combine(preferences, "full"));
        game.TapThrough("Shop", "Buy Tornado", "Pay");
        game.Wait(1);
        // The purchase does go through in the running game; only its price cannot be stored.
        Assert.NotEqual(before, Goods(game));

        Directory.Delete(preferences, recursive: true);
        File.WriteAllBytes(preferences, stored);
        game.RestartToHome();
        // The items file could be written all along, so the piece may be in it; after the restart
        // it must be gone along with the unpaid price.
        Assert.Equal(before, Goods(game));

        static (int Coins, int Pieces) Goods(GameDriver game) => game.Read(() => (
            Prefs.GetInt("Coins"),
            ItemsManager.i.allRewards.sRewards.Sum(item => item.currentValue)));
    }

    [Fact]
    public void ASaveThatCannotBeOpenedIsNamedInPlaceOfStarting()
    {
        var folder = Directory.CreateTempSubdirectory("quorvel-damaged-");
        // A folder under the database's name cannot be opened as a file.
        folder.CreateSubdirectory("backend.db");
        // Dispose is reached only if the lock is taken after all, and then frees the folder for
        // the deletion below.
        var refusal = Record.Exception(() => DataFolderLock.Take(folder.FullName).Dispose());
        folder.Delete(recursive: true);

        Assert.Contains("backend.db", Assert.IsType<LaunchException>(refusal).Message);
    }

    /// <summary>
    /// The length is the seed, so a failure can be repeated with the same bytes.
    /// </summary>
    static byte[] Noise(int length)
    {
        var noise = new byte[length];
        new Random(length).NextBytes(noise);
        return noise;
    }

    /// <summary>The last things done change the wallet and the collection, so that any step back shows.</summary>
    static Save PlayAndKill(bool withBackend)
    {
        using var game = new GameDriver(new DriverOptions { NoBackend = !withBackend });
        game.FirstRun();
        game.Restart();
        game.FirstRun();
        game.Skip(TimeSpan.FromDays(2));
        game.TapThrough("DailyGift", "Collect");
        game.Wait(5);

        // The files are copied while the game still runs, as a kill would leave them, with the
        // database's log not yet merged. The game holds them open, hence the shared access in
        // ReadWhileOpen.
        var files = new DirectoryInfo(game.DataFolder).GetFiles().ToDictionary(file => file.Name, ReadWhileOpen);
        // Adds a leftover package of noise unless the game left a real one, so that this file is
        // among those damaged too.
        files.TryAdd("temponaryPlayPackage.zip", Noise(1000));
        // The game's time is kept as well: a revived game starts at that moment, and not two days
        // before its last gift.
        return new Save(withBackend, files, Progress.Of(game), game.Read(() => Device.Now));

        static byte[] ReadWhileOpen(FileInfo file)
        {
            using var reader = new BinaryReader(file.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadBytes((int)file.Length);
        }
    }

    /// <summary>
    /// Damages only the named file and writes the others as they were. The game is disposed at the
    /// end of the try block, before the folder is deleted.
    /// </summary>
    static void Revive(Save save, string damaged, Func<byte[], byte[]> damage, Action<GameDriver> check)
    {
        var folder = Directory.CreateTempSubdirectory("quorvel-damaged-");
        try
        {
            foreach (var (name, content) in save.Files)
                File.WriteAllBytes(Path.Combine(folder.FullName, name), name == damaged ? damage(content) : content);

            using var game = new GameDriver(new DriverOptions
            {
                DataFolder = folder.FullName,
                NoBackend = !save.WithBackend,
                StartTime = new DateTimeOffset(save.Time.Ticks, TimeSpan.Zero),
            });
            game.UntilHome();
            // A damaged file can cost the game its login, and it then asks again how to play.
            if (game.Shows("PlayAsGuest"))
                game.TapWhenReady("PlayAsGuest");
            game.Until("Play");
            check(game);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    sealed record Save(bool WithBackend, Dictionary<string, byte[]> Files, Progress Progress, DateTime Time);

    sealed record Progress(string Wallet, string Collection)
    {
        /// <summary>
        /// Everything is read in one go, so the parts belong to the same moment. Default items are
        /// left out, and the rest is sorted so that the order of the list makes no difference.
        /// </summary>
        public static Progress Of(GameDriver game) => game.Read(() => new Progress(
            $"{game.Wallet}, {ScoreManager.i.GetXp()} XP, {StatsManager.i.GetGamesPlayed()} games, "
            + string.Join(' ', Enumerable.Range(0, ChestSlot.Count).Select(ChestSlot.Stored)),
            $"{Prefs.GetString(CustomizeManager.BallKey)}: " + string.Join(", ", ItemsManager.i.allRewards.sRewards
                .Where(item => item.currentValue > 0 && !item.isDefault)
                .Select(item => $"{item.name} {item.currentValue} {item.isUnlocked}")
                .Order())));
    }
}
