namespace Tidyvale.Game.Progression.Upgrades.Kinds;

/// <summary>Lets the player mark more heaps at once.</summary>
public sealed class BuyMarkerUpgrade : Upgrade
{
    public int GivesMarkers;

    public override void AlreadyBuyOnStart() => Grant(GivesMarkers);

    /// <summary>Raises the level's limit of marked heaps, if it has any trash to mark.</summary>
    internal static void Grant(int markers)
    {
        if (Facility.Instance?.MyGrid is { } grid)
        {
            grid.MaximumMarked += markers;
            UI_FlagsCounter.Instance?.UpdateUI();
        }
    }
}
