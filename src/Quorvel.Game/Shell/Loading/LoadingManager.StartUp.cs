namespace Quorvel.Game;

public sealed partial class LoadingManager
{
    const string TestScene = "test";

    static readonly AppLocal<bool> OnboardingStarted = new();

    /// <summary>The loading scene's look while the game starts.</summary>
    public Node gameLoadingGroup = null!;

    public Label loggingInText = null!;

    /// <summary>Above <see cref="loggingInText"/>: why the last attempt failed, on a band of its own.</summary>
    public Node loginTrouble = null!;

    public Label loginTroubleText = null!;
    public Node? CancelMatchmakingButton;
    public IReadOnlyList<LevelSequence> levelSequence = [];

    /// <summary>Developer switch: rebuild the play catalogue from the cloud on the way to the menu.</summary>
    public bool downloadAndSetFirebaseReplays = DeveloperSwitches.Current.DownloadAndSetFirebaseReplays;

    /// <summary>Developer switch: download the cloud's plays on the way to the menu.</summary>
    public bool downloadPlaysLocally = DeveloperSwitches.Current.DownloadPlaysLocally;

    /// <summary>The tour being loaded; <see cref="Tour.NONE"/> for a request by index.</summary>
    public Tour levelFamilyName = Tour.NONE;

    /// <summary>The scene being loaded for a request by index.</summary>
    public int sceneToLoad;

    /// <summary>The tutorial has begun in this run.</summary>
    public static ref bool onboardingStarted => ref OnboardingStarted.Value;

    void StartLoadingScene()
    {
        var data = Datacontainer.i;
        loggingInText.Text = LString.CONNECTING.Translated();
        loggingInText.ScaleTo(1.1f, 0.5f).Linear().Yoyo();
        if (data.onboarding || data.onboardingPlayers || data.nextLevel != 0)
            CancelMatchmakingButton?.Active = false;

        Run(BeginLoading());
    }

    async Routine BeginLoading()
    {
        while (PFManager.I.NeedsLogin)
        {
            loggingInText.Active = true;
            await PFManager.I.Login();
            var failure = PFLogin.I.Failure;
            loginTrouble.Active = failure != null;
            loginTroubleText.Text = failure == null ? "" : Label.Escape(failure.Explained());
        }
        loggingInText.Active = loginTrouble.Active = false;

        var data = Datacontainer.i;
        var firstRun = !Prefs.GetBool(PrefKeys.FirstTimeOpening) && !onboardingStarted && !data.loadWithoutPlays;
        if (data.testVersion && (firstRun || loadState == LoadState.NONE))
        {
            Scenes.Load(TestScene);
        }
        else if (firstRun)
        {
            BeginTutorial();
        }
        else if (loadState == LoadState.NONE)
        {
            await LoadMenuDelay();
        }
        else
        {
            BeginRequest();
        }
    }

    void BeginRequest()
    {
        if (loadState == LoadState.NAME)
        {
            levelFamilyName = Datacontainer.i.levelFamilyName;
            SetupScreenForLevelLoading();
        }
        else
        {
            sceneToLoad = Datacontainer.i.sceneToLoad;
        }

        Run(Matchmake());
    }

    void BeginTutorial()
    {
        sceneToLoad = Datacontainer.i.sceneToLoad = SceneIndex.OnBoarding;
        loadState = LoadState.INT;
        Datacontainer.i.onboarding = true;
        onboardingStarted = true;
        SetupScreenForLevelLoading();
        Run(Matchmake());
        TourDifficulty.Seed(Datacontainer.i.levelDictionary);
    }

    async Routine LoadMenuDelay()
    {
        await Wait.Seconds(0.3f);
        AudioManager.Sfx("start_up_sound");
        await Wait.Seconds(0.7f);

        await PreparePlayCatalogue();
        loadOperation ??= Scenes.LoadInBackground(SceneIndex.MainMenu, allowActivation: false);
    }

    /// <summary>Reads the built-in difficulty bands, or runs the developers' tools on the cloud's catalogue.</summary>
    async Routine PreparePlayCatalogue()
    {
        var cloud = FirebaseManager.i;
        if (downloadAndSetFirebaseReplays && await FetchCatalogue())
        {
            cloud.WriteTourData();
            cloud.DisplayAndWriteTourDataCount();
        }

        if (!downloadPlaysLocally)
        {
            cloud.ReadTourDatas();
        }
        else if (await FetchCatalogue())
        {
            cloud.downloadedData = [];
            await cloud.DownloadPlaysLocally();
        }

        async Routine<bool> FetchCatalogue()
        {
            await Wait.Until(() => cloud.isInitialized);
            if (!await cloud.GetDataEnum())
                return false;

            cloud.OrderReplays();
            await Wait.Seconds(1);
            return true;
        }
    }
}
