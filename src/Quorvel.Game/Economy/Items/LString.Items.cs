using System.Text;

namespace Quorvel.Game;

public static partial class LString
{
    /// <summary>The id of the row that names a catalogue item, such as ITEM_BEACH_BALL for "Beach Ball".</summary>
    public static string ItemNameOf(string itemName)
    {
        var id = new StringBuilder("ITEM_");
        foreach (char letter in itemName.Trim())
            id.Append(char.IsAsciiLetterOrDigit(letter) ? char.ToUpperInvariant(letter) : '_');
        return id.ToString();
    }
}
