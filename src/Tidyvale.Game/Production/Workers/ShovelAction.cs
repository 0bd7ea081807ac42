namespace Tidyvale.Game.Production.Workers;

/// <summary>Takes the events of a worker's digging animation.</summary>
public sealed class ShovelAction : Component
{
    /// <summary>Shown while the blade is in the ground.</summary>
    public List<Entity> SwingObjects = [];

    public void startDig() => SwingObjects.SetAllActive(true);

    public void endDig() => SwingObjects.SetAllActive(false);
}
