namespace Quorvel.Dev;

/// <summary>
/// Plays at random, and notes every exception, dead end, negative balance and spinner that offers no way out; on a
/// faulty line to a real server, also every home screen that differs from the server.
/// </summary>
public sealed class Monkey
{
    const float DeadEndSeconds = 120;
    const float SuspectSeconds = 5;
    const float LongestSpinnerSeconds = 60;

    static readonly string[] Words =
        ["Ann", "Ёжик", "<size=300>big", "' OR 1=1 --", "../../x", "12345", " ", new('W', 300)];

    static readonly string[] WaysOn = ["Continue", "Play", "Home"];

    /// <summary>The share of its moves in a match that go to playing it. One is drawn for each match.</summary>
    static readonly float[] Keennesses = [0.85f, 0.97f, 0.998f, 0.998f];

    readonly GameDriver game;
    readonly Random chance;
    readonly (float Weight, Action Act)[] habits;
    readonly SortedSet<string> scenes = [];
    readonly SortedDictionary<string, int> taps = new(StringComparer.Ordinal);
    readonly List<string> findings = [];
    readonly ServerCheck? check;
    float keenness = Keennesses[1];
    string place = "";
    double placeSince;
    double? linkBackAt;
    double? spinnerSince;
    int exceptions;
    int deadEnds;
    int negativeBalances;

    Monkey(GameDriver game, int seed, ServerCheck? check, float restarts)
    {
        this.game = game;
        this.check = check;
        chance = new Random(seed);
        habits =
        [
            (50, TapAControl),
            (8, () => game.Tap(Anywhere())),
            (10, () => game.Drag(Anywhere(), Anywhere(), chance.NextSingle())),
            (4, () => game.PressKey(Pick(Enum.GetValues<Key>()))),
            (4, () => game.Type(Pick(Words))),
            (4, () => game.Wait(4 * chance.NextSingle())),
            (10, BrowseTours),
            (0.6f, () => game.Skip(TimeSpan.FromHours(9 * chance.NextDouble()))),
            (0.3f, Minimise),
            (0.3f, LoseTheLink),
            (restarts, Restart),
        ];
    }

    /// <summary>Neither a restart nor a lost link may rescue the monkey from a dead end before it is counted.</summary>
    bool MayBeStuck => game.Seconds - placeSince > SuspectSeconds;

    /// <summary>Odd seeds play a newcomer, even seeds someone who can afford every tour.</summary>
    /// <summary>The weight of a restart among the monkey's habits, unless it is told otherwise.</summary>
    public const float Restarts = 0.2f;

    public static MonkeyReport Play(int seed, double minutes, bool noBackend, float restarts = Restarts)
    {
        using var game = new GameDriver(Player(seed, new DriverOptions { Seed = seed, NoBackend = noBackend }));
        return Play(game, seed, minutes, restarts: restarts);
    }

