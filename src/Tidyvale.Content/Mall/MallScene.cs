/*
 * Defines the mall as a scene of its own and wires it up. Start loads Definition, whose Build
 * makes the interface, the cameras and the storage, and passes them to the installers of a
 * MallContext. That context is added last, when the objects it refers to exist. AddOverview and
 * AddHelp add the two buttons at the top; the first swaps the joystick and the close view for a
 * wide one that can be dragged.
 */
namespace Tidyvale.Content.Mall;

using Tidyvale.Mall.Cameras;
using Tidyvale.Mall.Configs;
using Tidyvale.Mall.Gold;
using Tidyvale.Mall.Screens;
using Tidyvale.Mall.Wiring;

/// <summary>The separate mall game.</summary>
public static class MallScene
{
    /// <summary>
    /// Up and to the south, looking down at about 49 degrees. The overview doubles it, which keeps
    /// the angle.
    /// </summary>
    private static readonly Vector3 s_cameraOffset = new(0f, 32f, -28f);

    public static SceneDefinition Definition { get; } = new("Mall", Build);

    /// <summary>
    /// Eight keys: the till, the juice and one for each of the six trades that MallLevel gives a
    /// shop.
    /// </summary>
    public static InteractiveObjectsKeysConfig Keys { get; } =
        new([
            Trade.TillKey,
            Trade.JuiceKey,
            .. new[] { Trade.Bakery, Trade.Grocer, Trade.Toys, Trade.Florist, Trade.Books, Trade.Hats }.Select(trade =>
                trade.Key
            ),
        ]);

    /// <summary>Opens the mall in the current run.</summary>
    public static void Start() => World.LoadNow(Definition);

    private static void Build(Scene scene)
    {
        var context = scene.Add("Context");
        var canvas = scene.Adopt(Canvas.Overlay("Interface")).Entity;
        // Made before the overview, which has to switch it off and on.
        var joystick = MallScreens.Joystick(canvas);
        joystick.Entity.Add(new SetupJoystickByConfig { joystick = joystick });
        var overview = AddOverview(scene, canvas, joystick);
        AddHelp(canvas);

        var game = new GameInstaller
        {
            levelTemplate = new(MallLevel.Build),
            camerasDistributor = AddCameras(scene),
            resourcesStorage = context.Add(new ResourcesStorage { initialGoldValue = 50 }),
        };
        var screens = new ScreenSwitcher
        {
            screensRoot = canvas.AddGroup("Screens"),
            screenTemplates = [new(MallScreens.Game), new(MallScreens.Consent)],
        };
        context.Add(
            new MallContext
            {
                installers =
                [
                    context.Add<BootstrapInstaller>(),
                    new GameConfigInstaller(new("Walk east", "Walk north")),
                    context.Add(game),
                ],
                screenSwitcher = context.Add(screens),
                cameraDragListener = overview,
            }
        );
    }

    /// <summary>
    /// The rig holds the offset and the follower moves the rig, while the one real camera draws
    /// both the world and its signs.
    /// </summary>
    private static CamerasDistributor AddCameras(Scene scene)
    {
        var camera = scene.Add("Camera").Add<Camera>();
        var rig = scene.Add("Follow rig").Add(new CameraRig { FollowOffset = s_cameraOffset, OrthoSize = 16f });
        var follow = rig.Entity.Add(new CameraFollow { virtualCamera = rig });
        return camera.Entity.Add(
            new CamerasDistributor
            {
                camera = camera,
                worldUICamera = camera,
                cameraFollow = follow,
            }
        );
    }

    /// <summary>A wide view to drag about. It has a camera of its own, since a dragged camera no longer follows.</summary>
    private static CameraDragHandler AddOverview(Scene scene, Entity canvas, Joystick joystick)
    {
        // Shared by the camera and its rig so that they agree. An orthographic view is widened by
        // this size and not by distance: 27 against 16 shows about 1.7 times as much each way.
        const float Size = 27f;
        var middle = MallLevel.Extent.Center;
        var view = scene.Add("Overview", middle + s_cameraOffset * 2f).Hidden();
        view.Transform.LookAt(middle);
        view.Add(new Camera { IsMain = false, OrthoSize = Size });
        view.Add(
            new CameraRig
            {
                OrthoSize = Size,
                Priority = 1,
                BlendSeconds = 0.5f,
            }
        );

        // Clear but blocking, so it catches drags over the screen without being seen. It starts
        // hidden, or it would catch touches meant for the joystick.
        var panel = canvas.AddPanel(null).Named("Drag panel").Tinted(Color.Clear).Blocking().Hidden();
        // The limits are in the panel's own space, so the mall's middle is converted first. They
        // allow 5 either way along x and 8 along z.
        var bounds = new Bounds(panel.Transform.InverseTransformPoint(middle), new(10f, 1f, 16f));
        panel.Entity.Add(new CameraDragPanel { localDragBounds = bounds, dragPlaneNormal = Vector3.Up });

        var toggle = canvas.AddIconBody(Icons.ZoomOut, Tone.Blue, 112f).AsPlainButton().Named("Overview button");

        // The joystick goes with the close view, so the wide one says how to come back to it.
        var hint = canvas.AddChip("Tap here to walk again", 460f, Tone.Blue, 76f).Fill(new(Left: 20f, Right: 84f));
        var pill = hint.Frame().Named("Walk hint").At(Anchors.TopRight, -Placement.Margin, -172f).Hidden().PoppingIn();
        pill.AddIcon(Icons.ArrowUp, 64f).At(Anchors.Right, -14f, 0f);
        toggle
            .At(Anchors.TopRight, -Placement.Margin, -44f)
            .Does(() =>
            {
                // The view's own active state is the only record of the mode. View, panel and hint
                // start hidden and the joystick shown, so the first tap goes wide; the four must
                // keep switching together. The icon shows what the next tap will do.
                var isWide = !view.ActiveSelf;
                view.SetActive(isWide);
                panel.Entity.SetActive(isWide);
                pill.Entity.SetActive(isWide);
                joystick.Entity.SetActive(!isWide);
                toggle.Look().Icon!.Sprite = isWide ? Icons.ZoomIn : Icons.ZoomOut;
            });
        return view.Add(new CameraDragHandler { dragSpeed = 200f, dragSmoothTime = 0.08f });
    }

    private static void AddHelp(Entity canvas)
    {
        var button = canvas.AddIconBody(Icons.Quest, Tone.Blue, 112f).AsPlainButton().Named("Help button");
        var help = MallScreens.Help(canvas);
        // Show is handed the panel's own Hide, so the help can close itself.
        button.At(Anchors.TopLeft, Placement.Margin, -44f).Does(() => help.Show(help.Hide));
    }
}
