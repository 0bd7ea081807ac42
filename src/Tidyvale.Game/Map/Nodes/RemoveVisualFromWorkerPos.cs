namespace Tidyvale.Game.Map.Nodes;

/// <summary>Takes a heap apart piece by piece as it loses health, starting on the worker's side.</summary>
public sealed class RemoveVisualFromWorkerPos : Component
{
    public TrashNode MyNode = null!;
    public int healthPerPart = 1;
    public List<Transform> Parts = [];
    public readonly List<Transform> RemovedParts = [];

    private int _hp = 1;

    protected override void OnWake()
    {
        healthPerPart = Math.Max(healthPerPart, 1);
        _hp = healthPerPart;

        // Every part ends up removed, most of them while nobody watches: the room for them is made now.
        RemovedParts.EnsureCapacity(RemovedParts.Count + Parts.Count);
        MyNode.OnDamaged += (_, pointsLost, dealer) => Wear(pointsLost, dealer);
    }

    protected override void OnStart() => Wear(Maths.FloorToInt(MyNode.MaxHealth - MyNode.TrashHealth), null);

    private void Wear(int points, Stock? dealer)
    {
        for (_hp -= points; _hp <= 0; _hp += healthPerPart)
        {
            if (Parts.Count > 0)
            {
                var part = dealer.Exists() ? NearestPart(dealer.Transform.Position) : Parts[0];
                part.Entity.SetActive(false);
                Parts.Remove(part);
                RemovedParts.Add(part);
            }
        }
    }

    // The first of equally near parts, as a heap is worn every time a worker strikes.
    private Transform NearestPart(Vector3 point)
    {
        var (nearest, nearestSquared) = (Parts[0], Vector3.DistanceSquared(Parts[0].Position, point));
        for (var i = 1; i < Parts.Count; i++)
        {
            var squared = Vector3.DistanceSquared(Parts[i].Position, point);
            if (squared < nearestSquared)
            {
                (nearest, nearestSquared) = (Parts[i], squared);
            }
        }

        return nearest;
    }
}
