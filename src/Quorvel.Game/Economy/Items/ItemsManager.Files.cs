using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text.Json;

namespace Quorvel.Game;

public sealed partial class ItemsManager
{
    public const string FileName = "Items.bin";

    /// <summary>Holds the file's new content from just before it is replaced until just after.</summary>
    const string PendingKey = "PendingItems";

    static readonly JsonSerializerOptions OldJson = new() { IncludeFields = true, RespectNullableAnnotations = true };

    /// <summary>The key of the enciphered file that early versions wrote: 32 ASCII characters.</summary>
    public string password = "";

    public static string itemsPathBinary => Device.DataPath(FileName);

    public static string itemsPathJson => Device.DataPath("Items.json");

    static string ItemsPathOld => Device.DataPath("Items.dat");

    public static AllRewards? LoadFromBinaryFile(string path)
    {
        try
        {
            return File.Exists(path) ? ItemsFile.Decode(File.ReadAllBytes(path)) : null;
        }
        catch (Exception error) when (IsFileError(error))
        {
            return null;
        }
    }

    public void LoadRewards()
    {
        var saved = LoadFromBinaryFile(itemsPathBinary);
        if (saved == null && File.Exists(itemsPathBinary))
            Attempt(() => SafeFile.SetAside(itemsPathBinary), "The damaged items file could not be set aside");

        if (PendingSave() is { } pending)
        {
            allRewards = pending;
            SaveToBinaryFile();
            return;
        }

        allRewards = saved ?? GetItemsJson() ?? new AllRewards();
        if (saved == null)
            LoadFromBinaryFile(ItemsPathOld)?.sRewards.ForEach(AddItem);
    }

    public AllRewards? GetItemsJson()
    {
        try
        {
            var json = Crypto.Decrypt(File.ReadAllText(itemsPathJson), password);
            var store = JsonSerializer.Deserialize<AllRewards>(json, OldJson);
            return store?.sRewards.TrueForAll(item => item != null) == true ? store : throw new JsonException();
        }
        catch (Exception error) when (IsFileError(error) || IsContentError(error))
        {
            Log.Warning("GetItemsJson not processed");
            return null;
        }
    }

    /// <summary>
    /// Stores the items together with every preference changed so far, so call it last: a kill at any moment then
    /// leaves an item and its price, or a chest's cards and its empty slot, both stored or neither.
    /// </summary>
    public void SaveToBinaryFile()
    {
        var file = ItemsFile.Encode(allRewards);
        Prefs.SetString(PendingKey, Convert.ToBase64String(file));

        // Until the preferences are on disk, the file must not get ahead of them: the next save does both.
        if (!Prefs.Save())
            return;
        if (Attempt(() => SafeFile.Replace(itemsPathBinary, file), "Failed to save items"))
            Prefs.DeleteKey(PendingKey);
    }

    static AllRewards? PendingSave() => Prefs.GetString(PendingKey) is { Length: > 0 } text && Base64.IsValid(text)
        ? ItemsFile.Decode(Convert.FromBase64String(text))
        : null;

    static bool Attempt(Action change, string failure)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error(failure);
            return false;
        }
    }

    static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    static bool IsContentError(Exception error) =>
        error is FormatException or OverflowException or ArgumentException or CryptographicException or JsonException;
}
