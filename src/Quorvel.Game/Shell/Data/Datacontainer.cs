namespace Quorvel.Game;

/// <summary>
/// Everything that must survive a change of scene: settings, equipped looks and the match in progress.
/// </summary>
public sealed partial class Datacontainer : PersistentManager<Datacontainer>
{
    /// <summary>The preference that marks the menu tutorial as done.</summary>
    public const string UI_ONBOARDING_DONE = "UI_ONBOARDING_DONE";

    public const float DefaultLookSens = 1.4f;

    /// <summary>Seconds without a link after which a match is given up.</summary>
    const float ConnectionGrace = 5;

    public string playerName = "Player";
    public bool isSoundOn = true;
    public bool isMusicOn = true;
    public float lookSens = DefaultLookSens;
    public bool canTurnCamera = true;

    /// <summary>Tells this run of the game apart in the names of uploaded plays.</summary>
    public Guid sessionGUID;

    public float connectionLostWaitTime = ConnectionGrace;

    public LevelDictionary levelDictionary = new();

    /// <summary>The scene that the loading scene is to load for <see cref="LoadState.INT"/>.</summary>
    public int sceneToLoad;

    // What the player has equipped.
    public Material ballMaterial = null!;
    public Mesh? ballMesh;
    public float ballStability;
    public Template? ballTrail;
    public Template? holeEffect;
    public Template? hat;
    public Sprite character = null!;

    // The chest that the chest scene is to open.
    public ChestType chestType;
    public ResultChestOpened? chestPlayFabResult;

    /// <summary>The tutorial level is being played alone.</summary>
    public bool onboarding;

    /// <summary>The tutorial level is being played again, against opponents.</summary>
    public bool onboardingPlayers;

    public string onboardingItemName = "Polygon";
    public UIOnboardingState uiOnboardingState;

    protected override void Start()
    {
        StartOpponents();
        playerName = Prefs.GetString(PrefKeys.PlayerName, "Player");
        isSoundOn = Prefs.GetBool(PrefKeys.Sound, true);
        isMusicOn = Prefs.GetBool(PrefKeys.Music, true);
        lookSens = Prefs.GetFloat(PrefKeys.Sensitivity, DefaultLookSens);
        sessionGUID = Rng.NewGuid();

        if (!PFManager.I.UsePlayFab && !Prefs.GetBool(UI_ONBOARDING_DONE)
            && uiOnboardingState == UIOnboardingState.BeforeChest)
        {
            StartTutorialAfresh();
        }

        CustomAnalytics.Instance?.StartGame(firstTime: !Prefs.GetBool(PrefKeys.FirstTimeOpening));
    }

    protected override void Update() =>
        connectionLostWaitTime = Device.HasLink ? ConnectionGrace : connectionLostWaitTime - Time.Delta;

    /// <summary>The tutorial needs an empty collection. One who has only lost the preferences is spared both.</summary>
    static void StartTutorialAfresh()
    {
        var items = ItemsManager.i.allRewards.sRewards;
        if (Prefs.WereLost && items.Exists(item => !item.isDefault && (item.isUnlocked || item.currentValue > 0)))
        {
            Prefs.SetBool(PrefKeys.FirstTimeOpening, true);
            Prefs.SetBool(UI_ONBOARDING_DONE, true);
        }
        else
        {
            ItemsManager.i.DeleteAllItems();
        }
    }

    /// <summary>Reads the opponents' names and the index of the built-in plays.</summary>
    partial void StartOpponents();
}
