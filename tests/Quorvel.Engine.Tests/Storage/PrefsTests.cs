/*
 * Checks that preferences reach the disk soon after a change, though not in the same frame, and
 * that an unreadable file is moved out of the way instead of failing the caller.
 */
namespace Quorvel.Engine.Tests;

public class PrefsTests
{
    const string FileName = "preferences.json";

    [Fact]
    public void AChangeIsOnDiskWithinASecondButNotInItsOwnFrame()
    {
        using var app = new TestApp();
        Prefs.SetInt("Coins", 7);
        Prefs.SetFloat("Sensitivity", 2);
        Prefs.SetString("PlayerName", "Ёжик");
        app.Frames();
        Assert.False(File.Exists(Device.DataPath(FileName)));

        app.Seconds(0.9f);
        // A second app on the same folder, opened while the first has not been shut down, knows
        // just what was already written.
        using var afterAKill = new App(app.App.Settings).Enter();
        Assert.Equal((7, 2f, "Ёжик"),
            (Prefs.GetInt("Coins"), Prefs.GetFloat("Sensitivity"), Prefs.GetString("PlayerName")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("{\"integers\": {\"Coins\": 7")]
    [InlineData("{\"integers\": {\"Coins\": \"x\"}, \"floats\": {}, \"strings\": {}}")]
    public void ADamagedFileIsSetAside(string content)
    {
        using var app = new TestApp();
        File.WriteAllText(Device.DataPath(FileName), content);

        // The first read loads the file, so it has to come before the check for the damaged copy.
        Assert.Equal(5, Prefs.GetInt("Coins", 5));
        Assert.Equal(content, File.ReadAllText(Device.DataPath(FileName + ".damaged")));
    }
}
