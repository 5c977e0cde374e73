/*
 * Holds the developers' settings as values fixed once the record is built. Current fetches the
 * record registered with the app, and ApplyTo copies most of the switches into the Datacontainer.
 * ShowMemory, DownloadAndSetFirebaseReplays and DownloadPlaysLocally are not copied, so code that
 * needs them has to read them from the record.
 */
namespace Quorvel.Game;

/// <summary>The settings that open the developers' roads through the game. Players have them all off.</summary>
public sealed record DeveloperSwitches
{
    [Setting("Recording mode: rounds are played alone and recorded for the catalogue.")]
    public bool RecordGame { get; init; }

    [Setting("In recording mode, keep the plays on this machine instead of uploading them.")]
    public bool SaveLocally { get; init; }

    [Setting("Play without opponents, tutorial holes or level requirements, hole after hole.")]
    public bool LoadWithoutPlays { get; init; }

    [Setting("Start into the scene \"test\".")]
    public bool TestVersion { get; init; }

    [Setting("Show the scene's name and the frame time in levels.")]
    public bool DisplaySceneNames { get; init; }

    [Setting("Switch the console on in the menu.")]
    public bool EnableConsole { get; init; }

    [Setting("Consumables are not used up.")]
    public bool UnlimitedConsumables { get; init; }

    [Setting("Show the club and physics tuning panel in levels.")]
    public bool EnableClubTesting { get; init; }

    [Setting("Show the memory figures.")]
    public bool ShowMemory { get; init; }

    /// <summary>
    /// Works together with the next two settings, which give the tour and its scenes.
    /// </summary>
    [Setting("The tour specificTour plays the scenes of specificLevelString in turn.")]
    public bool LoadSpecificLevel { get; init; }

    [Setting("The tour for loadSpecificLevel, such as CASTLE.")]
    public Tour SpecificTour { get; init; }

    /// <summary>
    /// Each entry has the form number_TOUR, and the empty default names no scene.
    /// </summary>
    [Setting("The scenes for loadSpecificLevel, such as 3_CASTLE,7_CASTLE.")]
    public string[] SpecificLevelString { get; init; } = [];

    [Setting("On the way to the menu, rebuild the play catalogue from the cloud's plays.")]
    public bool DownloadAndSetFirebaseReplays { get; init; }

    [Setting("On the way to the menu, download the cloud's plays.")]
    public bool DownloadPlaysLocally { get; init; }

    /// <summary>
    /// With no registered record this returns a new one with its defaults, so the switches are off
    /// and callers need no null check.
    /// </summary>
    public static DeveloperSwitches Current => App.Current.FindService<DeveloperSwitches>() ?? new();

    /// <summary>
    /// Overwrites these fields whether a switch is on or off, so anything set in them earlier is
    /// lost. A new switch that is to be read from the Datacontainer needs its own line here.
    /// </summary>
    public void ApplyTo(Datacontainer data)
    {
        data.recordGame = RecordGame;
        data.saveLocally = SaveLocally;
        data.loadWithoutPlays = LoadWithoutPlays;
        data.testVersion = TestVersion;
        data.displaySceneNames = DisplaySceneNames;
        data.enableConsole = EnableConsole;
        data.unlimitedConsumables = UnlimitedConsumables;
        data.enableClubTesting = EnableClubTesting;
        data.loadSpecificLevel = LoadSpecificLevel;
        data.specificTour = SpecificTour;
        data.specificLevelString = SpecificLevelString;
    }
}
