namespace Tidyvale.Game.Production.Factories;

/// <summary>What a factory's major step does.</summary>
public enum ModuleUpgradeTypeEnum
{
    UnlockModule,
    ProfitMultiplier,
}

/// <summary>The step that closes a segment. What it changes in the level is bound to both of its events.</summary>
public sealed class MajorUpgradeSegment
{
    public ulong MajorPrice;
    public ModuleUpgradeTypeEnum ModuleUpgradeType;

    /// <summary>Factor on the profit bonus, for a profit step.</summary>
    public float ProfitModifier = 1f;

    public Action? OnBought;
    public Action? OnLoad;
}
