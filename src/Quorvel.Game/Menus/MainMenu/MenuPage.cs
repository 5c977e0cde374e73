namespace Quorvel.Game;

/// <summary>The pages of the main menu, and their tabs, from left to right.</summary>
public static class MenuPage
{
    public const int Shop = 0;
    public const int Customize = 1;
    public const int Home = 2;
    public const int Avatar = 3;
}
