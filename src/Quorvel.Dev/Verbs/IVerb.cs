using System.CommandLine;

namespace Quorvel.Dev;

/// <summary>A command of <c>./dev.sh</c>. Every class that implements this is found and offered.</summary>
interface IVerb
{
    Command Describe();
}
