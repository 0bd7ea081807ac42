namespace Tidyvale.Game.Production.Facilities;

/// <summary>The saveable objects of a level, in the order in which they load and save. Doubles as its list of buildings.</summary>
public sealed class FacilityToSave
{
    public List<IPlayerdataSaveable> Saveables = [];
}
