/*
 * Checks that a club's levels pick values from the accuracy tables by index, that an index outside
 * a table returns false and changes nothing, and that setting the club up again leaves overpower
 * switched off.
 */
namespace Quorvel.Game.Tests;

public class ClubTests
{
    [Fact]
    public void LevelsTakeTheirValuesFromTheTablesAndOneOutsideChangesNothing()
    {
        using var game = Holes.NewGame(seed: 1);
        using var scope = game.App.Enter();
        var (club, tables) = (Clubs.Standard(), ClubAccuracySettings.i);
        club.SetUpClub();
        var overpowerBefore = club.overpower;

        club.SetPowerLevel(9);
        club.SetOverpowerLevel(0);
        // Indices start at 0, so Count is the first one past the end.
        Assert.False(club.SetPowerLevel(tables.powerLevels.Count));
        Assert.False(club.SetAccuracyLevel(-1));
        Assert.Equal((9, tables.powerLevels[9], overpowerBefore), (club.powerLevel, club.power, club.overpower));
        Assert.True(club.SpreadAt(100) > club.SpreadAt(10));

        club.SetUpClub();
        Assert.False(club.enableOverpower);
    }
}
