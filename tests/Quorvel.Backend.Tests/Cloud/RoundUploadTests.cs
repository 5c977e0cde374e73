namespace Quorvel.Backend.Tests;

/// <summary>What a player may put in the cloud store for others to race against.</summary>
public class RoundUploadTests
{
    [Fact]
    public void EveryShippedPlayKeepsTheRules()
    {
        var assets = new DirectoryInfo(AppContext.BaseDirectory);
        while (!Directory.Exists(Path.Combine(assets.FullName, "Assets", "CloudSeed")))
            assets = assets.Parent!;
        var plays = Directory.GetFiles(Path.Combine(assets.FullName, "Assets"), "*.bytes", SearchOption.AllDirectories);

        Assert.True(plays.Length > 1000);
        Assert.All(plays, file => Assert.Null(PlayRules.Fault(PlayFile.Decode(File.ReadAllBytes(file))!)));
    }
}
