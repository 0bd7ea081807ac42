namespace Tidyvale.Game.Map.LevelEnd;

/// <summary>Carries play, and the camera with it, from one level to the next and on to the next scene.</summary>
public sealed class LevelChangerTruck : Singleton<LevelChangerTruck>
{
    /// <summary>The cut scene that ends the scene.</summary>
    public SceneChangerAnimator? animator;

    public Transform movingTruck = null!;

    /// <summary>One entry for each level.</summary>
    public List<LevelSettingForTruck> settings = [];

    public CameraShowingSettings cameraSettings = new();

    /// <summary>Gets "move0", "move1" and so on; each of these drives must end with <see cref="OnArrived"/>.</summary>
    public Animator truckAnimator = null!;

    // Clamped as the choice of level root is, so that a damaged save still starts one whole level.
    private LevelSettingForTruck? Level =>
        settings.Count == 0
            ? null
            : settings[Math.Clamp(PlayerData.CurrentData.CurrentLevel.Value, 0, settings.Count - 1)];

    public void NextLevel()
    {
        var player = PlayerData.CurrentData;
        Level?.OnLevelEnd?.Invoke();
        OnTruckStartMoving();
        truckAnimator.SetTrigger(FormattableString.Invariant($"move{player.CurrentLevel.Value}"));
        player.CurrentLevel.Value++;
        player.EarnedMoney.Value = 0;

        // Only stored, for a restart during the drive; the border itself moves on arrival.
        CameraController.MapParametersRank = Level?.cameraMapParametersRank ?? 0;
        CameraController.LockCameraControl();
        player.SaveData();
        AnalyticsEvent.Register_SubLevel_Start(World.ActiveScene.Name, false);
    }

    public void OnTruckStartMoving()
    {
        cameraSettings.pointTransform = movingTruck;
        cameraSettings.followTransform = true;
        cameraSettings.usePlayerZoom = true;
        CameraController.ShowPoint(cameraSettings);
        CameraController.UnlockCameraControl();
    }

    public void OnArrived()
    {
        var level = Level;
        level?.OnLevelStart?.Invoke();
        cameraSettings.followTransform = false;
        CameraController.Instance?.SetMapParametersRank(level?.cameraMapParametersRank ?? -1, false, true);
        CameraController.UnlockCameraControl();
    }

    /// <summary>Leaves the scene, after the cut scene if there is one.</summary>
    public void LoadNextScene()
    {
        if (animator.Exists())
        {
            animator.Animate(LoadNext);
        }
        else
        {
            LoadNext();
        }
    }

    public void LoadNext()
    {
        PlayerData.CurrentData.MergeCardsInventory.Clear();
        SimpleSceneLoader.Instance.LoadNextScene();
    }

    public void PlayShortVibration() => VibrationPaterns.StartVibration("short");

    protected override void OnStart() => Level?.OnSceneLoad?.Invoke();
}
