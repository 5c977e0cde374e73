namespace Quorvel.Game;

public static class PlayerNames
{
    /// <summary>A name as a label shows it. Other players chose it, so nothing in it is read as markup.</summary>
    public static string Shown(string name) => Label.Escape(PFManager.I.ParseName(name));
}
