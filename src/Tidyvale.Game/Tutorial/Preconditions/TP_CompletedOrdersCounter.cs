namespace Tidyvale.Game.Tutorial.Preconditions;

/// <summary>So many trucks have had their order filled. It switches its object off then, so it needs one of its own.</summary>
public sealed class TP_CompletedOrdersCounter : Tutorial_Precondition_Base
{
    /// <summary>Key of the saved count; left empty, the object's name.</summary>
    public string id = "";
    public int targetCount;

    private readonly List<Docker> _openOrders = [];

    public string ID => id.Length > 0 ? id : Name;

    private static List<String_Int> Counters => PlayerData.CurrentData.tutorialCounters;

    public int CompletedCount() => Counters.GetInt(ID);

    public override bool IsTrue() => SwitchOffWhenReached();

    protected override void OnStart()
    {
        if (Counters.ContainsString(ID))
        {
            SwitchOffWhenReached();
        }
        else
        {
            Counters.Add(new(ID, 0));
        }
    }

    protected override void OnUpdate()
    {
        if (Facility.Instance is not { } level)
        {
            return;
        }

        foreach (var dock in level.Docks)
        {
            if (dock.CurrentDocker.OrNull() is { } truck && !truck.OrderIsComplete() && !_openOrders.Contains(truck))
            {
                _openOrders.Add(truck);
            }
        }

        // A truck that has driven off may be parked to come again, so it counts as gone too.
        _openOrders.RemoveAll(static truck => !truck.Exists() || truck.state == Docker.State.Gone);
        if (_openOrders.RemoveAll(static truck => truck.OrderIsComplete()) is > 0 and var filled)
        {
            Counters.SetInt(ID, CompletedCount() + filled);
        }
    }

    private bool SwitchOffWhenReached()
    {
        var reached = CompletedCount() >= targetCount;
        if (reached)
        {
            Entity.SetActive(false);
        }

        return reached;
    }
}
