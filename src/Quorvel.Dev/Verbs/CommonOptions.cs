using System.CommandLine;

namespace Quorvel.Dev;

/// <summary>Options that several verbs have.</summary>
static class CommonOptions
{
    public static Option<string> Language() => new("--language")
    {
        Description = "The system's language, by code or English name.",
        DefaultValueFactory = _ => "en",
    };

    public static Option<bool> NoBackend() => new("--no-backend") { Description = "Run the economy on local rules." };

    public static Option<string[]> Set() => new("--set")
    {
        HelpName = "NAME=VALUE",
        Description = "A setting of the game, such as a developer switch. The game's --settings lists them.",
    };
}
