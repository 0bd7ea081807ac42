namespace Tidyvale.Game.Tutorial.Preconditions;

/// <summary>A building's level stands so to a given one.</summary>
public sealed class TP_FactoryUpgradedToLevel : Tutorial_Precondition_Base
{
    public MultiUpgrader factory = null!;
    public CompareEnum compare;
    public int level;

    /// <summary>Measure the major level instead of the total.</summary>
    public bool majorUpgrade;

    public override bool IsTrue() =>
        compare.Holds(majorUpgrade ? factory.GetMajorLevel() : factory.GetTotalLevel(), level);
}
