/*
 * Turns a reward into the picture side of a card, with the tone and glow that go with it. Of
 * stacks the parts, and small switches choose each one by the reward's type and, where the type
 * does not settle it, by rarity. Coins and gems are settled by type, so their rarity shows in
 * neither frame, heading nor tone. The returned face keeps its picture and name label, so callers
 * can alter them afterwards.
 */
namespace Quorvel.Content;

/// <summary>
/// The front of a card: a frame in its rarity's colour, the rarity above, the item, and its name below.
/// </summary>
public static class CardFaces
{
    public const float Width = 300;
    /// <summary>
    /// CardParts derives its layout from this: (486 - 400) / 2 - 6 = 37 is how far it lifts a card
    /// in its cell. A taller card sinks towards the footer.
    /// </summary>
    public const float Height = 400;
    public const float Radius = 34;

    /// <summary>How far the middle of the picture's window lies above the card's.</summary>
    public const float WindowY = 13;

    public static readonly Sprite Back = new("economy/card_back");
    public static readonly Sprite Piece = new("economy/piece");

    static readonly Sprite Coins = new("economy/card_coins");
    static readonly Sprite Gems = new("economy/card_gems");
    static readonly Sprite Common = new("economy/card_common");
    static readonly Sprite Rare = new("economy/card_rare");
    static readonly Sprite Epic = new("economy/card_epic");
    static readonly Sprite Legendary = new("economy/card_legendary");

    public static CardFace Of(Reward reward)
    {
        var face = new CardFace();
        // Listed from back to front: frame, dark window, shadow, ring, picture, texts. Night and
        // Rim give null for types that do without them, and OfType drops those nulls before the
        // parts are added.
        Node?[] parts =
        [
            new Picture(Frame(reward)).Fill(),
            Night(reward),
            new Box(Palette.Outline.WithAlpha(0.3f), Box.Round) { Softness = 18, Active = reward.enableShadow }
                .Sized(160, 38).At(0, -82),
            Rim(reward),
            face.itemImage = new Picture(reward.sprite).Sized(PictureSide(reward)).At(0, WindowY),
            new Label(TextStyles.Small, Heading(reward)) { FontSize = 36 }.OneLine().FillX(20).Tall(48).Top(10),
            face.nameText = new Label(TextStyles.Caption, Caption(reward)).OneLine().FillX(14).Tall(60).Bottom(22),
        ];
        return face.Sized(Width, Height).With(parts.OfType<Node>());
    }

    /// <summary>The colour in which a card glows.</summary>
    public static Color Tone(Reward reward) => reward.rewardType switch
    {
        RewardType.Coin => Palette.Coins,
        RewardType.Gem => Palette.Gems,
        _ => Palette.Of(reward.rarity),
    };

    /// <summary>A soft light round a card, brighter for the rarer ones.</summary>
    public static Box Glow(Reward reward) =>
        new Box(Tone(reward).Lighter(0.3f).WithAlpha(reward.rarity > Rarity.Common ? 0.75f : 0), 64) { Softness = 40 }
            .Sized(Width + 36, Height + 36);

    /// <summary>
    /// The currency arms must come first: an Epic gem reward matches Gems before the Epic arm is
    /// tried. Common also serves any rarity not named.
    /// </summary>
    static Sprite Frame(Reward reward) => (reward.rewardType, reward.rarity) switch
    {
        (RewardType.Coin, _) => Coins,
        (RewardType.Gem, _) => Gems,
        (_, Rarity.Rare) => Rare,
        (_, Rarity.Epic) => Epic,
        (_, Rarity.Legendary) => Legendary,
        _ => Common,
    };

    /// <summary>
    /// Rim builds on this side: 212 for a character gives a ring of 224, so 6 units of white show
    /// all round. At 244, trails and effects just fit the dark window's height of 246.
    /// </summary>
    static float PictureSide(Reward reward) => reward.rewardType switch
    {
        RewardType.Character => 212,
        RewardType.Coin or RewardType.Gem or RewardType.Chest => 264,
        _ => 244,
    };

    /// <summary>Trails and effects are mostly light, and need a dark window to show against.</summary>
    static Widget? Night(Reward reward) => reward.rewardType is RewardType.Trails or RewardType.HoleEffect
        ? new Box(Color.Hex(0x141F5C, 0.9f), Color.Hex(0x23398C, 0.78f), 18).Sized(260, 246).At(0, WindowY)
        : null;

    /// <summary>Avatars sit in a white ring.</summary>
    static Widget? Rim(Reward reward) => reward.rewardType == RewardType.Character
        ? new Box(Color.White, Box.Round) { Outline = 4, OutlineColor = Palette.Outline }
            .Sized(PictureSide(reward) + 12).At(0, WindowY)
        : null;

    /// <summary>
    /// The gem heading is capitalised without regard to the device's culture, so a letter such as i
    /// gives the same capital everywhere.
    /// </summary>
    static string Heading(Reward reward) => reward.rewardType switch
    {
        RewardType.Coin => LString.COINS_BIG.Translated(),
        RewardType.Gem => LString.GEMS.Translated().ToUpperInvariant(),
        _ => CardFace.RarityText(reward.rarity).Translated(),
    };

    /// <summary>
    /// Currency is captioned with the reward's maxValue. A chest card replaces that with the amount
    /// really dealt.
    /// </summary>
    static string Caption(Reward reward) => reward.rewardType switch
    {
        RewardType.Coin or RewardType.Gem => ScoreManager.AddComaToIntValue(reward.maxValue),
        RewardType.Chest => LString.CHEST.Translated(),
        _ => LString.ItemNameOf(reward.name).Translated(),
    };
}
