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
}
