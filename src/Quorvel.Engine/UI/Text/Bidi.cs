using System.Text;

namespace Quorvel.Engine;

/// <summary>
/// Puts a line's letters in the order in which they are seen: Hebrew and Arabic run from right to left, and the
/// numbers and Latin words inside them from left to right. A line takes the direction of its first strong letter.
/// </summary>
static class Bidi
{
    /// <summary>The letters in the order from left to right, and whether each runs from right to left.</summary>
    public static (int[] Order, bool[] Backwards) Order(List<Letter> letters, int start, int end)
    {
        int count = end - start;
        var levels = new int[count];
        var order = new int[count];
        for (int i = 0; i < count; i++)
            order[i] = start + i;

        int firstStrong = FirstStrong(letters, start, end);
        if (!HasBackwards(letters, start, end))
            return (order, new bool[count]);

        int baseLevel = firstStrong < 0 ? 1 : 0;
        for (int i = 0; i < count; i++)
        {
            int letter = letters[start + i].CodePoint;
            levels[i] = Kind(letter) switch
            {
                < 0 => 1,
                > 0 => baseLevel + (baseLevel == 1 ? 1 : 0),
                _ => IsDigit(letter) ? (baseLevel == 1 || StrongBefore(letters, start, i) < 0 ? 2 : 0) : -1,
            };
        }

        // A space or a sign between two runs of one direction goes with them; otherwise with the line.
        for (int i = 0; i < count; i++)
        {
            if (levels[i] >= 0)
                continue;
            int before = i == 0 ? baseLevel : levels[i - 1];
            int after = NextLevel(levels, i) ?? baseLevel;
            levels[i] = (before % 2 == after % 2) ? Math.Min(before, after) : baseLevel;
        }

        // Each run at a level or above is turned round, from the highest level down.
        for (int level = levels.Max(); level >= 1; level--)
        {
            for (int i = 0; i < count;)
            {
                int j = i;
                while (j < count && levels[order[j] - start] >= level)
                    j++;
                Array.Reverse(order, i, j - i);
                i = Math.Max(j, i + 1);
            }
        }

        var backwards = new bool[count];
        for (int i = 0; i < count; i++)
            backwards[i] = levels[order[i] - start] % 2 == 1;
        return (order, backwards);
    }

    /// <summary>Turns round the brackets of a text that are seen from right to left.</summary>
    public static void MirrorBrackets(List<Letter> letters)
    {
        if (!HasBackwards(letters, 0, letters.Count))
            return;

        var (order, backwards) = Order(letters, 0, letters.Count);
        for (int k = 0; k < order.Length; k++)
        {
            if (backwards[k])
                letters[order[k]] = letters[order[k]] with { CodePoint = Mirrored(letters[order[k]].CodePoint) };
        }
    }

    /// <summary>A bracket seen from right to left faces the other way.</summary>
    static int Mirrored(int letter) => letter switch
    {
        '(' => ')',
        ')' => '(',
        '[' => ']',
        ']' => '[',
        '{' => '}',
        '}' => '{',
        '<' => '>',
        '>' => '<',
        '«' => '»',
        '»' => '«',
        _ => letter,
    };

    /// <summary>Negative for a letter written from right to left, positive for one written from left to right.</summary>
    static int Kind(int letter) =>
        letter is (>= 0x0590 and <= 0x08FF) or (>= 0xFB1D and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFF) ? -1
        : letter < 0x10FFFF && Rune.IsLetter(new Rune(letter)) ? 1
        : 0;

    static bool IsDigit(int letter) => letter is >= '0' and <= '9';

    static bool HasBackwards(List<Letter> letters, int start, int end)
    {
        for (int i = start; i < end; i++)
        {
            if (Kind(letters[i].CodePoint) < 0)
                return true;
        }

        return false;
    }

    static int FirstStrong(List<Letter> letters, int start, int end)
    {
        for (int i = start; i < end; i++)
        {
            if (Kind(letters[i].CodePoint) is not 0 and var kind)
                return kind;
        }

        return 0;
    }

    static int StrongBefore(List<Letter> letters, int start, int index)
    {
        for (int i = start + index - 1; i >= start; i--)
        {
            if (Kind(letters[i].CodePoint) is not 0 and var kind)
                return kind;
        }

        return 0;
    }

    static int? NextLevel(int[] levels, int from)
    {
        for (int i = from + 1; i < levels.Length; i++)
        {
            if (levels[i] >= 0)
                return levels[i];
        }

        return null;
    }
}
