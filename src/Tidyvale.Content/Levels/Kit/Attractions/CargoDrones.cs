/*
 * Assembles a parcel flight from entities, clips and a DroneTransportation, which a one-time
 * cooldown starts. CargoDrone builds the scene, and events in the clips call back into the
 * transport, so that hook and load stay in step with it. Clips find what they move by part name,
 * so clips and entities must share the name constants and RotorPart. When the flying drone
 * switches itself off, a parked double takes over its pose and sinks to the pad.
 */
namespace Tidyvale.Content.Levels.Kit.Attractions;

/// <summary>Builds the drone that brings a present.</summary>
public static class CargoDrones
{
    private const string HookPart = "Hook";
    private const string RopePart = "Rope";
    private const string LoadPart = "Load";
    private const float Height = 3.6f;
    private const float ParcelHeight = 0.85f;
    private const float RopeAtRest = 0.25f;
    /// <summary>
    /// With the drone at 3.6 the hook sinks 2.75 and stops at 0.85, where the load, which hangs
    /// 0.85 below the hook, just reaches the ground.
    /// </summary>
    private const float Drop = Height - ParcelHeight;
    private const float SecondsBeforeTakeOff = 3f;

    /// <summary>
    /// Gives how far down the hook is at each share of the clip. It holds at the bottom from 0.45
    /// to 0.55, so an event at 0.5 falls while the hook is still.
    /// </summary>
    private static readonly Func<float, float> s_winch = Keys.Smooth((0f, 0f), (0.45f, Drop), (0.55f, Drop), (1f, 0f));
    /// <summary>
    /// The rope grows by as much as the hook sinks: at the bottom it is stretched 1 + 2.75 / 0.25 =
    /// 12 times, from a scale of 0.25 to 3.
    /// </summary>
    private static readonly Clip s_lower = Clip.Once(2.4f)
        .MoveY(HookPart, t => -s_winch(t))
        .Stretch(RopePart, t => new(1f, 1f + s_winch(t) / RopeAtRest, 1f));

    private static readonly Clip s_whirr = Enumerable
        .Range(0, AirmailArt.RotorAt.Count)
        .Aggregate(Clip.Loop(0.25f), (clip, i) => clip.TurnY(RotorPart(i), t => 360f * t));

    /// <summary>
    /// Static fields are set in the order they are written, so this one must stay below s_lower and
    /// s_whirr, or it would be built from null. The rotors have a graph of their own, so that they
    /// turn while the other graph changes state.
    /// </summary>
    private static readonly AnimatorController s_drone = new(
        new StateGraph()
            .State(
                "fly",
                Blend.By(
                    "cargo_blend",
                    (0f, Clip.Rest),
                    (1f, Clip.Loop(1.4f).Show(LoadPart).TurnZ(HookPart, t => 7f * Keys.Wave(t)))
                )
            )
            .OneShot(
                "capture_cargo",
                s_lower
                    .Event(0.5f, nameof(DroneTransportation.CaptureCargo_Start))
                    .Show(LoadPart, from: 1f)
                    .Event(1f, nameof(DroneTransportation.CaptureCargo_Completed)),
                fade: 0f
            )
            .OneShot(
                "release_cargo",
                s_lower.Show(LoadPart, until: 0.5f).Event(0.5f, nameof(DroneTransportation.ReleaseCargo_Completed)),
                fade: 0f
            ),
        new StateGraph().State("whirr", s_whirr)
    );

