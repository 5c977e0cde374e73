namespace Quorvel.Game;

public sealed partial class Datacontainer
{
    /// <summary>The equipped club.</summary>
    public Club? club;

    /// <summary>One of each kind, in the order of <see cref="EConsumable"/>.</summary>
    public List<Consumable> consumables = [];
}
