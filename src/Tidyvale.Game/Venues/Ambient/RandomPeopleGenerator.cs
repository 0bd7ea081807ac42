namespace Tidyvale.Game.Venues.Ambient;

/// <summary>Sends passers-by from one area to another, the more often the cleaner the level is.</summary>
public sealed class RandomPeopleGenerator : Component
{
    public List<Template<NavAgent>> PedastrianTemplates = [];

    /// <summary>The usual seconds between two people, by the share of the grid that is clean.</summary>
    public Curve IntervalFromCleanedPercent = null!;
    public TrashGrid MyGrid = null!;
    public Volume BoxA = null!;
    public Volume BoxB = null!;

    private float currentInterval = 1f;

    public List<Pedastrian> CurrentPedastrians { get; } = [];

    public Vector3 GetRandomPointA() => RestPoints.RandomIn(BoxA, BoxA.Transform.WorldScale);

    public Vector3 GetRandomPointB() => RestPoints.RandomIn(BoxB, BoxB.Transform.WorldScale);

    protected override void OnStart()
    {
        DrawInterval();
        BuildEveryLook();
    }

    protected override void OnUpdate()
    {
        currentInterval -= Time.Delta;
        if (currentInterval <= 0f)
        {
            DrawInterval();
            SendSomebody();
        }

        for (var i = CurrentPedastrians.Count - 1; i >= 0; i--)
        {
            var (agent, target) = CurrentPedastrians[i];
            if (agent.Transform.Position.SqrDistanceXZ(target) < 1f)
            {
                agent.Entity.Template!.Keeper.Retire(agent);
                CurrentPedastrians.RemoveAt(i);
            }
        }
    }

    // A template's looks come in turn and a kept person comes again only in his own, so one of each, built as the
    // level starts, lets every later passer-by be a regular. A template ends where it began, as if none were built.
    // Each plans the walk once, which makes the room for the corners of his paths.
    private void BuildEveryLook()
    {
        foreach (var template in PedastrianTemplates)
        {
            var first = template.NextVariant;
            do
            {
                template.Keeper.ReadyAhead(1, Transform, PlanWalk);
            } while (template.NextVariant != first);
        }
    }

    private void PlanWalk(SceneObject person)
    {
        var agent = (NavAgent)person;
        agent.Warp(BoxA.Transform.Position);
        agent.SetDestination(BoxB.Transform.Position);
    }

    private void DrawInterval()
    {
        var usual = IntervalFromCleanedPercent.Evaluate(MyGrid.CleanPercent);
        currentInterval = Rng.Range(0.75f * usual, 1.75f * usual);
    }

    private void SendSomebody()
    {
        var template = PedastrianTemplates[Rng.Range(0, PedastrianTemplates.Count)];
        var (start, end) =
            Rng.Value < 0.5f ? (GetRandomPointA(), GetRandomPointB()) : (GetRandomPointB(), GetRandomPointA());
        var facing = Rotations.Look((end - start).Flat());
        var agent = template.Instantiate(start, facing, Transform);
        agent.Warp(start);
        agent.SetDestination(end);
        CurrentPedastrians.Add(new Pedastrian(agent, end));
    }

    /// <summary>Somebody on the way to a point; a value, so that sending one makes nothing new.</summary>
    public readonly record struct Pedastrian(NavAgent NMA, Vector3 TrgPos);
}