    /// <summary>
    /// A drone on a pad 3 across. Soon after its site is owned, it picks up the parcel 2.5 east of the pad, flies it to
    /// <paramref name="to"/>, where it turns out to hold <paramref name="present"/>, and returns, once in a cycle. It is
    /// only a show: let no progress wait for it.
    /// </summary>
    public static DroneTransportation CargoDrone(this Site site, Vector2 pad, Vector2 to, Mesh present)
    {
        site.Place("Drone pad", pad).Ground("Pad", AirmailArt.Pad);
        var landing = site.Place("Drone delivery", to, yaw: 15f);
        var delivered = landing.Show("Present", present).Entity;
        var (root, hook) = AddDrone(site.Place("Cargo drone", pad, yaw: 120f));
        AddSearchlight(root, site.Root.Transform);
        var animator = root.Add(new Animator(s_drone));
        var drone = root.Add(
            new DroneTransportation
            {
                droneWalker = root.Add(new Walker_StraightPath { speed = 4f, rotationAxisSpeed = new(0f, 200f, 0f) }),
                droneAnimator = animator,
                droneHeight = Height,
                captureTarget = site.Place("Parcel", pad + new Vector2(2.5f, 0f)).Show("Box", AirmailArt.Parcel).Entity,
                cargoContainer = hook.Transform,
                transportationFinish = delivered,
                droneFinish = site.Place("Drone's way home", pad),
                deliveredId = site.Level.Uid("cargo-delivered"),
                onFinishTransportation = landing.Emitter(ParticleLooks.Confetti, Vector3.Up).Play,
            }
        );
        // Added with += because the confetti is already assigned, and a plain assignment would
        // drop it.
        drone.onFinishTransportation += () =>
            delivered.Transform.TweenScale(1f, 0.5f).WithEase(Ease.OutBack).From(new Vector3(0.3f));
        // The clips know their events by name only, so each name is tied here to this drone's
        // method; without that the transport would not learn that the hook is down or back up.
        animator
            .On(nameof(drone.CaptureCargo_Start), drone.CaptureCargo_Start)
            .On(nameof(drone.CaptureCargo_Completed), drone.CaptureCargo_Completed)
            .On(nameof(drone.ReleaseCargo_Completed), drone.ReleaseCargo_Completed);
        root.Add(
            new CooldownEvents
            {
                cooldownSec = SecondsBeforeTakeOff,
                maxTriggers = 1,
                actions = drone.StartScript,
            }
        );
        ParkAfterFlight(root, site.Place("Parked drone", pad).Hidden());
        return drone;
    }

    // The drone switches itself off in the air over its pad, so a double does the landing.
    private static void ParkAfterFlight(Entity drone, Entity parked)
    {
        AddHull(parked);
        parked.Add(new Animator(AnimatorController.Playing(s_whirr)));
        drone.Add(new ActivationTranslator { onDisableEvent = Land });

        void Land()
        {
            // Disabling also happens when something above the drone is switched off, and then
            // ActiveSelf stays true. Only the drone's own switch-off brings out the double.
            if (!drone.ActiveSelf)
            {
                (parked.Transform.Position, parked.Transform.Rotation) = (
                    drone.Transform.Position,
                    drone.Transform.Rotation
                );
                // Shown after the pose is copied, so that it appears where the drone vanished and
                // not on the pad.
                parked.SetActive(true);
                parked.Transform.TweenLocalY(0.3f, seconds: 2f);
            }
        }
    }

    private static void AddHull(Entity root)
    {
        root.Show("Hull", AirmailArt.Drone);
        for (var i = 0; i < AirmailArt.RotorAt.Count; i++)
        {
            root.Show(RotorPart(i), AirmailArt.Rotor, AirmailArt.RotorAt[i]).Entity.Add<Rotor>();
        }
    }

    private static (Entity Root, Entity Hook) AddDrone(Entity root)
    {
        AddHull(root);
        root.Show(RopePart, AirmailArt.Rope, Vector3.Up * RopeAtRest).Transform.LocalScale = new(1f, RopeAtRest, 1f);
        var hook = root.Child(HookPart);
        hook.Show(LoadPart, AirmailArt.Parcel, Vector3.Down * ParcelHeight).Hidden();
        return (root, hook);
    }

    /// <summary>A pulsing pool of light on the ground, which shows where the drone is above.</summary>
    private static void AddSearchlight(Entity drone, Transform ground)
    {
        // Goes along with the drone but takes its height from the ground, 0.08 above it, so the
        // light stays down however high the drone flies.
        var spot = drone.Child("Searchlight").Add(new TransformKeeper { targetY = ground, offsetY = 0.08f }).Entity;
        var glow = spot.Child("Glow").Add(new SpriteView { Sprite = Icons.Glow, Size = new(3f) });
        glow.Transform.LocalEulerAngles = new(90f, 0f, 0f);
        spot.Add(
            new ColorSpriteRendererWaveAnimator
            {
                spriteRenderer = glow,
                startColor = Palette.Yellow.WithAlpha(0.15f),
                endColor = Palette.Yellow.WithAlpha(0.55f),
                duration = 0.9f,
                loop = true,
                playWhenEnabled = true,
            }
        );
    }

    private static string RotorPart(int index) => FormattableString.Invariant($"Rotor {index}");
}
