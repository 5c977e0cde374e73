namespace Quorvel.Engine;

/// <summary>
/// The files that are built into the game, named by their path under "Resources" without an extension.
/// </summary>
public static class Resources
{
    static readonly string[] Extensions = [".txt", ".json", ".xml", ".bytes"];

    public static string Folder => Path.Combine(App.Current.Settings.AssetFolder, "Resources");

    public static string? Text(string name) => Locate(name) is { } path ? File.ReadAllText(path) : null;

    public static byte[]? Bytes(string name) => Locate(name) is { } path ? File.ReadAllBytes(path) : null;

    public static string? Locate(string name) =>
        Extensions.Select(extension => Path.Combine(Folder, name + extension)).FirstOrDefault(File.Exists);
}
