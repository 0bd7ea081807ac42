/*
 * Builds the people who walk to the venues, and the walking figure that cafe guests and staff
 * share. Varied picks an outfit for each instance and passes it to a build function. Those with a
 * way out get their figure from Dress, which puts it under a separate body that VisitorFade
 * scales. Walking adds agent, animator and walker around the figure, while passers-by and shoppers
 * are put together without a walker.
 */
namespace Tidyvale.Content.Templates.Venues;

/// <summary>The people who come to the venues. Each instance of a template wears other clothes.</summary>
public static class VisitorTemplates
{
    public const float Pace = 2.4f;

    private const int Looks = 23;
    /// <summary>
    /// Distances from the way out at which a figure reaches size zero. VisitorFade shrinks it over
    /// the 0.9 before that: from 1.2 down to 0.3 for those with a walker, from 1.9 down to 1 for
    /// the others.
    /// </summary>
    private const float WalkerReach = 0.3f;
    private const float StraightReach = 1f;

    public static Template<NavAgent> PasserBy(int firstLook) =>
        Varied(
            firstLook,
            outfit =>
            {
                var root = new Entity("Passer-by");
                // Smaller people walk more slowly: size 1 gives 0.95 of Pace, or 2.28, and size
                // 0.8 gives 0.86 of it, or about 2.06.
                var agent = root.Add(new NavAgent { Speed = Pace * (0.5f + 0.45f * outfit.Size), Radius = 0.35f });
                // The destination is read anew in each late update, so the fade follows the agent
                // when it is sent elsewhere.
                Dress(root, outfit, () => agent.Destination, StraightReach);
                root.Add(new Animator(VisitorMoves.PasserBy) { Speed = 0.85f });
                return agent;
            }
        );

    public static Template<ServiceCustomer> Shopper(Mesh ware, Transform wayOut) =>
        Varied(
            3,
            outfit =>
            {
                var root = new Entity("Shopper");
                Dress(root, outfit, () => wayOut.Position, StraightReach)
                    .RightHand.Show(VisitorMoves.WarePart, ware)
                    .Hidden();
                var hearts = root.Emitter(ParticleLooks.Hearts, Vector3.Up * 2f);
                var animator = root.Add(new Animator(VisitorMoves.Shopper)).On(VisitorMoves.PleasedEvent, hearts.Play);
                // A shopper has no NavAgent; its pace goes into LinearSpeed instead.
                return root.Add(new ServiceCustomer { Anmtr = animator, LinearSpeed = Pace });
            }
        );

    /// <param name="arrived">Called when the guest reaches for its ware.</param>
    /// <param name="served">Called when it has it.</param>
    public static Template<MarketCustomer> StallGuest(Transform wayOut, Action arrived, Action served) =>
        Varied(
            8,
            outfit =>
            {
                var (guest, person) = Walking<MarketCustomer>("Stall guest", outfit, VisitorMoves.StallGuest, wayOut);
                guest.itemRoot = person.RightHand.Child("Grip").Transform;
                // The turn is on a grip of its own, so the item is tilted without turning the
                // hand.
                guest.itemRoot.LocalEulerAngles = new(80f, 0f, 0f);
                // Most events carry the name of the method they call, through nameof, so renaming
                // such a method also changes the event name the animation must raise. In the
                // joined handler GetItemFinish runs before served, so the caller hears of it once
                // the guest has dealt with its item.
                guest
                    .animator.On(nameof(guest.SpawnItem), guest.SpawnItem)
                    .On(VisitorMoves.ReachEvent, arrived)
                    .On(nameof(guest.GetItemFinish), guest.GetItemFinish + served)
                    .On(nameof(guest.UseItem), guest.UseItem)
                    .On(nameof(guest.UseItemAnimationFinish), guest.UseItemAnimationFinish);
                return guest;
            }
        );

    public static Template<CarouselCustomer> Rider(Transform wayOut) =>
        Varied(
            13,
            outfit =>
            {
                // The size is set before the figure is built, so riders are equally small whatever
                // their look says.
                var (rider, _) = Walking<CarouselCustomer>(
                    "Rider",
                    outfit with
                    {
                        Size = 0.78f,
                        Moustache = false,
                    },
                    VisitorMoves.Rider,
                    wayOut
                );
                rider.blendSittingAnimation = VisitorMoves.OtherBlend;
                return rider;
            }
        );

    /// <summary>A figure with its agent, walker and animator. One that has a way out grows and dwindles.</summary>
    internal static (T Actor, Person Person) Walking<T>(
        string name,
        Outfit outfit,
        AnimatorController moves,
        Transform? wayOut
    )
        where T : WalkingActor, new()
    {
        var root = new Entity(name);
        var person = wayOut is null
            ? new Person(root, outfit)
            : Dress(root, outfit, () => wayOut.Position, WalkerReach);
        var agent = root.Add(new NavAgent { Speed = Pace, Radius = 0.3f });
        var animator = root.Add(new Animator(moves));

        // The walker goes first: its first frame forgets any target it has been given.
        var walker = root.Add(
            new Walker_NavMesh
            {
                nmAgent = agent,
                animator = animator,
                checkStuck = true,
            }
        );
        // The actor is added last, as it needs the agent, animator and walker. The person is
        // returned too, so that callers can hang things on its hand or figure.
        return (
            root.Add(
                new T
                {
                    nmAgent = agent,
                    animator = animator,
                    walker = walker,
                }
            ),
            person
        );
    }

    /// <summary>Each instance wears the next of the looks, in turn; a kept one comes again only in its own.</summary>
    internal static Template<T> Varied<T>(int firstLook, Func<Outfit, T> build)
        where T : SceneObject => new(look => build(Outfit.Casual(look)), firstLook, Looks);

    /// <summary>
    /// The scaled body lies between root and person, so growing and dwindling leave the root, with
    /// its agent and emitters, at full scale. Body is set before the fade is added because its
    /// OnEnable writes the body's scale at once.
    /// </summary>
    private static Person Dress(Entity root, Outfit outfit, Func<Vector3> wayOut, float reach)
    {
        var body = root.Child("Growth");
        root.Add(
            new VisitorFade
            {
                Body = body.Transform,
                WayOut = wayOut,
                Reach = reach,
            }
        );
        return new Person(body, outfit);
    }
}
