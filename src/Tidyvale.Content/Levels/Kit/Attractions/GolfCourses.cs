/*
 * Assembles a golf hole under one venue entity and joins its moving parts through a GolfEvent. The
 * cart follows a closed track, and the golfer is a child of the cart's seat with a separate path
 * to the tee and back. The cooldown's actions run StartScript, an animation event from the golfer
 * calls BallHit, and the end of the ball's clip calls Goal. The cart must exist before the golfer,
 * who needs its seat, and the events are joined last because they call the finished GolfEvent.
 */
namespace Tidyvale.Content.Levels.Kit.Attractions;

/// <summary>Builds the golf scene.</summary>
public static class GolfCourses
{
    /// <summary>
    /// Ties the ball's clip to the child of the tee that it moves; both must use the same name.
    /// </summary>
    private const string FlightPart = "Flight";
    private const string PennantPart = "Pennant";
    private const int TrackPoints = 16;

    /// <summary>The share of the loop after which the cart stops by the tee.</summary>
    private const float StopAt = 0.42f;

    /// <summary>
    /// Maps the clip's time to the share of the way from tee to hole. At half time the ball has
    /// covered 70 percent, and it reaches the hole at 0.94, just as it begins to sink. The knots at
    /// 0.5 and 0.68 are also where the first two arcs in the ball's clip land, so change them
    /// together.
    /// </summary>
    private static readonly Func<float, float> s_carry = Curve
        .Linear((0f, 0f), (0.5f, 0.7f), (0.68f, 0.86f), (0.8f, 0.94f), (0.94f, 1f))
        .Evaluate;

    /// <summary>
    /// The sideways move and the height are separate curves over the same 2.2 seconds. The three
    /// arcs are added up, which works only while each is zero outside its own span. They peak at
    /// 3.6, 0.7 and 0.2, and over the last 6 percent the ball drops 0.3 into the hole before Goal
    /// is raised.
    /// </summary>
    private static readonly AnimatorController s_ball = new StateGraph()
        .Triggered("start", Clip.Rest)
        .Triggered(
            "hit",
            Clip.Once(2.2f)
                .Move(FlightPart, t => (GolfArt.Hole - GolfArt.Tee) * s_carry(t))
                .MoveY(
                    FlightPart,
                    t =>
                        Arc(t, 0f, 0.5f, 3.6f)
                        + Arc(t, 0.5f, 0.68f, 0.7f)
                        + Arc(t, 0.68f, 0.78f, 0.2f)
                        - 0.3f * Keys.Between(t, 0.94f, 1f)
                )
                .Event(1f, nameof(GolfEvent.Goal))
        );

    private static readonly AnimatorController s_flutter = AnimatorController.Playing(
        Clip.Loop(1.5f).TurnY(PennantPart, t => 22f * Keys.Wave(t))
    );

