/*
 * Puts together a ride whose wheel carries the horses and whose Carrousel is given the queue, the
 * seats and the way out. Carousel places these around one venue point, and Saddle makes a horse
 * and returns its seat. The gallop clip finds the horses by the names that HorsePart gives.
 */
namespace Tidyvale.Content.Levels.Kit.Attractions;

/// <summary>Builds the merry-go-round.</summary>
public static class Carousels
{
    private const int QueueLength = 5;

    /// <summary>
    /// Dividing by 2f gives horses 0, 1 and 2 the phases 0, 0.5 and 1; whole-number division would
    /// make 0 and 1 move alike.
    /// </summary>
    private static readonly AnimatorController s_gallop = AnimatorController.Playing(
        Enumerable
            .Range(0, CarouselArt.Mounts)
            .Aggregate(
                Clip.Loop(1.6f),
                (clip, mount) =>
                    clip.MoveY(HorsePart(mount), t => 0.2f + 0.2f * Keys.Wave(t, phase: mount / 2f))
                        .TurnX(HorsePart(mount), t => 6f * Keys.Wave(t, phase: mount / 2f - 0.25f))
            )
    );

    /// <summary>
    /// The scene's one carousel, on 10 by 9 of walkable ground around <paramref name="at"/>: the ride in the north, the
    /// queue along the south from the west. A rider pays about every three seconds.
    /// </summary>
    public static Carrousel Carousel(this Site site, string id, Vector2 at, int pay)
    {
        var venue = site.Place(id, at + new Vector2(0f, 1.2f));
        venue.Show("Base", CarouselArt.Base);
        // Two crossed blocks stand in for a round base: they span 5.6 each way but leave a 1 by 1
        // corner free at each diagonal. They end 2.8 south of the centre, clear of the queue at
        // 3.9.
        venue.Obstruct(default, new(5.6f, 3.6f));
        venue.Obstruct(default, new(3.6f, 5.6f));
        var wheel = venue.Show("Wheel", CarouselArt.Wheel).Entity;
        wheel.Add(new Animator(s_gallop));

        var box = new ServiceBuildingLight { ID = site.Level.Uid(id), ServicePay = pay };
        venue.AddTill(site, box, Vector3.Up * 4.4f);
        var wayOut = venue.Spot("Way out", 4.8f, -4.8f);
        return venue.Add(
            new Carrousel
            {
                service = box,
                rotationRoot = wheel.Transform,
                rotationSpeed = -40f,
                places = [.. Enumerable.Range(0, CarouselArt.Mounts).Select(mount => Saddle(wheel, mount))],
                flyTimeSec = 0.8f,
                drivingTimeSec = 16f,
                flyCurve = new Curve((0f, 0f), (0.5f, 0.1f), (1f, 0f)),
                jumpAnimationBlend = VisitorMoves.JumpBlend,
                customerTemplate = VisitorTemplates.Rider(wayOut),
                CustomerSpawnPoint = venue.Spot("Way in", -4.8f, -5f),
                CustomerSpawnInterval = new(1.8f, 3f),
                customersLimit = QueueLength,
                startQueuePoint = venue.Spot("Queue", -0.4f, -3.9f, yaw: -90f),
                queueCustomersDistance = 0.9f,
                carouselExitPoint = venue.Spot("Landing", 1.8f, -3.8f, yaw: 120f),
                pathToExit = [wayOut],
                CustomerExitPoint = wayOut,
            }
        );
    }

    private static string HorsePart(int mount) => FormattableString.Invariant($"Horse {mount}");

    /// <summary>
    /// Each spoke is turned by its share of the circle: with four mounts, horse 1 would be at 90
    /// degrees. The seat hangs on the horse and the horse on the wheel, so a seat both gallops and
    /// goes round.
    /// </summary>
    private static Transform Saddle(Entity wheel, int mount) =>
        wheel
            .Spot("Spoke", 0f, 0f, 360f * mount / CarouselArt.Mounts)
            .Entity.Show(
                HorsePart(mount),
                CarouselArt.Horses[mount % CarouselArt.Horses.Count],
                new(CarouselArt.TrackRadius, CarouselArt.FloorHeight, 0f)
            )
            .Entity.Child("Saddle", new(0f, CarouselArt.SaddleHeight - 0.05f, -0.1f))
            .Transform;
}
