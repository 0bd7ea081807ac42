namespace Tidyvale.Game.Foundation.Walkers;

/// <summary>Waypoints for a scripted walker, in order.</summary>
public sealed class SimplePath : Component
{
    public List<Transform> points = [];
}
