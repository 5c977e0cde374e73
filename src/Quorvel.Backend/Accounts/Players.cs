using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Quorvel.Backend;

/// <summary>The players, and their display names, which are unique whatever their letter case.</summary>
static class Players
{
    const int IdLength = 16;
    const int MaxUrlLength = 500;
    const int ZeroWidthJoiner = 0x200D;

    public static async Task<string> Create(Call call, string namePrefix)
    {
        var id = RandomNumberGenerator.GetHexString(IdLength);
        var name = await FreeName(call, namePrefix, numbered: true);
        await call.Sql.Execute(
            "INSERT INTO players (id, name, name_key, last_seen) VALUES (@id, @name, @key, @Ticks)",
            new { id, name, key = Key(name), call.Now.Ticks });
        return id;
    }

    public static Task<string?> AvatarOf(Call call) =>
        call.Sql.First<string>("SELECT avatar_url FROM players WHERE id = @PlayerId", new { call.PlayerId });

    public static async Task<string> NameOf(Call call) =>
        (await call.Sql.First<string>("SELECT name FROM players WHERE id = @PlayerId", new { call.PlayerId }))!;

    /// <summary>
    /// A name that is taken gets six digits, which the game does not show. So nobody is turned away. A name that ends
    /// in six digits of its own always gets six more, so that the game can tell its digits from those added here.
    /// </summary>
    public static async Task<PlayerName> Rename(Call call, PlayerName wish)
    {
        var typed = Require.Text(Visible(wish.DisplayName).Trim(), 1, PlayerName.MaxLength, "A name");
        var name = await FreeName(call, typed, numbered: EndsInSuffix(typed));
        await call.Sql.Execute(
            """
            UPDATE players SET name = @name, name_key = @key WHERE id = @PlayerId;
            UPDATE profiles SET "name" = @name WHERE id = @PlayerId
            """,
            new { name, key = Key(name), call.PlayerId });
        return new PlayerName(name);
    }

    public static Task SetAvatar(Call call, AvatarUrl avatar)
    {
        var url = Require.Text(avatar.ImageUrl, 1, MaxUrlLength, "A picture's address");
        Require.That(
            Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme == Uri.UriSchemeHttps,
            "A picture's address must begin with https://.");
        return call.Sql.Execute(
            "UPDATE players SET avatar_url = @url WHERE id = @PlayerId", new { url, call.PlayerId });
    }

    public static string Key(string name) => name.ToUpperInvariant();

    /// <summary>
    /// The name without the characters that other players would not see, or that turn the text around it: controls,
    /// format characters and line breaks. A joiner stays between two that it joins, as in many emoji.
    /// </summary>
    public static string Visible(string name)
    {
        var runes = name.EnumerateRunes().ToList();
        var visible = new StringBuilder(name.Length);
        for (var at = 0; at < runes.Count; at++)
        {
            var joins = runes[at].Value == ZeroWidthJoiner && at > 0 && at + 1 < runes.Count
                && IsShown(runes[at - 1]) && IsShown(runes[at + 1]);
            if (IsShown(runes[at]) || joins)
                visible.Append(runes[at].ToString());
        }
        return visible.ToString();

        static bool IsShown(Rune rune) => Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control
            or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
            or UnicodeCategory.Surrogate or UnicodeCategory.OtherNotAssigned or UnicodeCategory.PrivateUse)
            && rune != Rune.ReplacementChar;
    }

    static bool EndsInSuffix(string name) =>
        name.Length > PlayerName.SuffixLength && name[^PlayerName.SuffixLength..].All(char.IsAsciiDigit);

    static async Task<string> FreeName(Call call, string wish, bool numbered = false)
    {
        for (; ; numbered = true)
        {
            var name = numbered ? wish + call.Chance.GetString("0123456789", PlayerName.SuffixLength) : wish;
            var holder = await call.Sql.First<string>(
                "SELECT id FROM players WHERE name_key = @key", new { key = Key(name) });
            if (holder is null || holder == call.PlayerId)
                return name;
        }
    }
}
