namespace Quorvel.Dev;

/// <summary>Looks for content that is missing or does not fit. Every class that implements this is run.</summary>
interface ILintCheck
{
    IEnumerable<string> Problems();
}
