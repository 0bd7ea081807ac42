namespace Tidyvale.Game.Tutorial.Preconditions;

/// <summary>One question about the game, for a stage's lists of conditions.</summary>
public class Tutorial_Precondition_Base : Component
{
    public virtual bool IsTrue() => true;
}
