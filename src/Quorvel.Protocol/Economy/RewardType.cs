namespace Quorvel.Protocol;

/// <summary>What a reward is. The numbers are stored in the items file.</summary>
public enum RewardType
{
    Ball = 0,
    Character = 1,
    Trails = 2,
    HoleEffect = 4,
    Coin = 8,
    Gem = 16,
    Club = 32,
    Chest = 64,
    Hat = 128,
}
