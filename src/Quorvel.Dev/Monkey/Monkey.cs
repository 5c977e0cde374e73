namespace Quorvel.Dev;

/// <summary>Plays at random, and notes every exception, dead end and negative balance.</summary>
public sealed class Monkey
{
    const float DeadEndSeconds = 120;
    const float SuspectSeconds = 5;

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
    float keenness = Keennesses[1];
    string place = "";
    double placeSince;
    double? linkBackAt;
    int exceptions;
    int deadEnds;
    int negativeBalances;

    Monkey(GameDriver game, int seed)
    {
        this.game = game;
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
            (0.2f, Restart),
        ];
    }

    /// <summary>Neither a restart nor a lost link may rescue the monkey from a dead end before it is counted.</summary>
    bool MayBeStuck => game.Seconds - placeSince > SuspectSeconds;

    /// <summary>Odd seeds play a newcomer, even seeds someone who can afford every tour.</summary>
    public static MonkeyReport Play(int seed, double minutes, bool noBackend)
    {
        var options = new DriverOptions { Seed = seed, NoBackend = noBackend };
        var rich = options.AsReturningPlayer()
            .WithPref(ScoreManager.Key.Coins, 50_000)
            .WithPref(ScoreManager.Key.Gems, 2_000)
            .WithPref(ScoreManager.Key.Xp, 200_000);
        using var game = new GameDriver(seed % 2 == 0 ? rich : options);
        return Play(game, seed, minutes);
    }

    /// <summary>Plays on from wherever the game stands.</summary>
    public static MonkeyReport Play(GameDriver game, int seed, double minutes)
    {
        var monkey = new Monkey(game, seed);
        for (var end = game.Seconds + minutes * 60; game.Seconds < end;)
        {
            monkey.Act();
            monkey.TakeStock();
        }

        return new MonkeyReport(
            monkey.exceptions, monkey.deadEnds, monkey.negativeBalances, [.. monkey.scenes], monkey.taps,
            monkey.findings);
    }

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
