/*
 * Finds points that walkers are sent to but cannot reach, and yields a line of text for each.
 * Faults groups the walkable areas by scene and the obstacles by site, then takes the points of
 * each component from PointsOf and tests them with Covers. It is an iterator, so nothing is
 * checked until the caller enumerates the result.
 */
namespace Tidyvale.Content.Checks;

/// <summary>A walker who cannot reach a point never arrives, and whatever waits for them waits for ever.</summary>
internal static class WalkCheck
{
    /// <summary>A point may lie this far inside an obstacle: walkers stop about as far short of their goal.</summary>
    private const float Leeway = 0.2f;

    public static IEnumerable<string> Faults(ContentInventory content)
    {
        var areas = content.Placed<WalkableArea>().ToLookup(area => area.Thing.Entity.Scene, area => area.Thing);
        // Obstacles under a TrashNode are left out, so a point among the trash is not reported
        // because of them.
        var obstacles = content
            .Placed<NavObstacle>()
            .Select(entry => entry.Thing)
            .Where(obstacle => obstacle.GetInParents<TrashNode>() is null)
            .ToLookup(SiteOf);

        foreach (var (component, where) in content.Placed<Component>())
        {
            // OfType also drops nulls, so a point that is not set is passed over without a fault.
            foreach (var point in PointsOf(component).OfType<Transform>())
            {
                if (!areas[point.Entity.Scene].Any(area => Covers(area, point, inset: 0f)))
                {
                    yield return $"{where}: its walk point {point} is off the walkable ground.";
                }
                else if (
                    obstacles[SiteOf(point)].FirstOrDefault(obstacle => Covers(obstacle, point, Leeway)) is { } blocker
                )
                {
                    yield return $"{where}: its walk point {point} lies inside {blocker}.";
                }
            }
        }
    }

    private static IEnumerable<Transform?> PointsOf(Component component) =>
        component switch
        {
            Stock stock => stock.Ports,
            DockQueue queue => queue.QueuePos,
            TransferDock dock => [dock.DockPoint, dock.ExitPoint],
            DockGetOrderJob desk => [desk.TakeOrderPos],
            ManualProducerConverter bench => [bench.ProdutionPos],
            Buyer investor => [investor._waitPoint],
            ServiceBuilding building => [building.CustomerServicePoint, building.CustomerExit],
            VisitorSource source => [source.CustomerExitPoint],
            Cafe cafe =>
            [
                cafe.CashierPoint,
                cafe.TrashcanPoint,
                cafe.FactoryPoint,
                cafe.StartQueuePoint,
                cafe.exitPoint,
                .. cafe.stockPointsForChefs,
                .. cafe.stockPointsForDelivers,
                .. cafe.RestPointsForChefs,
                .. cafe.RestPointsForWaiters,
            ],
            _ => [],
        };

    /// <summary>The nearest switch above a thing. Things under the same one are always there together.</summary>
    private static object SiteOf(SceneObject thing)
    {
        var place = thing.Transform;
        // The climb ends at the first entity that is itself switched off, or at the root. An
        // obstacle under one switched-off entity is thus not held against a point under another.
        while (place is { Entity.ActiveSelf: true, Parent: not null })
        {
            place = place.Parent;
        }
        return place;
    }

    private static bool Covers(NavPatch patch, Transform point, float inset)
    {
        // Measuring in the patch's own space allows for its turn and scale; height is ignored.
        // With a Size.X of 4 and an inset of 0.2, a point 1.8 from the centre is covered and one
        // at 1.9 is not.
        var offset = Vector3.Abs(patch.Transform.InverseTransformPoint(point.Position) - patch.Center);
        return offset.X <= patch.Size.X / 2f - inset && offset.Z <= patch.Size.Z / 2f - inset;
    }
}
