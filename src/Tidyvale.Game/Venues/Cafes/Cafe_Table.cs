/*
 * Looks up a table's chairs by state: a free chair is either ready or dirty, an occupied one is
 * neither, and a single lookup without a match gives null.
 */
namespace Tidyvale.Game.Venues.Cafes;

/// <summary>A table with its places.</summary>
public sealed class Cafe_Table : Component
{
    public List<Cafe_Chair> chairs = [];

    public bool HasFreePlace() => GetFreePlace() is not null;

    public Cafe_Chair? GetFreePlace() => chairs.Find(static chair => chair.free && chair.clean);

    public Cafe_Chair? GetDirtyPlace() => chairs.Find(IsDirty);

    public List<Cafe_Chair> GetAllDirtyPlaces() => chairs.FindAll(IsDirty);

    private static bool IsDirty(Cafe_Chair chair) => chair.free && !chair.clean;
}
