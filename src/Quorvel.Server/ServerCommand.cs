/*
 * Defines the server's options and turns them into one ServerOptions record. Run declares each
 * option through Setting, which gives back a reader rather than a value; the readers are called
 * once parsing is done, inside the command's action. That action checks the values, builds the
 * BackendSettings and calls the serve delegate. A value that fails a check raises
 * ArgumentException before anything is served, and the exception passes through Run to its caller.
 */
using System.CommandLine;

namespace Quorvel.Server;

/// <param name="Hosts">The names that a certificate made here is good for, besides this machine's own.</param>
sealed record ServerOptions(
    string Url,
    string DataFolder,
    string? Postgres,
    string? Certificate,
    string? CertificateKey,
    string[] Hosts,
    bool Verbose,
    BackendSettings Backend);

/// <summary>
/// The command line. Each option --some-name can also be given as QUORVEL_SOME_NAME in the environment.
/// </summary>
static class ServerCommand
{
    const string DefaultUrl = "https://*:8443";
    const string DefaultDataFolder = "server-data";
    const int ShortestKey = 32;
    /// <summary>
    /// Counts distinct characters, so that length alone is not enough: 32 characters that alternate
    /// between a and b have only two.
    /// </summary>
    const int FewestDifferentInKey = 8;

    public static Task<int> Run(string[] args, Func<ServerOptions, Task> serve)
    {
        var command = new RootCommand(
            "The shared backend of Quorvel Tour. The operator's key is read from QUORVEL_OPERATOR_KEY.");
        // Supplies the fallback for the limits, the shortest match and the seed folder, so those
        // defaults are kept in BackendSettings alone.
        var defaults = new BackendSettings();
        var url = Setting("url", DefaultUrl, $"Where to listen; {DefaultUrl} by default.");
        var data = Setting("data", DefaultDataFolder, "The folder of the SQLite file and of a certificate made here.");
        var postgres = Setting<string?>("postgres", null, "A connection string, to use PostgreSQL in place of SQLite.");
        var certificate = Setting<string?>("certificate", null, "A PEM file with the certificate and its chain.");
        var key = Setting<string?>("certificate-key", null, "The PEM file of its key, if that is kept apart.");
        var hosts = Setting("hosts", "", "The names or addresses that players use, with commas between them.");
        var testStore = Setting("test-store", false, "Open the store that hands out packs for no money.");
        var progress = Setting(
            "accept-uploaded-progress", false, "Let new players bring the progress that they claim, within bounds.");
        var logins = Setting("logins-per-minute", defaults.LoginsPerMinute, "From one network address.");
        var guesses = Setting(
            "guesses-per-minute", defaults.GuessesPerMinute,
            "Wrong coupon codes by a player, wrong passwords for a name, and wrong operator's keys from an address.");
        var uploads = Setting("uploads-per-minute", defaults.UploadsPerMinute, "Rounds by one player.");
        // The option takes whole seconds, so the cast drops a fraction in the default.
        var shortest = Setting(
            "shortest-match", (int)defaults.ShortestMatch.TotalSeconds,
            "In seconds: a match that ends sooner earns only what the last place does.");
        var seed = Setting("seed-folder", defaults.SeedFolder, "The plays that the opponents' packages are made of.");
        var verbose = Setting("verbose", false, "Log every call, not only those that fail.");

        command.SetAction((given, _) =>
        {
            // The web host splits its URL text at semicolons, so one would add further addresses
            // whose scheme this prefix test has not seen.
            if (!url(given).StartsWith("https://", StringComparison.Ordinal) || url(given).Contains(';'))
                throw new ArgumentException("It listens on one address, which must begin with https://.");

            // The operator's key comes from the environment alone, since arguments show up in
            // process lists and shell histories. The three rates are refused below 1, whereas a
            // negative shortest match is taken as 0, which is a usable value.
            var backend = new BackendSettings
            {
                OperatorKey = CheckedKey(FromEnvironment("operator-key")),
                TestStore = testStore(given),
                AcceptUploadedProgress = progress(given),
                LoginsPerMinute = AtLeastOne("logins-per-minute", logins(given)),
                GuessesPerMinute = AtLeastOne("guesses-per-minute", guesses(given)),
                UploadsPerMinute = AtLeastOne("uploads-per-minute", uploads(given)),
                ShortestMatch = TimeSpan.FromSeconds(Math.Max(0, shortest(given))),
                SeedFolder = seed(given),
            };
            // Blank entries vanish and spaces are trimmed: "a.example, ,b.example" gives two
            // names, and the default gives none.
            var names = hosts(given).Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            return serve(new ServerOptions(
                url(given), data(given), postgres(given), certificate(given), key(given), names, verbose(given),
                backend));
        });

        // The web host hears the signal to stop itself, and finishes the calls under way.
        return command.Parse(args).InvokeAsync(
            new InvocationConfiguration { ProcessTerminationTimeout = null, EnableDefaultExceptionHandler = false });

        // Registers the option and returns a function that finds its value: first what was typed,
        // then the environment variable, then the fallback. With QUORVEL_VERBOSE=true set, typing
        // --verbose false still gives false.
        Func<ParseResult, T> Setting<T>(string name, T otherwise, string description)
        {
            var option = new Option<T>("--" + name) { Description = description };
            command.Add(option);
            // The library also makes a result for an option that was left out, marked Implicit;
            // taking that one would hide the environment variable.
            return given => given.GetResult(option) is { Implicit: false } ? given.GetValue(option)!
                : FromEnvironment(name) is { } text ? Parse<T>(name, text)
                : otherwise;
        }
    }

    /// <summary>
    /// Converts environment text only; typed arguments are converted by the command line library.
    /// For a bool, "True" is accepted but "1" is not, and 3000000000 overflows an int. Both
    /// failures become an ArgumentException that names the variable.
    /// </summary>
    static T Parse<T>(string name, string text)
    {
        try
        {
            return (T)Convert.ChangeType(text, typeof(T));
        }
        catch (Exception problem) when (problem is FormatException or OverflowException)
        {
            // Two wordings are enough because the settings are strings, bools or ints, and text
            // taken as a string cannot fail to convert.
            var wanted = typeof(T) == typeof(bool) ? "true or false" : "a whole number";
            throw new ArgumentException($"{Variable(name)} must be {wanted}.");
        }
    }

    /// <summary>A key that is short or repetitive can be guessed, however few guesses are allowed.</summary>
    static string? CheckedKey(string? key)
    {
        // Null passes, meaning that no operator's key is set. The suggested command prints 64
        // hexadecimal digits, twice the least length.
        if (key is not null && (key.Length < ShortestKey || key.Distinct().Count() < FewestDifferentInKey))
        {
            throw new ArgumentException(
                $"{Variable("operator-key")} must have at least {ShortestKey} characters, {FewestDifferentInKey} of "
                + "them different. Make one with: openssl rand -hex 32");
        }
        return key;
    }

    static int AtLeastOne(string name, int value) => value >= 1 ? value
        : throw new ArgumentException($"--{name} must be at least 1.");

    /// <summary>
    /// For example, logins-per-minute becomes QUORVEL_LOGINS_PER_MINUTE.
    /// </summary>
    static string Variable(string name) => "QUORVEL_" + name.Replace('-', '_').ToUpperInvariant();

    static string? FromEnvironment(string name)
    {
        var text = Environment.GetEnvironmentVariable(Variable(name));
        // A variable set to nothing counts as unset, so the fallback applies.
        return text is "" ? null : text;
    }
}
