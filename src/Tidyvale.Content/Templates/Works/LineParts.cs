/*
 * Builds the moving parts of a production line as children of the line's entity. The belt methods
 * share Belt, which lays the points and draws the frame, and the two kinds of line worker share
 * AddBody. Claws, drones and workers are passed in as bare components: each method builds the
 * body, fills the component's fields with the transforms it needs, and adds it to the entity. The
 * hovering clip finds its parts by child name, so those names must agree with AddDrone.
 */
namespace Tidyvale.Content.Templates.Works;

/// <summary>Belts, claws, drones and line workers, placed east and north of their line's middle.</summary>
internal static class LineParts
{
    private static readonly Mesh s_redDrone = FactoryModels.DroneBody(Palette.Red);
    private static readonly Mesh s_blueDrone = FactoryModels.DroneBody(Palette.Blue);

    /// <summary>
    /// Folds one turning track per rotor into the bobbing clip. 2160 degrees are six whole turns,
    /// so each rotor ends a loop at the angle where it began and the loop shows no jump.
    /// </summary>
    private static readonly AnimatorController s_hovering = AnimatorController.Playing(
        Enumerable
            .Range(0, 4)
            .Aggregate(
                Clip.Loop(1.5f).MoveY("Body", t => 0.06f * Keys.Wave(t)),
                (clip, i) => clip.TurnY($"Rotor {i}", t => 2160f * t)
            )
    );

    /// <summary>
    /// The arms swing against each other, as one adds its wave and the other subtracts it. The
    /// WorkSpeed parameter sets the pace, so the clip's 3 seconds need not equal the worker's
    /// _workTime.
    /// </summary>
    private static readonly AnimatorController s_standing = new StateGraph()
        .State("idle", Moves.Idle)
        .OneShot(
            "Work",
            Clip.Once(3f)
                .TurnX(Person.LeftArmPart, t => -70f + 18f * Keys.Wave(t, 4f))
                .TurnX(Person.RightArmPart, t => -70f - 24f * Keys.Wave(t, 4f)),
            speed: "WorkSpeed"
        );

    /// <summary>
    /// Walking has no state of its own: "idle" blends from standing at Speed 0 to the carrying walk
    /// at Speed 1.
    /// </summary>
    private static readonly AnimatorController s_walking = new StateGraph()
        .State("idle", Blend.By("Speed", (0f, Moves.Idle), (1f, Moves.CarryWalk)))
        .While("Work", Moves.Work);

    /// <summary>A pallet that only scenery uses, heaped from the start.</summary>
    public static Stock Supply(this Entity line, Good good, Vector2 at)
    {
        // AddPallet rounds up to whole layers of four: (8 + 3) / 4 = 2 layers, so exactly 8 fit.
        // It also sets an arrival sound, so the sound below has to be replaced after this call.
        var stock = line.AddPallet("Supply", at, capacity: 8);
        stock.ItemArrivedSound = "";
        stock.Entity.Add(new FillStockOnStart { MyStock = stock, ProductTemplates = [good.Item] });
        return stock;
    }

    /// <summary>A hood into which a belt's items vanish.</summary>
    public static Stock Sink(this Entity line, Vector2 at) => line.Hood(at).AddStock("Sink", default, Int3.One);

    public static Entity Hood(this Entity line, Vector2 at) =>
        line.Show("Hood", FactoryModels.Hood, at.OnGround()).Entity;

    /// <summary>
    /// The order of the two ends sets the direction: items enter at the first and leave at the
    /// second.
    /// </summary>
    public static Conveyor StraightBelt(this Entity line, Vector2 from, Vector2 to)
    {
        var belt = line.Belt([from, to], out var points);
        return belt.Add(
            new Conveyor
            {
                inPoint = points[0],
                outPoint = points[1],
                _displacement = 0.75f,
                _maxResources = 3,
            }
        );
    }

    /// <summary>
    /// The conveyor gets the same transforms, in the same order, from which the frame was drawn.
    /// </summary>
    public static ConveyorVer2 CurvedBelt(this Entity line, params Vector2[] controlPoints)
    {
        var belt = line.Belt(controlPoints, out var points);
        return belt.Add(
            new ConveyorVer2
            {
                _points = points,
                _speed = 0.25f,
                _maxResources = 2,
                _timerStart = 0.2f,
                _displacementT = 0f,
            }
        );
    }

