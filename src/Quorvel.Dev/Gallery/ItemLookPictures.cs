/*
 * Lays a page of item pictures over the running game for each of four kinds. The pages are built
 * straight from the reward list, so nothing has to be owned or reached first.
 */
namespace Quorvel.Dev;

/// <summary>Every item's card picture, a kind to a page, whether or not a player could see it yet.</summary>
sealed class ItemLookPictures : IGallerySet
{
    const int Columns = 4;
    const int Cell = Screen.Width / Columns;

    public string Name => "item-looks";

    public bool HasTexts => false;

    public void Walk(Viewer viewer)
    {
        using var game = new GameDriver(viewer.Options);
        foreach (var kind in new[] { RewardType.Ball, RewardType.Trails, RewardType.HoleEffect, RewardType.Hat })
        {
            game.Do(() => Scenes.Root.Add(Page(PossibleRewardManager.i.OfKind(kind))));
            game.Frame();
            viewer.Look(game, kind.ToString().ToLowerInvariant());
        }
    }

    /// <summary>
    /// Fills rows of four from the top left, so item 5 goes to column 1 of row 1. The highest sort
    /// order keeps the page above canvases with a lower one.
    /// </summary>
    static Canvas Page(IEnumerable<Reward> items) => new("Looks", sortOrder: int.MaxValue)
    {
        new Box(Palette.BackdropTop, Palette.BackdropBottom),
        items.Select((item, index) =>
            new Picture(item.sprite).Sized(Cell).Left(index % Columns * Cell).Top(index / Columns * Cell)),
    };
}
