/*
 * Carries one rider through jump, ride and jump off as a small state machine. Carrousel calls
 * CheckFly once with no time passed when it seats the visitor, then each frame. The flags are set
 * in the order startFlyToPlace, inPlace, carrouselFinish, inExit and are not cleared, and timer
 * restarts with each stage. Once inExit is set, Carrousel drops the ride.
 */
namespace Tidyvale.Game.Venues.Carousels;

/// <summary>One ride: the jump on, the rounds and the jump off.</summary>
public sealed class Carrousel_CustomerData(CarouselCustomer customer, Carrousel_PlaceData myPlace)
{
    private float timer;
    private Vector3 startLandingPoint;
    private bool startFlyToPlace;
    private bool inPlace;
    private bool carrouselFinish;

    /// <summary>The rider has landed and paid.</summary>
    public bool inExit { get; private set; }

    public void CheckFly(float deltaTime, Carrousel carrousel)
    {
        if (!startFlyToPlace)
        {
            startFlyToPlace = true;
            customer.nmAgent.Enabled = false;
            // Taken in the seating call itself, so GetRandomFreePlace cannot give the seat to the
            // next in the queue.
            myPlace.free = false;
            Jump(carrousel);
        }

        timer += deltaTime;
        if (!inPlace)
        {
            FlyOn(carrousel);
        }
        else if (!carrouselFinish)
        {
            Ride(carrousel);
        }
        else if (!inExit)
        {
            FlyOff(carrousel);
        }
    }

    private void FlyOn(Carrousel carrousel)
    {
        var t = timer / carrousel.flyTimeSec;
        // The seat's position is read anew each frame because the seat keeps turning during the
        // jump.
        Fly(
            carrousel.startQueuePoint.Position,
            myPlace.point.Position,
            t,
            carrousel.flyCurve.Evaluate(t) * carrousel.flyCurveMultiplier
        );
        if (t >= 1f)
        {
            inPlace = true;
            timer = 0f;
            customer.Transform.SitOn(myPlace.point);
            customer.OnSittingAnimation();
        }
    }

    private void Ride(Carrousel carrousel)
    {
        if (timer < carrousel.drivingTimeSec)
        {
            return;
        }

        carrouselFinish = true;
        timer = 0f;
        customer.Transform.SetParent(carrousel.Transform);
        startLandingPoint = customer.Transform.Position;
        // Free from take-off, not landing, so another visitor can be seated while this one is in
        // the air.
        myPlace.free = true;
        var exit = carrousel.carouselExitPoint;
        customer.walker.LookAtVector(exit.Position - startLandingPoint + exit.Forward);
        customer.OffSittingAnimation();
        Jump(carrousel);
    }

    private void FlyOff(Carrousel carrousel)
    {
        var t = timer / carrousel.flyTimeSec;
        var exit = carrousel.carouselExitPoint.Position;
        // The curve is read backwards, which makes the jump off mirror the jump on.
        Fly(startLandingPoint, exit, t, carrousel.flyCurve.Evaluate(1f - t) * carrousel.flyCurveMultiplier);
        if (t >= 1f)
        {
            inExit = true;
            customer.nmAgent.Enabled = true;
            customer.SetPosition(exit);
            customer.FinishCarousel();
            carrousel.service?.PayService();
        }
    }

    private void Jump(Carrousel carrousel)
    {
        customer.walker.PauseMovement();
        customer.Act(carrousel.jumpAnimationBlend);
    }

    /// <summary>
    /// The height is scaled by t twice: from 0 to 2 with a lift of 1, t = 0.5 aims at 0.5 * 2 + 1 =
    /// 2 and gives 1.
    /// </summary>
    private void Fly(Vector3 from, Vector3 to, float t, float lift) =>
        customer.Transform.Position = Maths.Lerp(from, to.WithY(t * to.Y + lift), t);
}
