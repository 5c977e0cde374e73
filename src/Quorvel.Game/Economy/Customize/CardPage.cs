namespace Quorvel.Game;

/// <summary>The cards of one kind of item, on their page of the collection.</summary>
public sealed class CardPage
{
    public required RewardType kind;
    public required Widget page;
    public required Node cardsParent;

    /// <summary>Counts this kind's new items.</summary>
    public required Badge badge;

    public List<CustomizeCard> Cards { get; } = [];

    public CustomizeCard? Selected { get; set; }

    /// <summary>How many of the new items came from the shop. They stop being new when the page is opened.</summary>
    public int FromShop { get; set; }

    /// <summary>The preference that names the item last bought in the shop; avatars have none.</summary>
    public string? FromShopKey => kind switch
    {
        RewardType.Ball => "BallFromShopName",
        RewardType.Trails => "TrailFromShopName",
        RewardType.HoleEffect => "HoleEffectFromShopName",
        RewardType.Hat => "HatsFromShopName",
        _ => null,
    };
}
