namespace Quorvel.Game;

/// <summary>
/// Carries every change of scene. In the loading scene it logs in and loads what was asked for; in any other scene it
/// takes the requests and draws the curtain.
/// </summary>
public sealed partial class LoadingManager : Manager<LoadingManager>
{
    static readonly AppLocal<LoadState> Request = new();

    /// <summary>False only in the loading scene.</summary>
    public bool external = true;

    /// <summary>This scene is, or leads to, a level: it is covered by the closing mask, not by a fade.</summary>
    public bool isLevel;

    /// <summary>The one load in progress.</summary>
    SceneLoad? loadOperation;

    /// <summary>The scene to load directly once the screen is covered; 0 when none.</summary>
    int levelLoadFastInt;

    /// <summary>The last request. It stays in force until the next.</summary>
    public static ref LoadState loadState => ref Request.Value;

    /// <summary>A change of scene is under way.</summary>
    public bool IsLeaving => loadOperation != null || levelLoadFastInt != 0;

    /// <summary>Goes to a scene by way of the loading scene.</summary>
    public void LoadLevel(int buildIndex)
    {
        if (IsLeaving)
            return;

        Time.Scale = 1;
        if (GameManager.Instance is { hasMatchBegun: true })
            Datacontainer.i.nextLevel = 0;
        LoadLevel(buildIndex, Datacontainer.i.roundEnd);
    }

    public void LoadLevel(int buildIndex, bool showResult)
    {
        if (IsLeaving)
            return;

        Datacontainer.i.roundEnd = showResult;
        Datacontainer.i.sceneToLoad = buildIndex;
        GoToLoadingScene(LoadState.INT);
    }

    /// <summary>Goes to the next round of a tour by way of the matchmaking screen.</summary>
    public void LoadLevel(Tour tour)
    {
        if (IsLeaving)
            return;

        Datacontainer.i.levelFamilyName = tour;
        GoToLoadingScene(LoadState.NAME);
    }

    /// <summary>
    /// Goes straight to a scene. It wins over a load that is pending, such as that of a cancelled match.
    /// </summary>
    public void LoadLevelFast(int buildIndex)
    {
        AudioManager.Instance?.StopAllWithoutMainMenu();
        StopTasks();
        loadOperation = null;
        levelLoadFastInt = buildIndex;
        Cover(isLevel);
    }

    public static void ResetTutorial() => Prefs.SetBool(PrefKeys.FirstTimeOpening, false);

    public static void SkipTutorial() => Prefs.SetBool(PrefKeys.FirstTimeOpening, true);

    /// <summary>Logs an error for each way in which the level counts and cycles do not fit the scenes.</summary>
    public void CheckLevelSequence()
    {
        foreach (var problem in LevelConfigurationCheck.Problems(Datacontainer.i.levelDictionary, levelSequence,
            Scenes.Exists))
            Log.Error(problem);
    }

    protected override void Awake()
    {
        var data = Datacontainer.Instance;
        isLevel = external ? Scenes.ActiveIndex > SceneIndex.Chest : data?.nextLevel > 0;
        LocalizationManager.i.init(LocalizationManager.GetApplicationSystemLanguage());
        ResetProgress();
        SceneTransitionAnimation(fadeIn: false, animate: false, useMask: true);
        SceneTransitionAnimation(fadeIn: false, animate: false, useMask: false);

        // The result screen of a match makes its own entrance.
        if (data == null || (data.roundEnd && Scenes.ActiveIndex == SceneIndex.MainMenu))
            return;

        SceneTransitionAnimation(fadeIn: true, animate: false, isLevel);
        SceneTransitionAnimation(fadeIn: false, animate: true, isLevel);
    }

    protected override void Start()
    {
        if (!external)
            StartLoadingScene();
    }

    protected override void Update()
    {
        // Asked again each frame, since a request to cover is ignored while the screen is still being uncovered.
        if (levelLoadFastInt != 0 || (external && loadOperation != null))
            Cover(isLevel);
        else if (loadOperation != null)
            FollowLoad(loadOperation);
        else
            ShowDownloadProgress();
    }

    void GoToLoadingScene(LoadState request)
    {
        loadState = request;
        loadOperation = Scenes.LoadInBackground(SceneIndex.Loading, allowActivation: false);
    }

    /// <summary>The screen is covered: the next scene may come.</summary>
    void CanLoad()
    {
        if (levelLoadFastInt != 0)
            Scenes.Load(levelLoadFastInt);
        else if (loadOperation != null && (external || Device.HasLink))
            loadOperation.AllowActivation = true;
    }
}
