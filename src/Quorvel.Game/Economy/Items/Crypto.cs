using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Quorvel.Game;

/// <summary>
/// The cipher of the items file that early versions wrote. It only discourages editing, and is fixed by those files.
/// The plain text is: random characters, the marker, the tail's length in braces, the payload, a random tail.
/// </summary>
public static class Crypto
{
    const string saltIndiatior = "QuorvelTourSaltedItems";
    const int startSaltLength = 32;
    const int endSaltLength = 32;
    const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789!#$%&()*+-=?@_";

    public static string Encrypt(string text, string key)
    {
        var tail = GetSalt(endSaltLength);
        var plain = $"{RandomString(startSaltLength)}{saltIndiatior}{{{tail.Length}}}{text}{tail}";
        using var cipher = Cipher(key);
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(plain), PaddingMode.PKCS7));
    }

    public static string Decrypt(string text, string key)
    {
        using var cipher = Cipher(key);
        var plain = Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7));
        var rest = plain[startSaltLength..];
        if (!rest.StartsWith(saltIndiatior, StringComparison.Ordinal))
        {
            Log.Error("ERROR: could not decrypt properly");
            return rest;
        }

        var headerEnd = rest.IndexOf('}');
        var tailLength = int.Parse(rest[saltIndiatior.Length..headerEnd].Trim('{'), CultureInfo.InvariantCulture);
        return rest[(headerEnd + 1)..^Math.Max(tailLength, 0)];
    }

    static string RandomString(int length) => RandomNumberGenerator.GetString(Alphabet, length);

    static string GetSalt(int bytes) => Encoding.UTF8.GetString(
        [.. Enumerable.Range(0, bytes).Select(_ => (byte)RandomNumberGenerator.GetInt32(1, byte.MaxValue + 1))]);

    static Aes Cipher(string key)
    {
        var cipher = Aes.Create();
        cipher.Key = Encoding.UTF8.GetBytes(key);
        return cipher;
    }
}
