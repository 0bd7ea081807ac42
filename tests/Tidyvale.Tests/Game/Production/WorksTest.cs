namespace Tidyvale.Tests.Game.Production;

/// <summary>A level made by the kit, with the means to stand in for its player.</summary>
public abstract class WorksTest : GameTest
{
    protected static Facility Level => Facility.Instance!;

    protected static ulong Coins
    {
        get => Data.Coins.Value;
        set => Data.Coins.Value = value;
    }

    /// <summary>A paper mill and a dock, with nobody to work them.</summary>
    protected static void MillYard(LevelBuilder level)
    {
        level.Converter(Buildings.PaperMill, new(0f, -6f));
        level.Dock(0f);
    }

    /// <summary>Items in play, shown or not, leaving out the spares of used-up ones.</summary>
    protected static int ItemsInPlay =>
        World.FindAll<ProductItem>(includeInactive: true).Count(item => !item.Entity.IsRetired);

    protected static void Fill(Stock stock, Good good, int count) =>
        stock.AddNew(good.Item, stock.Transform.Position, count);

    protected static Worker HireSeller(Vector3 at = default) =>
        Level.SampleTradeWorker!.Instantiate(at, Quaternion.Identity);

    protected static void Buy(LevelTrack track, int levels)
    {
        Coins = 1_000_000_000;
        for (var i = 0; i < levels; i++)
        {
            track.BuyUpgrade();
        }
    }

    /// <summary>Closes the game, spoils the level's record as a damaged file might, and starts again.</summary>
    protected void RebootWith(Action<FacilitySaveData> damage)
    {
        Data.SaveData();
        Level.Entity.SetActive(false);
        damage(PlayerData.LoadedFacility!);
        Reboot(onlyNewestSave: true);
    }
}
