namespace Tidyvale.Game.Venues.Cafes;

/// <summary>A place at a table. At a cooking table it is a chef's work place.</summary>
public sealed class Cafe_Chair : Component
{
    public Transform pointForCharacter = null!;
    public Transform pointOnTable = null!;
    public bool free = true;
    public bool clean = true;
}