    /// <summary>An arm that reaches 2 units from its post.</summary>
    public static void AddClaw<TBelt>(this Entity line, ClawArm<TBelt> claw, Vector2 at)
        where TBelt : Belt
    {
        // The arm's frame is pitched back, so each of its meshes is pitched forward again.
        static void ShowUpright(Transform part, Mesh mesh, Vector3 at = default) =>
            part.Entity.Show("Mesh", mesh, at).Transform.LocalEulerAngles = new(90f, 0f, 0f);

        var post = line.Show("Claw", FactoryModels.ClawPost, at.OnGround()).Entity;
        post.Show("Reach", FactoryModels.ClawReach).Entity.Add<StorageZone>();
        claw._rotationPoint = post.Child("Base", Vector3.Up * FactoryModels.BoomHeight).Transform;
        // After this quarter turn, local z runs vertically and local y level for everything below
        // the base.
        claw._rotationPoint.LocalEulerAngles = new(-90f, 180f, 0f);
        claw._offsetPoint = claw._rotationPoint.Entity.Child("Trolley").Transform;
        claw._descent = claw._offsetPoint.Entity.Child("Gripper", new(0f, 0.55f, 0f)).Transform;
        // Along y this comes to 0.55 - 1.55 = -1, the same as the trolley mesh's offset, so the
        // grip lines up with the trolley.
        claw._resourcePoint = claw._descent.Entity.Child("Grip", new(0f, -1.55f, -1f)).Transform;
        // Undoes the base's pitch, which is why the gripper's mesh below needs no ShowUpright.
        claw._resourcePoint.LocalEulerAngles = new(90f, 0f, 0f);
        ShowUpright(claw._rotationPoint, FactoryModels.ClawBoom);
        ShowUpright(claw._offsetPoint, FactoryModels.ClawTrolley, new(0f, -1f, 0f));
        claw._resourcePoint.Entity.Show("Mesh", FactoryModels.ClawGripper);
        (claw._rotationSpeed, claw._movementSpeed, claw._liftingSpeed) = (140f, 2.5f, 2.5f);
        post.Add(claw);
    }

    /// <summary>
    /// The drone's type decides its looks and its height: a Drone is red with 2.6, any other
    /// FeederDrone blue with 4.6.
    /// </summary>
    public static void AddDrone(this Entity line, FeederDrone drone, Vector2 at)
    {
        var root = line.Child("Drone", at.OnGround(3.5f));
        var body = root.Show("Body", drone is Drone ? s_redDrone : s_blueDrone).Entity;
        for (var i = 0; i < 4; i++)
        {
            // Turning one corner offset by 0, 90, 180 and 270 degrees puts a rotor on each corner.
            body.Show(
                $"Rotor {i}",
                FactoryModels.Rotor,
                Rotations.Yaw(90f * i).Rotate(new(0.5f, 0.2f, 0.5f)),
                yaw: 40f * i
            );
        }

        // The clip bobs only the body; the hook hangs from the root, so it stays level.
        root.Add(new Animator(s_hovering));
        (drone._resourcePoint, drone._speed, drone._hight) = (
            root.Child("Hook", Vector3.Down).Transform,
            3f,
            drone is Drone ? 2.6f : 4.6f
        );
        root.Add(drone);
    }

    public static void AddStander(this Entity line, StandingConveyorWorker worker, Vector2 at, int person)
    {
        worker._animator = line.AddBody(worker, at, person).Add(new Animator(s_standing));
    }

    /// <summary>A worker who takes items at one point and works them at another.</summary>
    public static void AddWalker<TBelt>(
        this Entity line,
        WalkingLineWorker<TBelt> worker,
        Vector2 takesAt,
        Vector2 worksAt,
        int person
    )
        where TBelt : Belt
    {
        // AddBody must come first, as it makes the progress bar that the next line hides.
        worker._anim = line.AddBody(worker, worksAt, person).Add(new Animator(s_walking));
        worker._canvas = worker._progressBar!.Frame().Hidden().Entity;
        // Both points belong to the line and not to the worker, so they stay put while it walks
        // between them.
        worker._resourcePoint = line.Child("Taking point", takesAt.OnGround()).Transform;
        worker._conveyorPoint = line.Child("Working point", worksAt.OnGround()).Transform;
        (worker._moveSpeed, worker._rotationSpeed) = (2.2f, 540f);
    }

    /// <summary>
    /// Dresses the worker and sets the fields that standing and walking workers share. The person
    /// number picks a casual outfit, of which hat, apron, backpack and size are then overridden.
    /// </summary>
    private static Entity AddBody(this Entity line, LineWorker worker, Vector2 at, int person)
    {
        var root = line.Child("Line worker", at.OnGround());
        root.Transform.LocalRotation = Rotations.Yaw(180f);
        _ = new Person(
            root,
            Outfit.Casual(person) with
            {
                Hat = Hat.HardHat,
                HatColor = Palette.White,
                Apron = Palette.Teal,
                Backpack = null,
                Size = 1f,
            }
        );
        worker._hands = root.Child("Hands", Person.CarryPoint).Transform;
        worker._progressBar = root.AddWorldCanvas("Progress", new(0f, 2.6f, 0f), turns: true)
            .AddBar(100f, 22f, Tone.Teal, onWorld: true);
        worker._workTime = 2.5f;
        return root.Add(worker).Entity;
    }

    private static Entity Belt(this Entity line, Vector2[] controlPoints, out List<Transform> points)
    {
        // Nine pieces need ten samples, from 0/9 to 9/9, so the frame reaches both end points.
        const int Pieces = 9;
        var belt = new Entity("Belt");
        // A lambda may not capture an out parameter, so the sampling below reads the same list
        // through a local.
        var marks = points = [
            .. controlPoints.Select(point => belt.Child("Point", point.OnGround(FactoryModels.BeltTop)).Transform),
        ];
        belt.Show(
            "Frame",
            FactoryModels.BeltAlong([
                .. Enumerable.Range(0, Pieces + 1).Select(i => Bezier.GetPoint(marks, (float)i / Pieces).Flat()),
            ])
        );
        // Attached only now, so that the curve was sampled while the belt had no parent and its
        // points held nothing of the line's placement.
        return line.Attach(belt);
    }
}
