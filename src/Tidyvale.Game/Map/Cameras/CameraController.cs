namespace Tidyvale.Game.Map.Cameras;

/// <summary>The map camera: moves the point that the rig follows and sets its zoom, all in real time.</summary>
public sealed partial class CameraController : Component
{
    private static readonly SoleInstance<CameraController> s_instance = new();

    public Camera mainCamera = null!;
    public CameraRig virtualCamera = null!;
    public CameraControlPanel controlPanel = null!;

    /// <summary>The point in the middle of the view.</summary>
    public Transform focusPoint = null!;

    /// <summary>Local position of the focus point when the scene starts.</summary>
    public Vector3 defaultCameraPosition;

    public List<CameraZoomRankSettings> zoomRanks = [];
    public List<CameraMapParametersRankSettings> mapParametersRanks = [];

    /// <summary>Flown once, on the player's first visit to the scene.</summary>
    public CameraShowingSettings previewSettings = new();

    public bool usePreviewScene;

    private readonly List<UIScreen> openedGroundScreens = [];
    private bool lockedControl;

    private bool _isSetUp;

    /// <summary>Tells the panels that stand on the map to close.</summary>
    public event Action? OnHIdeScreensCommand;

    public static CameraController? Instance => s_instance.Value;

    public static int ZoomRank
    {
        get => Record?.cameraZoomRank ?? 0;
        set => Record?.cameraZoomRank = value;
    }

    public static int MapParametersRank
    {
        get => Record?.cameraMapParametersRank ?? 0;
        set => Record?.cameraMapParametersRank = value;
    }

    /// <summary>Ids of the one-time shows that this scene has used up.</summary>
    public static List<string> CameraShowedID
    {
        get => Record?.cameraShowedID ?? [];
        set => Record?.cameraShowedID = value;
    }

    public static bool PreviewComplete
    {
        get => Record?.scenePreviewComplete ?? false;
        set => Record?.scenePreviewComplete = value;
    }

    public bool PreviewFinished => PreviewComplete && previewFinished;

    // Not tied to the flight's return event: that never comes when the flight is skipped or another follows it.
    private bool previewFinished => _isSetUp && !showingPointsQueue.Contains(previewSettings);

    public bool LockedControl => lockedControl;

    protected override int Order => -600;

    private static SceneSaveData? Record => PlayerData.CurrentData.scenesData.GetDataCurrentScene();

    /// <summary>Takes pan and zoom from the player. Locks do not nest: one unlock undoes any number of them.</summary>
    public static void LockCameraControl() => Instance?.lockedControl = true;

    public static void UnlockCameraControl() => Instance?.lockedControl = false;

    public void HideAllScreensOnGround()
    {
        if (!lockedControl)
        {
            OnHIdeScreensCommand?.Invoke();
        }
    }

    public void AddOpenGroundScreen(UIScreen screen)
    {
        if (!openedGroundScreens.Contains(screen))
        {
            openedGroundScreens.Add(screen);
        }
    }

    public void RemoveOpenGroundScreen(UIScreen screen) => openedGroundScreens.Remove(screen);

    public int OpenedGroundScreenCount()
    {
        var count = 0;
        foreach (var screen in openedGroundScreens)
        {
            count += IsShown(screen) ? 1 : 0;
        }

        return count;
    }

    /// <summary>A panel on the map that is open now, if any.</summary>
    public UIScreen? FirstOpenedGroundScreen() => openedGroundScreens.Find(IsShown);

    public bool HasOpenedFactoryGlobalScreen() =>
        openedGroundScreens.Exists(static screen => screen is UI_ModuleFactoryScreen && IsShown(screen));

    /// <summary>Closes the panels on the map at once, without their closing animations.</summary>
    public void ForceHideAllScreensOnGround()
    {
        // A copy, since a screen's opener may unregister it as it hides.
        foreach (var screen in openedGroundScreens.ToArray())
        {
            if (screen.Exists())
            {
                screen.Hide();
                screen.Entity.SetActive(false);
            }
        }
    }

    /// <summary>Closes the panels on the ground if one of them lies over a point of the screen.</summary>
    public void Uncover(Vector2 point)
    {
        if (UiEvents.TopAt(point)?.GetInParents<UIScreen>() is { } screen && openedGroundScreens.Contains(screen))
        {
            ForceHideAllScreensOnGround();
        }
    }

    public void SetDefaultCameraPos() => defaultCameraPosition = focusPoint.LocalPosition;

    protected override void OnWake()
    {
        if (Record is null)
        {
            PlayerData.CurrentData.scenesData.Add(new SceneSaveData(World.ActiveScene.Name));
        }

        s_instance.Claim(this);
    }

    protected override void OnEnable() => StartWaitingFlight();

    protected override void OnStart() => SetUp();

    protected override void OnDisable() => StopFlight();

    private static bool IsShown(UIScreen screen) => screen.Exists() && screen.Entity.ActiveInHierarchy;

    // Also run on demand: an object may ask for a flight as it is enabled, before this component's first frame.
    private void SetUp()
    {
        if (_isSetUp)
        {
            return;
        }

        _isSetUp = true;
        focusPoint.LocalPosition = defaultCameraPosition;
        RestoreZoom();
        SetUpBorders();
        StopPanInertia();
        StopZoomInertia();
        InitMaxOffsetY();
        UdateOrthoSize(virtualCamera.OrthoSize);
        StartPreview();
    }

    private void StartPreview()
    {
        var isDue = usePreviewScene && !PreviewComplete;
        PreviewComplete = true;
        if (isDue)
        {
            ShowPointWithSettings(previewSettings);
        }
    }
}
