namespace Tidyvale.Game.Tutorial.Marks;

/// <summary>Supplies an object that is not known until the game runs.</summary>
public class Tutorial_GeneratedTarget_Base : Component
{
    public virtual Entity? GetTarget() => Entity;
}
