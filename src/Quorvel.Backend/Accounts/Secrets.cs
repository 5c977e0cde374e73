using System.Security.Cryptography;
using System.Text;

namespace Quorvel.Backend;

/// <summary>Makes and checks tokens, codes and passwords. The database holds only their hashes.</summary>
public static class Secrets
{
    const int SecretBytes = 32;
    const int SaltBytes = 16;

    public static string New() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(SecretBytes));

    /// <summary>Whether <see cref="New"/> could have made it.</summary>
    public static bool IsWellFormed(string secret) =>
        secret.Length == 2 * SecretBytes && secret.All(char.IsAsciiHexDigit);

    /// <summary>Fast, and so only for secrets that are long and random.</summary>
    internal static string Hash(string secret) => Convert.ToHexStringLower(Digest(secret));

    /// <summary>Takes the same time wherever the two differ.</summary>
    internal static bool Match(string one, string other) =>
        CryptographicOperations.FixedTimeEquals(Digest(one), Digest(other));

    internal static string HashPassword(string password, int iterations) =>
        HashPassword(password, iterations, RandomNumberGenerator.GetBytes(SaltBytes));

    internal static bool IsPassword(string password, string stored)
    {
        var parts = stored.Split('$');
        return Match(stored, HashPassword(password, int.Parse(parts[1]), Convert.FromBase64String(parts[2])));
    }

    static string HashPassword(string password, int iterations, byte[] salt)
    {
        var hash = Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA256, SecretBytes);
        return $"pbkdf2-sha256${iterations}${Convert.ToBase64String(salt)}${Convert.ToBase64String(hash)}";
    }

    static byte[] Digest(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));
}
