/*
 * Checks what surrounds play: the choice of language, sound, the check of level data and the
 * launch options. The first two run a game that opens on the workbench scene, each with its own
 * language or preferences. The other two call plain functions on data made up in the test.
 */
using Quorvel.Desktop;

namespace Quorvel.Game.Tests;

public class ShellTests
{
    static readonly DriverOptions Idle = new()
    {
        Configure = options => options with { FirstScene = TestScenes.Workbench },
    };

    /// <summary>
    /// An unsupported system language falls back to English, and a forced language wins over the
    /// system's. A forced language without the text gives an empty string and no fallback, so the
    /// gap stays visible.
    /// </summary>
    [Theory]
    [InlineData("Russian", "none", "ИГРАТЬ")]
    [InlineData("Slovak", "none", "PLAY")]
    [InlineData("Japanese", "none", "PLAY")]
    [InlineData("German", "ru", "ИГРАТЬ")]
    [InlineData("English", "sk", "")]
    public void TextsFollowTheSystemsLanguageUnlessOneIsForced(string language, string forced, string expected)
    {
        using var game = new GameDriver((Idle with { Language = language }).WithPref("lang", forced));

        Assert.Equal(expected, game.Read(() => LString.PLAY.Translated()));
    }

    [Fact]
    public void EffectsAndMusicAreMutedAndStoppedSeparately()
    {
        // Effects start muted by the stored 0, while music is not affected by it.
        using var game = new GameDriver(Idle.WithPref(PrefKeys.Sound, 0));
        var audio = game.Read(() => AudioManager.i);
        game.Do(() =>
        {
            audio.Play("click");
            audio.Play(AudioManager.MenuMusic);
            // Switches effects on and stores 1. The click before it is therefore missing from the
            // sounds, and levelComplete after it is heard.
            audio.SoundSet();
            audio.Play("levelComplete");
            audio.Play("no such sound");
            // Gems waits for the end of levelComplete: it is absent after one second and the last
            // sound after three.
            audio.OnOneShotCompletePlay("levelComplete", "gems");
        });
        game.Wait(1);
        Assert.Equal([AudioManager.MenuMusic, "levelComplete"], game.Sounds);
        Assert.Equal(["The sound no such sound was not found in your list!"], game.Errors);
        Assert.Equal(1, game.IntPref(PrefKeys.Sound));

        game.Wait(2);
        Assert.Equal("gems", game.Sounds[^1]);
        game.Do(audio.StopAllWithoutMainMenu);
        Assert.Equal((true, false),
            game.Read(() => (audio.isPlaying(AudioManager.MenuMusic), audio.isPlaying("gems"))));
    }

    [Fact]
    public void TheLevelCheckNamesAWrongCountAMissingSceneAndALevelInNoCycle()
    {
        // The dictionary promises 4 levels, only scenes 1 to 3 exist, and the cycle names 1, 2 and
        // 9. That gives one wrong count, one missing scene and two levels, 3 and 4, in no cycle.
        var dictionary = new LevelDictionary { levelPairs = [new(Tour.SNOW, 4)] };
        LevelSequence[] sequences = [new(Tour.SNOW, false, [new(1, 2, 9)])];
        var problems = LevelConfigurationCheck.Problems(dictionary, sequences,
            scene => scene is "1_SNOW" or "2_SNOW" or "3_SNOW");

        // Only messages about this tour are compared, so those about other tours do not matter
        // here.
        Assert.Equal(
            [
                "SNOW má 3 scén, ale DataContainer - Level Dictionary má nastavené 4!",
                "Level cycle 0 pre SNOW obsahuje level 9, ale scéna 9_SNOW neexistuje!",
                "Level 3 z SNOW nie je zaradený v žiadnom level cycle!",
                "Level 4 z SNOW nie je zaradený v žiadnom level cycle!",
            ],
            problems.Where(problem => problem.Contains("SNOW")));
    }

    [Fact]
    public void TheCommandLineWinsOverTheEnvironmentAndThatOverTheSettingsFile()
    {
        var file = Path.GetTempFileName();
        // The file sets every option, the environment overrides two of them and the command line
        // one of those two, so each layer can be seen to win.
        File.WriteAllText(file,
            """{ "data": "saves", "noBackend": true, "specificTour": "SNOW", "consoleCodes": ["a", "b"] }""");
        var environment = new Dictionary<string, string>
        {
            ["QUORVEL_NO_BACKEND"] = "0",
            ["QUORVEL_SPECIFIC_TOUR"] = "AZTEK",
        };

        // Later calls override earlier ones, so their order is the precedence. A variable that is
        // not set is looked up as null and changes nothing.
        var options = new GameOptions { DataFolder = "default" }
            .WithFile(file)
            .WithEnvironment(environment.GetValueOrDefault)
            .WithAssignments(["specificTour=scifi", "recordGame"]);
        File.Delete(file);

        // A relative data folder counts from the folder of the settings file, not from the working
        // directory.
        Assert.Equal(Path.Combine(Path.GetDirectoryName(file)!, "saves"), options.DataFolder);
        // The tour's name is matched without regard to case, and recordGame without a value means
        // true.
        Assert.Equal((false, Tour.SCIFI, true),
            (options.NoBackend, options.Developer.SpecificTour, options.Developer.RecordGame));
        Assert.Equal(["a", "b"], options.ConsoleCodes);
        // Each bad value is tried alone, so one that is wrongly accepted cannot hide behind
        // another that throws.
        foreach (var bad in new[] { "volume=11", "noBackend=maybe", "server=ftp://host", "specificTour=77", "data=" })
            Assert.Throws<LaunchException>(() => options.WithAssignments([bad]));
    }
}
