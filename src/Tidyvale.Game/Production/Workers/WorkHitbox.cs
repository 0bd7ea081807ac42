/*
 * Turns a tool's contact with a crop into farm work. OnTriggerEnter acts according to MyType, but
 * only while the worker's HitboxesActive is set and the one-use latch allows it. The worker's
 * OnResetWorkHitboxes event opens that latch again, and the subscription lasts from OnStart to
 * OnDestroy.
 */
namespace Tidyvale.Game.Production.Workers;

/// <summary>A trigger volume on a worker's tool that tills, waters or harvests the crops it touches.</summary>
public sealed class WorkHitbox : Component
{
    public Worker MyWorker = null!;
    public WorkHitboxType MyType;

    /// <summary>Acts on one crop only, until the swing's reset event.</summary>
    public bool OneUsePerSwing;

    private bool wasUsed;

    public enum WorkHitboxType
    {
        Tilt,
        Water,
        Harvest,
    }

    protected override void OnStart() => MyWorker.OnResetWorkHitboxes += Rearm;

    protected override void OnDestroy() => MyWorker.OnResetWorkHitboxes -= Rearm;

    protected override void OnTriggerEnter(Volume other)
    {
        if ((OneUsePerSwing && wasUsed) || !MyWorker.HitboxesActive || other.Get<Crop>() is not { } crop)
        {
            return;
        }

        switch (MyType)
        {
            case WorkHitboxType.Harvest when crop.Matured:
                wasUsed = crop.Harvest(MyWorker.Carry);
                break;
            // UseUp spends an item as part of this test, so Watered is checked first; a wet crop
            // costs nothing.
            case WorkHitboxType.Water when !crop.Watered && UseUp(crop.NeedWateringResource):
                crop.Water();
                wasUsed = true;
                break;
            case WorkHitboxType.Tilt when !crop.Tilted:
                crop.Tilt();
                wasUsed = true;
                break;
        }
    }

    /// <summary>
    /// True when no resource is needed or one item was taken from the cargo and destroyed; false
    /// leaves the crop dry.
    /// </summary>
    private bool UseUp(ProductSO? resource)
    {
        var item = resource is null ? null : MyWorker.Carry.RemoveLastOfType(resource);
        item?.Entity.Destroy();
        return resource is null || item is not null;
    }

    private void Rearm() => wasUsed = false;
}