    /// <summary>
    /// A golf hole on 13 by 9 of ground that nobody else walks on. Every <paramref name="interval"/> seconds (16 at
    /// least) a golfer drives up and holes out, which pays from <paramref name="minReward"/> to just under
    /// <paramref name="maxReward"/>.
    /// </summary>
    public static GolfEvent GolfCourse(
        this Site site,
        Vector2 at,
        ulong minReward = 10,
        ulong maxReward = 50,
        Gratuity? tips = null,
        float interval = 20f
    )
    {
        // Checked before anything is placed, so a refused interval leaves no half-built venue in
        // the level.
        ArgumentOutOfRangeException.ThrowIfLessThan(interval, 16f);
        var venue = site.Place("Golf course", at);
        venue
            .Ground("Course", GolfArt.Course)
            .Entity.Show(PennantPart, GolfArt.Pennant, GolfArt.Hole + new Vector3(0f, 2f, 0.12f));
        venue.Add(new Animator(s_flutter));
        venue.Obstruct(default, new(11.5f, 7.5f));

        var cart = AddCart(venue);
        var seat = cart.Entity.Child("Seat", new(0f, 0.6f, -0.25f)).Transform;
        var golfer = AddGolfer(venue, seat, GolfArt.TrackAt(StopAt));
        var tee = venue.Child("Tee", GolfArt.Tee);
        // The clip moves the outer child while the scale control sits on the inner ball, so the
        // two do not write to the same transform. The ball starts at scale zero.
        var ball = tee.Child(FlightPart).Show("Ball", GolfArt.Ball, scale: 0f).Entity;
        // StopAt sets both the cart's stopping distance and the point where the golfer's path
        // begins, so changing it moves the two together. Half the golfer's path length is the
        // stance, because the way out and the way back are equally long.
        var golf = venue.Add(
            new GolfEvent
            {
                car = cart,
                golfer = golfer,
                pointGolferInCar = seat,
                pointGolferForHit = venue.Spot("Stance", 0f, 0f, 180f),
                pointForPopup = venue.Child("Takings", GolfArt.Hole + Vector3.Up * 2f).Transform,
                positionCar = cart.path.Length * StopAt,
                positionGolferForHit = golfer.path.Length / 2f,
                minRewardMoney = minReward,
                maxRewardMoney = maxReward,
                ballAnimator = tee.Add(new Animator(s_ball)),
                ballScaleControl = ball.Add(new ScaleUpAnimationControl { speed = 4f }),
                hitEvent = venue.Emitter(ParticleLooks.Confetti, GolfArt.Hole).Play,
                gratuity = tips,
                cooldownControl = venue.Add(new CooldownEvents { cooldownSec = interval, timer = interval - 2f }),
                animationDuration = 7.5f,
                progressImage = venue.AddWorldCanvas("Next stroke", GolfArt.Hole + Vector3.Up * 2.9f).AddVenueBar(),
            }
        );
        golf.cooldownControl.actions += golf.StartScript;
        // The name must match the event that the ball's clip raises at its end.
        golf.ballAnimator.On(nameof(golf.Goal), golf.Goal);
        golfer.animator!.On(nameof(golf.BallHit), golf.BallHit);
        return golf;
    }

    private static Walker_SmoothPath AddCart(Entity venue)
    {
        var cart = venue.Show("Golf cart", GolfArt.Cart, GolfArt.TrackAt(0f)).Entity;
        // Samples the track at 0, 1/16 and so on up to 15/16. The end point is left out because
        // the looped path itself joins the last point to the first.
        return Follow(
            venue,
            cart,
            speed: 4f,
            [.. Enumerable.Range(0, TrackPoints).Select(i => GolfArt.TrackAt((float)i / TrackPoints))]
        );
    }

    private static Walker_SmoothPath AddGolfer(Entity venue, Transform seat, Vector3 stop)
    {
        var golfer = seat.Entity.Child("Golfer");
        new Person(golfer, GolfArt.Golfer).RightHand.Show("Club", GolfArt.Club);

        // A thin loop, there and back, so that the stance lies exactly halfway.
        var stance = GolfArt.Tee + Vector3.Forward * 0.85f;
        // The cross product is a sideways offset of 6 percent of the distance on level ground, so
        // a walk of 5 swings 0.3 to either side.
        var (middle, aside) = ((stop + stance) / 2f, Vector3.Cross(Vector3.Up, stance - stop) * 0.06f);
        var walker = Follow(venue, golfer, speed: 2f, [stop, middle + aside, stance, middle - aside]);
        walker.animator = golfer.Add(new Animator(VisitorMoves.Golfer));
        walker.animator.SetFloat("idle_blend", VisitorMoves.OtherBlend);
        return walker;
    }

    private static Walker_SmoothPath Follow(Entity venue, Entity traveller, float speed, List<Vector3> loop)
    {
        // The path hangs on the venue and not on the traveller, which would otherwise drag its own
        // path along.
        var path = venue.Child($"{traveller.Name} path").Add(new SmoothPath { Waypoints = loop, Looped = true });
        var guide = path.Entity.Child("Guide").Add(new PathCart { Path = path });
        return traveller.Add(
            new Walker_SmoothPath
            {
                path = path,
                cart = guide,
                speed = speed,
                rotationSpeed = 540f,
            }
        );
    }

    private static float Arc(float t, float from, float to, float height)
    {
        // A parabola that is zero at both ends and peaks midway. From 0.5 to 0.68 with height 0.7,
        // t = 0.59 gives a share of 0.5 and the full 0.7, and t = 0.545 gives a share of 0.25 and
        // 0.525. Outside the span it relies on InverseLerp to clamp the share.
        var share = Maths.InverseLerp(from, to, t);
        return 4f * height * share * (1f - share);
    }
}
