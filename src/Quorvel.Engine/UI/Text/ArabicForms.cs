using System.Runtime.InteropServices;

namespace Quorvel.Engine;

/// <summary>
/// Joins Arabic letters: each takes the form, alone, first, in the middle or last, that its neighbours call for, from
/// the presentation forms that typefaces carry. Lam and alef become one sign, and the alef an unseen letter, so that
/// every character keeps its letter.
/// </summary>
static class ArabicForms
{
    const int FirstForm = 0xFE80;
    const int Lam = 0x0644;
    const int LamAlef = 0xFEF5;
    const int Tatweel = 0x0640;
    const int Unseen = 0x200D;
    const int FirstArabic = 0x0621;
    const int LastArabic = 0x064A;

    /// <summary>The letters from hamza to yeh, with how many forms each has: 4 join on both sides, 2 only after.</summary>
    static readonly (int Letter, int Forms)[] Letters =
    [
        (0x0621, 1), (0x0622, 2), (0x0623, 2), (0x0624, 2), (0x0625, 2), (0x0626, 4), (0x0627, 2), (0x0628, 4),
        (0x0629, 2), (0x062A, 4), (0x062B, 4), (0x062C, 4), (0x062D, 4), (0x062E, 4), (0x062F, 2), (0x0630, 2),
        (0x0631, 2), (0x0632, 2), (0x0633, 4), (0x0634, 4), (0x0635, 4), (0x0636, 4), (0x0637, 4), (0x0638, 4),
        (0x0639, 4), (0x063A, 4), (0x0641, 4), (0x0642, 4), (0x0643, 4), (0x0644, 4), (0x0645, 4), (0x0646, 4),
        (0x0647, 4), (0x0648, 2), (0x0649, 2), (0x064A, 4),
    ];

    /// <summary>The alefs that join a lam, in the order of their signs.</summary>
    static readonly int[] Alefs = [0x0622, 0x0623, 0x0625, 0x0627];

    static readonly Dictionary<int, (int First, int Forms)> FormsOf = Table();

    public static void Join(List<Letter> text)
    {
        if (!text.Exists(letter => letter.CodePoint is >= FirstArabic and <= LastArabic))
            return;

        var letters = CollectionsMarshal.AsSpan(text);
        // Neighbours are read as written, before any of them has taken its form.
        var written = new int[letters.Length];
        for (int i = 0; i < letters.Length; i++)
            written[i] = letters[i].CodePoint;

        for (int i = 0; i < letters.Length; i++)
        {
            int letter = written[i];
            if (!FormsOf.TryGetValue(letter, out var forms))
                continue;

            int next = Neighbour(written, i, +1);
            bool joinsBefore = JoinsForward(Neighbour(written, i, -1));
            int alef = letter == Lam ? Array.IndexOf(Alefs, next) : -1;
            if (alef >= 0)
            {
                letters[i].CodePoint = LamAlef + 2 * alef + (joinsBefore ? 1 : 0);
                letters[IndexOfNeighbour(written, i, +1)].CodePoint = Unseen;
                written[IndexOfNeighbour(written, i, +1)] = Unseen;
                continue;
            }

            bool joinsAfter = forms.Forms == 4 && (next == Tatweel || FormsOf.GetValueOrDefault(next).Forms > 1);
            int form = forms.Forms switch
            {
                4 => (joinsBefore, joinsAfter) switch
                {
                    (true, true) => 3,
                    (false, true) => 2,
                    (true, false) => 1,
                    _ => 0,
                },
                2 => joinsBefore ? 1 : 0,
                _ => 0,
            };
            letters[i].CodePoint = forms.First + form;
        }
    }

    static bool JoinsForward(int letter) => letter == Tatweel || FormsOf.GetValueOrDefault(letter).Forms == 4;

    /// <summary>The letter on one side, past the marks above and below, which do not break a join.</summary>
    static int Neighbour(int[] letters, int from, int step) =>
        IndexOfNeighbour(letters, from, step) is >= 0 and var at ? letters[at] : 0;

    static int IndexOfNeighbour(int[] letters, int from, int step)
    {
        for (int i = from + step; i >= 0 && i < letters.Length; i += step)
        {
            if (!IsMark(letters[i]))
                return i;
        }

        return -1;
    }

    static bool IsMark(int letter) => letter is (>= 0x064B and <= 0x065F) or 0x0670;

    static Dictionary<int, (int, int)> Table()
    {
        var table = new Dictionary<int, (int, int)>();
        int form = FirstForm;
        foreach (var (letter, forms) in Letters)
        {
            table[letter] = (form, forms);
            form += forms;
        }

        return table;
    }
}
