/*
 * Reuses the gallery's walks as a test: every set that has texts is walked in each language, and
 * the viewer inspects the screen where it would otherwise take a picture. The walks run in
 * parallel, so findings go into a concurrent bag and are sorted at the end to keep the output
 * stable.
 */
using System.Collections.Concurrent;

namespace Quorvel.Dev;

/// <summary>
/// Walks through the gallery in every language, and finds texts that are missing or overflow their box.
/// </summary>
sealed class ScreensCheck : ILintCheck
{
    public IEnumerable<string> Problems()
    {
        var problems = new ConcurrentBag<string>();
        var walks = LocalizationManager.languages.SelectMany(language =>
            Discover.All<IGallerySet>().Where(set => set.HasTexts).Select(set => (language, set)));
        Parallel.ForEach(walks, walk => Walk(walk.set, walk.language, problems.Add));
        return problems.Order(StringComparer.Ordinal);
    }

    static void Walk(IGallerySet set, string language, Action<string> report)
    {
        try
        {
            set.Walk(new Viewer(new DriverOptions { Language = language }, (game, _) => game.Do(() =>
            {
                foreach (var label in Ui.Current.Shown<Label>().Where(label => label.Overflows))
                    report($"{language}: \"{label.PlainText}\" overflows {label}.");
                foreach (var id in LocalizationManager.i.MissingIds)
                    report($"{language}: the text {id} is missing.");
                // These lines are looked through again at every stop, so one error can be reported
                // repeatedly; Linter drops the repeats.
                foreach (var line in game.Errors.Where(line => line.EndsWith("was not found in your list!")))
                    report(line);
            })));
        }
        catch (DriverException exception)
        {
            // A broken walk becomes a finding of its own, and the other walks carry on.
            report($"{language}: the walk \"{set.Name}\" broke off. {exception.Message}");
        }
    }
}
