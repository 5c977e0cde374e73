/*
 * Compares the ids that the code and the items need with the rows of the text table, both read
 * from a running game without a backend. It reports ids without a row, then rows with gaps.
 */
using System.Reflection;

namespace Quorvel.Dev;

/// <summary>Every id that the code names, and every item's name, has one row, and every row has every language.</summary>
sealed class TextTableCheck : ILintCheck
{
    public IEnumerable<string> Problems()
    {
        using var game = new GameDriver(new DriverOptions { NoBackend = true });
        var rows = XMLLocalizedStringContainer.Parse(game.Read(() => Resources.Text(LocalizationManager.TableAsset)!))
            .xmlLocalizedStringNodes;
        // Only constants count, as other fields have no raw value to read. Coins and gems are left
        // out of the item names.
        var named = typeof(LString).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral)
            .Select(field => (string)field.GetRawConstantValue()!)
            .Concat(game.Read(() => PossibleRewardManager.i.possibleRewards
                .Where(item => item.rewardType is not (RewardType.Coin or RewardType.Gem))
                .Select(item => LString.ItemNameOf(item.name))));

        // A row that is blank in two languages gives two findings.
        return
        [
            .. named.Except(rows.Select(row => row.id)).Select(id => $"{id} has no row."),
            .. rows.SelectMany(row => LocalizationManager.languages
                .Where(code => string.IsNullOrWhiteSpace(row.In(code)))
                .Select(code => $"{row.id} has no text in \"{code}\".")),
        ];
    }
}
