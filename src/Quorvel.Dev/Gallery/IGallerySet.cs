namespace Quorvel.Dev;

/// <summary>
/// A walk through some of the game that stops wherever there is something to see. The gallery takes a picture at each
/// stop, and the lint reads the screen there, in every language: so a walk taps controls by name, not by text.
/// </summary>
interface IGallerySet
{
    /// <summary>The name of the set's folder and contact sheet.</summary>
    string Name { get; }

    /// <summary>False for a set without texts, which the lint then skips.</summary>
    bool HasTexts => true;

    void Walk(Viewer viewer);
}

/// <summary>Whoever comes along on the walk of a gallery set.</summary>
/// <param name="Options">What to start each game with.</param>
/// <param name="Look">Called at each stop, with a name for it.</param>
sealed record Viewer(DriverOptions Options, Action<GameDriver, string> Look);
