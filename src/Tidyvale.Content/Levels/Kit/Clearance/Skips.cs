namespace Tidyvale.Content.Levels.Kit.Clearance;

/// <summary>Somewhere to tip a kind of trash whose works are still for sale.</summary>
public static class Skips
{
    private const int Capacity = 40;

    /// <summary>
    /// Until the zone is built, a bin on its plot takes <paramref name="trash"/> and pays nothing. Without one the
    /// cleaners would wait with full baskets, and a player who had spent his last coins could never finish the level.
    /// </summary>
    public static Zone WithSkip(this Zone zone, Good trash)
    {
        var level = zone.Plot.Level;
        var bin = level.Input(zone.Field.Entity, trash, at: new(-2.5f, -1.6f), Capacity);
        level.Facility.Stocks.Add(bin);
        bin.Entity.Add(new Emptying(bin));

        // The stock itself stays on, for a cleaner who is already on his way to it.
        var model = bin.GetInChildren<MeshView>(includeInactive: true)!;
        zone.Plot.WhenOwned(() =>
        {
            bin.Import = false;
            model.Enabled = false;
        });
        return zone;
    }

    private sealed class Emptying(Stock bin) : Component
    {
        private const float Seconds = 3f;

        private int _count;
        private float _changedAt;

        protected override void OnUpdate()
        {
            if (bin.TrueCount != _count)
            {
                (_count, _changedAt) = (bin.TrueCount, Time.Now);
            }
            else if (_count > 0 && Time.Now - _changedAt > Seconds)
            {
                while (bin.Count > 0)
                {
                    bin.DestroyLast();
                }
            }
        }
    }
}
