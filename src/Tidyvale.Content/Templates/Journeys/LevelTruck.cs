namespace Tidyvale.Content.Templates.Journeys;

/// <summary>The crew's truck: it waits in the lane by each level's way out and drives on to the next.</summary>
internal static class LevelTruck
{
    private const string TruckPart = "Truck";
    private const string BodyPart = "Body";
    private const string FollowPart = "Camera point";
    private const float Speed = 8.5f;
    private const float WaitSeconds = 1.4f;
    private const string GullPart = "Gull";
    private const string RightWingPart = "Right wing";
    private const string LeftWingPart = "Left wing";

    private static readonly AnimatorController s_flapping = AnimatorController.Playing(
        Clip.Loop(0.6f)
            .TurnZ(RightWingPart, t => 28f * Keys.Wave(t))
            .TurnZ(LeftWingPart, t => -28f * Keys.Wave(t))
            .MoveY(GullPart, t => 0.25f * Keys.Wave(t))
    );

    /// <param name="stops">Where it waits in each level, and last where it leaves the scene.</param>
    /// <param name="views">Where the camera is to be when play begins in the level after each drive.</param>
    /// <param name="first">The stop at which the scene starts.</param>
    public static LevelChangerTruck Build(Scene scene, Vector3[] stops, Vector3[] views, int first)
    {
        var root = scene.Add("Level truck");
        var truck = root.Child(TruckPart, stops[first]);
        truck.Tag = "car";
        truck.Add(new Volume { Center = Vector3.Up, Size = new(2f, 2f, 3.8f) });
        truck.Show(BodyPart, JourneyModels.Truck);
        truck.Emitter(
            ParticleLooks.Smoke with
            {
                Size = (0.3f, 0.5f),
                Life = (0.6f, 0.9f),
            },
            new(-0.7f, 0.5f, -2f),
            playing: true
        );
        truck.AddEngineSound();
        foreach (var (index, at) in ((Vector3[])[new(-1.6f, 5.2f, 1.2f), new(1.4f, 6f, -0.4f)]).Index())
        {
            AddGull(root, stops[first] + at, truck.Transform, index);
        }

        var drives = new StateGraph().State("parked");
        for (var i = 0; i < views.Length; i++)
        {
            drives.Triggered($"move{i}", Drive(stops[i], stops[i + 1], views[i], rest: stops[first]));
        }

        var changer = root.Add(
            new LevelChangerTruck
            {
                movingTruck = truck.Child(FollowPart).Transform,
                cameraSettings = MapCamera.Flight(stops[0] + Vector3.Up, move: 1f),
            }
        );
        changer.truckAnimator = root.Add(new Animator(drives))
            .On("OnArrived", changer.OnArrived)
            .On("PlayShortVibration", changer.PlayShortVibration);
        return changer;
    }

    /// <summary>A gull that keeps the truck company wherever it drives.</summary>
    private static void AddGull(Entity root, Vector3 at, Transform truck, int index)
    {
        var gull = root.Child("Gull", at);
        var body = gull.Show(GullPart, SeaLife.Gull, scale: 0.8f).Entity;
        body.Show(RightWingPart, SeaLife.GullWing);
        body.Show(LeftWingPart, SeaLife.LeftGullWing);
        gull.Add(new Animator(s_flapping) { Speed = 1f + 0.2f * index });
        gull.Add(new SimpleFollower { target = truck });
    }

    // Play begins as the truck passes the view; it then rolls on alone to the next way out.
    private static Clip Drive(Vector3 from, Vector3 to, Vector3 view, Vector3 rest)
    {
        var seconds = WaitSeconds + Vector3.Distance(from, to) / Speed;
        var setOff = WaitSeconds / seconds;
        var arrival = Enumerable
            .Range(0, 100)
            .Select(step => step / 100f)
            .FirstOrDefault(t => Place(t).Z >= view.Z, 1f);
        return Clip.Once(seconds)
            .Move(TruckPart, t => Place(t) - rest)
            .Move(
                FollowPart,
                t => (view - Place(MathF.Min(t, arrival))).WithZ(0f) * Keys.Between(t, (setOff + arrival) / 2f, arrival)
            )
            .MoveY(BodyPart, t => 0.08f * Keys.Hop(t, MathF.Round(seconds * 4f)))
            .Event(setOff, "PlayShortVibration")
            .Event(arrival, "OnArrived");

        // A wider level's lane lies farther east; the truck crosses over on that level's road.
        Vector3 Place(float t)
        {
            var north = float.Lerp(from.Z, to.Z, Keys.Between(t, setOff, 1f));
            return new(float.Lerp(from.X, to.X, Keys.Between(north, view.Z - 17f, view.Z - 9f)), 0f, north);
        }
    }
}
