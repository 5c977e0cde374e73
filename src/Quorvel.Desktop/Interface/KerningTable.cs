/*
 * Finds the kerning between two glyphs of one font. The constructor walks from the features tagged
 * kern to their lookups and keeps the offsets of the pair subtables. Between then searches those
 * in order on each call, reading straight from the bytes, which are never changed.
 */
using System.Buffers.Binary;

namespace Quorvel.Desktop;

/// <summary>Reads the pair adjustments of an OpenType GPOS table. All positions are offsets into the table.</summary>
sealed class KerningTable
{
    const int PairLookup = 2;
    const int ExtensionLookup = 9;
    /// <summary>
    /// The bit of a value format that says an advance is stored. The lower bits stand for fields
    /// that come before it.
    /// </summary>
    const int AdvanceFlag = 4;

    readonly byte[] table;
    readonly List<int> pairTables = [];

    public KerningTable(byte[] table)
    {
        this.table = table;
        int features = Follow(0, 6);
        var lookups = Enumerable.Range(0, Word(features))
            .Select(index => features + 2 + 6 * index)
            .Where(record => table.AsSpan(record, 4).SequenceEqual("kern"u8))
            .Select(record => features + Word(record + 4))
            .SelectMany(feature => Enumerable.Range(0, Word(feature + 2))
                .Select(index => Word(feature + 4 + 2 * index)));
        // Several features may name the same lookup, so repeats are dropped. The order counts,
        // since Between stops at the first subtable with an answer.
        foreach (int index in lookups.Distinct().Order())
            AddLookup(Follow(Follow(0, 8), 2 + 2 * index));
    }

    /// <summary>What to add to the left glyph's advance, in font units.</summary>
    public int Between(int left, int right)
    {
        foreach (int pairs in pairTables)
        {
            // An amount of 0 is an answer too and ends the search; only null moves on.
            if (Adjustment(pairs, left, right) is { } amount)
                return amount;
        }

        return 0;
    }

    void AddLookup(int lookup)
    {
        for (int index = 0; index < Word(lookup + 4); index++)
        {
            int subtable = Follow(lookup, 6 + 2 * index);
            // An extension subtable wraps another one, whose 32-bit offset counts from the
            // extension subtable itself.
            if (Word(lookup) == PairLookup)
                pairTables.Add(subtable);
            else if (Word(lookup) == ExtensionLookup && Word(subtable + 2) == PairLookup)
                pairTables.Add(subtable + BinaryPrimitives.ReadInt32BigEndian(table.AsSpan(subtable + 4)));
        }
    }

    int? Adjustment(int pairs, int left, int right)
    {
        int leftFormat = Word(pairs + 4);
        if ((leftFormat & AdvanceFlag) == 0 || CoverageIndex(Follow(pairs, 2), left) is not { } covered)
            return null;

        // Each bit set in a format is one two-byte field. A left format of 5 and a right one of 0
        // make 4 bytes, with the advance at 2.
        int valuesSize = 2 * (int.PopCount(leftFormat) + int.PopCount(Word(pairs + 6)));
        int advance = 2 * int.PopCount(leftFormat & (AdvanceFlag - 1));
        if (Word(pairs) == 1)
        {
            int? record = FindRecord(Follow(pairs, 10 + 2 * covered), 2 + valuesSize, right, isRange: false);
            return record == null ? null : (short)Word(record.Value + 2 + advance);
        }

        // Format 2 is a grid of classes. Left class 2 and right class 3 with 10 right classes give
        // cell 23. A covered left glyph always gets an answer here, even for right class 0.
        int cell = ClassOf(Follow(pairs, 8), left) * Word(pairs + 14) + ClassOf(Follow(pairs, 10), right);
        return (short)Word(pairs + 16 + cell * valuesSize + advance);
    }

    int? CoverageIndex(int coverage, int glyph)
    {
        // Glyph records start at coverage + 4, so one found at coverage + 8 has index 2. A null
        // record stays null through the sum.
        if (Word(coverage) == 1)
            return (FindRecord(coverage + 2, 2, glyph, isRange: false) - (coverage + 4)) / 2;

        // A range from 10 with first index 5 gives glyph 12 the index 7.
        return FindRecord(coverage + 2, 6, glyph, isRange: true) is { } range
            ? Word(range + 4) + glyph - Word(range) : null;
    }

    /// <summary>
    /// Glyphs that are not listed belong to class 0.
    /// </summary>
    int ClassOf(int classes, int glyph)
    {
        if (Word(classes) != 1)
            return FindRecord(classes + 2, 6, glyph, isRange: true) is { } range ? Word(range + 4) : 0;

        int index = glyph - Word(classes + 2);
        return index >= 0 && index < Word(classes + 4) ? Word(classes + 6 + 2 * index) : 0;
    }

    /// <summary>Searches a counted list of records that begin with a glyph, or with the two ends of a range.</summary>
    int? FindRecord(int list, int recordSize, int glyph, bool isRange)
    {
        for (int index = 0; index < Word(list); index++)
        {
            int record = list + 2 + index * recordSize;
            if (glyph >= Word(record) && glyph <= Word(isRange ? record + 2 : record))
                return record;
        }

        return null;
    }

    int Follow(int start, int field) => start + Word(start + field);

    /// <summary>
    /// OpenType numbers are big-endian. A position beyond the table throws.
    /// </summary>
    int Word(int position) => BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(position));
}
