namespace Quorvel.Game;

/// <summary>A tour as the menu offers it: what it takes to enter, and what each place wins.</summary>
public sealed class LevelParameters
{
    public string levelName = "";
    public Tour levelEnum;
    public int neededLevel;
    public int entryFee;
    public int[] xpPerPosition = new int[Standings.Participants];
    public int[] coinsPerPosition = new int[Standings.Participants];
}
