/*
 * Carries a visitor through Coming, BeingServed and Going, one step a frame, with the building
 * supplying the paths, the service time and the animation. OnUpdate tests the states in that
 * order, so a visitor who finishes one can begin the next in the same frame. Nothing but the first
 * animator bool happens until MyBuilding is set.
 */
namespace Tidyvale.Game.Venues.Tills;

/// <summary>A visitor of a service building: walks in, is served, pays and walks out, all without navigation.</summary>
public sealed class ServiceCustomer : Component
{
    private const float TurnDegreesPerSecond = 360f;
    /// <summary>
    /// Compared with squared ground distances, so that no root is needed: 0.1 is a reach of about
    /// 0.32 units, and 1 is a reach of 1 unit.
    /// </summary>
    private const float SquaredReachComing = 0.1f;
    private const float SquaredReachGoing = 1f;

    /// <summary>Has the bools "move" and "service".</summary>
    public Animator Anmtr = null!;

    /// <summary>Units per second.</summary>
    public float LinearSpeed;

    private Visit state;
    private float _tmr;
    private int _pathid;

    private enum Visit
    {
        Coming,
        BeingServed,
        Going,
    }

    public ServiceBuilding? MyBuilding { get; set; }

    protected override void OnStart() => Anmtr.SetBool("move", true);

    protected override void OnUpdate()
    {
        if (MyBuilding is not { } building)
        {
            return;
        }

        if (state == Visit.Coming && HasWalked(building.EnterPath, SquaredReachComing))
        {
            Enter(Visit.BeingServed);
            building.StartServiceAnim();
        }

        if (state == Visit.BeingServed)
        {
            BeServed(building);
        }

        if (state == Visit.Going && HasWalked(building.ExitPath, SquaredReachGoing))
        {
            // Without a building later updates return early, so the visitor is seen off once.
            MyBuilding = null;
            ServiceBuilding.SeeOff(this);
        }
    }

    private void BeServed(ServiceBuilding building)
    {
        StandAt(building.CustomerServicePoint);
        _tmr += Time.Delta;
        if (_tmr >= building.ServiceTime)
        {
            building.PayService();
            Enter(Visit.Going);
            building.StopServiceAnim();
            StandAt(building.CustomerExit);
        }
    }

    private void Enter(Visit next)
    {
        state = next;
        // Both paths share this index, so the exit path must begin again at its first point.
        _pathid = 0;
        Anmtr.SetBool("move", next != Visit.BeingServed);
        Anmtr.SetBool("service", next == Visit.BeingServed);
    }

    private void StandAt(Transform point)
    {
        Transform.Position = point.Position;
        Transform.Rotation = point.Rotation;
    }

    /// <summary>
    /// Takes one step towards the current point and answers true once the last is reached; an empty
    /// path counts as walked. Height is ignored in the reach but not in the step. With three
    /// points, reaching the third makes the index 3 and ends the walk.
    /// </summary>
    private bool HasWalked(MovePath path, float squaredReach)
    {
        if (_pathid >= path.Points.Count)
        {
            return true;
        }

        var target = path.Points[_pathid].Position;
        var way = (target - Transform.Position).Flat();
        if (way.LengthSquared() <= squaredReach)
        {
            return ++_pathid >= path.Points.Count;
        }

        Transform.Position = Maths.MoveTowards(Transform.Position, target, LinearSpeed * Time.Delta);
        Transform.Rotation = Rotations.RotateTowards(
            Transform.Rotation,
            Rotations.Look(way),
            TurnDegreesPerSecond * Time.Delta
        );
        return false;
    }
}
