namespace Tidyvale.Game.Progression.Cards;

/// <summary>Where a newly made card is put.</summary>
public enum CardCreationTargetEnum
{
    /// <summary>In the inventory, marked new.</summary>
    Inventory,

    /// <summary>In the inventory without the mark, as when it is loaded.</summary>
    Inventory_unafe,
    Hand,
    None,
}
