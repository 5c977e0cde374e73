namespace Quorvel.Game;

// The developer switches. All are off for players.
public sealed partial class Datacontainer
{
    /// <summary>In recording mode, keep the plays on this machine instead of uploading them.</summary>
    public bool saveLocally;

    /// <summary>Recording mode: the player's rounds are recorded for the catalogue.</summary>
    public bool recordGame;

    /// <summary>Matches run without opponents, and neither the tutorial nor a tour's level is required.</summary>
    public bool loadWithoutPlays;

    /// <summary>The game starts into the scene "test" instead of the menu.</summary>
    public bool testVersion;

    public bool displaySceneNames;
    public bool enableConsole;
    public bool unlimitedConsumables;
    public bool enableClubTesting;

    /// <summary><see cref="specificTour"/> plays the scenes of <see cref="specificLevelString"/> in turn.</summary>
    public bool loadSpecificLevel;

    public Tour specificTour;
    public string[] specificLevelString = [];

    /// <summary>Turns off what must not be on in a release.</summary>
    public void SetDatacontainer()
    {
        loadSpecificLevel = unlimitedConsumables = displaySceneNames = enableConsole = false;
        saveLocally = recordGame = loadWithoutPlays = testVersion = false;
    }

    protected override void Awake() => DeveloperSwitches.Current.ApplyTo(this);
}