    /// <summary>
    /// Against the real server on loopback, through a <see cref="FaultyLine"/>, checking the home screen against the
    /// server whenever the game comes back to it.
    /// </summary>
    /// <param name="restarts">The weight of a restart among the monkey's habits.</param>
    public static MonkeyReport PlayOnAFaultyLine(int seed, double minutes, float restarts = Restarts)
    {
        var folder = Directory.CreateTempSubdirectory("quorvel-monkey-");
        try
        {
            // The driver plays faster than the server's clock runs: with a shortest match, every match would pay last.
            using var server = new ServerProcess(
                folder.FullName, options: ["--accept-uploaded-progress", "--shortest-match", "0"]);
            var line = new FaultyLine(seed);
            var options = new DriverOptions
            {
                Seed = seed,
                Server = server.Address,
                Configure = game => game with { Trust = server.CertificateFile, Intercept = line.Wrap },
            };
            using var game = new GameDriver(Player(seed, options));
            var check = new ServerCheck(line);
            var report = Play(game, seed, minutes, check, restarts);
            return report with
            {
                Checks = check.Comparisons,
                Faults = new(line.Refused, line.Lost, line.Delayed),
            };
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Plays on from wherever the game stands.</summary>
    public static MonkeyReport Play(
        GameDriver game, int seed, double minutes, ServerCheck? check = null, float restarts = Restarts)
    {
        var monkey = new Monkey(game, seed, check, restarts);
        for (var end = game.Seconds + minutes * 60; game.Seconds < end;)
        {
            monkey.Act();
            monkey.TakeStock();
        }

        return new MonkeyReport(
            monkey.exceptions, monkey.deadEnds, monkey.negativeBalances, [.. monkey.scenes], monkey.taps,
            monkey.findings);
    }

    /// <summary>Odd seeds play a newcomer, even seeds someone who can afford every tour.</summary>
    static DriverOptions Player(int seed, DriverOptions options) => seed % 2 != 0 ? options : options
        .AsReturningPlayer()
        .WithPref(ScoreManager.Key.Coins, 50_000)
        .WithPref(ScoreManager.Key.Gems, 2_000)
        .WithPref(ScoreManager.Key.Xp, 200_000);

    void Act()
    {
        // Left to chance alone, it would abandon every match and never see a result or a chest.
        if (game.Scene == "MainMenu")
            keenness = Pick(Keennesses);

        var urge = chance.NextSingle();
        if (game.Ball is { } ball && !IsIdle(ball) && urge < keenness && !game.Shows("Continue"))
            PlayGolf(ball);
        else if (game.Scene == "Loading" && urge < keenness)
            game.Wait(0.5f);
        else if (urge < 0.3f && Array.Find(WaysOn, game.Shows) is { } wayOn)
            TapIfItIsThere(wayOn);
        else
            FollowAHabit();

        game.Wait(0.5f * chance.NextSingle());
    }

    /// <summary>
    /// It rests and cannot be shot, as while the tutorial asks for a name: the way on is elsewhere on the screen.
    /// </summary>
    bool IsIdle(BallState ball) => !ball.CanShoot && game.Read(() => BallController.Instance is { isMoving: false });

    void PlayGolf(BallState ball)
    {
        if (!ball.CanShoot)
            return;

        var from = new Vector2(ball.ScreenX, ball.ScreenY);
        if (chance.Next(2) == 0 || game.Read(() => Ui.Current.HitTest(from)) != null)
            game.Drag(from, from + (Anywhere() - Screen.Centre) / 2, 0.4f);
        else
            Aim();
    }

    void Aim()
    {
        try
        {
            game.Putt();
        }
        catch (DriverException)
        {
            // The round may end, or a window open, while the bot thinks.
        }
    }

    void FollowAHabit()
    {
        var draw = chance.NextSingle() * habits.Sum(habit => habit.Weight);
        habits.First(habit => (draw -= habit.Weight) <= 1e-3f).Act();
    }

    void TapAControl()
    {
        if (game.Controls is [_, ..] controls)
            Tap(Pick(controls));
    }

    void BrowseTours()
    {
        var arrow = chance.Next(2) == 0 ? "PreviousTour" : "NextTour";
        for (var pages = chance.Next(Tours.All.Count); pages > 0; pages--)
            TapIfItIsThere(arrow);
    }

    void TapIfItIsThere(string name)
    {
        if (game.Controls.Find(control => control.Name == name) is { } control)
            Tap(control);
    }

    void Tap(ControlState control)
    {
        if (control.Name == "CancelRequest")
            check?.Expect();
        taps[control.Name] = taps.GetValueOrDefault(control.Name) + 1;
        game.Tap(new Vector2(control.X, control.Y));
    }

    void Minimise()
    {
        game.App.SetPaused(true);
        game.App.SetPaused(false);
    }

    void LoseTheLink()
    {
        if (MayBeStuck)
            return;

        game.SetLink(false);
        linkBackAt = game.Seconds + 12 * chance.NextDouble();
    }

    void Restart()
    {
        if (!MayBeStuck)
            game.Restart();
    }

    void TakeStock()
    {
        if (game.Seconds >= linkBackAt)
            game.SetLink(true);

        scenes.Add(game.Scene);
        exceptions += game.Exceptions.Count;
        game.Exceptions.ForEach(Note);
        game.Exceptions.Clear();
        if (game.IntPref(ScoreManager.Key.Coins) < 0 || game.IntPref(ScoreManager.Key.Gems) < 0)
        {
            negativeBalances++;
            Note("A balance is negative.");
        }

        LookForADeadEnd();
        LookForAStuckSpinner();
        if (check != null)
            check.Look(game).ToList().ForEach(difference => Note("The home screen differs from the server: " + difference));
    }

    void LookForAStuckSpinner()
    {
        var isSpinning = game.Read(() => LoadingOverlay.Instance is { IsShown: true, dialog.Active: false });
        if (!isSpinning)
            spinnerSince = null;
        else if ((spinnerSince ??= game.Seconds) < game.Seconds - LongestSpinnerSeconds)
        {
            Note($"A spinner has turned for {LongestSpinnerSeconds} s without a way out.");
            spinnerSince = null;
        }
    }

    void LookForADeadEnd()
    {
        var controls = string.Join(' ', game.Controls.Select(control => control.Name));
        var now = $"{game.Scene} {game.Ball?.Strokes} {controls}";
        if (now != place)
            (place, placeSince) = (now, game.Seconds);
        if (game.Seconds - placeSince < DeadEndSeconds)
            return;

        deadEnds++;
        Note(game.Failure("A dead end.").Message);
        game.Restart();
    }

    void Note(string finding) => findings.Add($"{game.Seconds:0} s, {game.Scene}: {finding}");

    Vector2 Anywhere() => Screen.Size * new Vector2(chance.NextSingle(), chance.NextSingle());

    T Pick<T>(IReadOnlyList<T> choices) => choices[chance.Next(choices.Count)];
}
