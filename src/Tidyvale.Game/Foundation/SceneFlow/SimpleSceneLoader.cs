namespace Tidyvale.Game.Foundation.SceneFlow;

/// <summary>Moves play through the endless cycle of level scenes, behind the loading screen.</summary>
public sealed class SimpleSceneLoader : Component
{
    private const float StartDelay = 0.1f;

    private static readonly RunLocal<SimpleSceneLoader?> _instance = new();

    /// <summary>The level scenes in play order; at least one.</summary>
    public List<SceneLoaderLevel> Scenes = [];

    /// <summary>The most levels that a scene of the cycle has. A save beyond it is damaged; 0 leaves it unchecked.</summary>
    public int MostLevels;

    // Set from leaving a scene of the cycle until the next one is loaded.
    private bool _movingOn;

    /// <summary>The loader. There is none in a scene that was started without the start scene.</summary>
    public static SimpleSceneLoader Instance =>
        (_instance.Value = _instance.Value.OrNull() ?? World.Find<SimpleSceneLoader>())!;

    public void StartGameScene(string sceneName)
    {
        UI_GlobalCanvas.Instance.OnLoadingScreen(World.Load(sceneName), true);
        AnalyticsEvent.Register_SubLevel_Start(sceneName, true);
    }

    /// <summary>Leaves the scene for the next. The change is written at the next save.</summary>
    public void LoadNextScene()
    {
        var data = PlayerData.CurrentData;
        if (Scenes[data.CurrentScene].SceneName == World.ActiveScene.Name)
        {
            data.scenesData.GetDataCurrentScene()?.ResetMap();
        }

        UI_GlobalCanvas.Instance.OnLoadingScreen(null, true);
        data.CurrentScene++;
        data.Coins.Value = 0;

        // What the scene left earned after its way out opened, such as the pay of its last trucks, is gone with its
        // coins, and must not count for the quests of the next scene's first level.
        data.EarnedMoney.Value = 0;
        data.Pickups = 0;
        data.CurrentLevel.Value = 0;
        data.BoughtUpgrades.Clear();
        data.HashedBoughtUpgrades.Clear();
        data.NeedToResetMoney = true;
        Facility.ResetCache();
        _movingOn = true;
        StartCurrentScene();
    }

    protected override void OnStart()
    {
        World.SceneLoaded += OnSceneLoaded;
        World.SceneUnloaded += OnSceneUnloaded;
        var canvas = UI_GlobalCanvas.Instance;
        canvas.OnLoadingScreen(null, true);
        canvas.privacyPolicyWindow.Entity.SetActive(!PlayerData.CurrentData.PrivacyAgreed);
        StartRoutine(StartGame());
    }

    protected override void OnDestroy()
    {
        World.SceneLoaded -= OnSceneLoaded;
        World.SceneUnloaded -= OnSceneUnloaded;
    }

    // The models that the next scene asks for while it is built are kept; those of the scene before are let go. A
    // restart or a launch into the same scene keeps them all.
    private void OnSceneUnloaded(Scene scene)
    {
        if (_movingOn)
        {
            SharedModels.BeginScene();
        }
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (_movingOn)
        {
            _movingOn = false;
            SharedModels.ReleaseUnused();
        }

        UI_GlobalCanvas.Instance.OffLoadingScreen();
    }

    private IEnumerator<Wait> StartGame()
    {
        AnalyticsEvent.StartGame();
        while (!PlayerData.CurrentData.PrivacyAgreed)
        {
            yield return Wait.EndOfFrame;
        }
        yield return Wait.Seconds(StartDelay);
        StartCurrentScene();
    }

    private void StartCurrentScene()
    {
        var data = PlayerData.CurrentData;
        if (data.CurrentScene >= Scenes.Count)
        {
            data.CurrentScene = 0;
            data.CurrentNewGameCycle++;
        }
        StartGameScene(Scenes[data.CurrentScene].SceneName);
    }

    /// <summary>One scene of the cycle.</summary>
    public sealed record SceneLoaderLevel(string SceneName);
}
