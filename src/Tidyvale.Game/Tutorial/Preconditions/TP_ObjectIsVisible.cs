/*
 * Asks the object afresh on each call, so the answer can turn false again.
 */
namespace Tidyvale.Game.Tutorial.Preconditions;

/// <summary>This object is shown.</summary>
public sealed class TP_ObjectIsVisible : Tutorial_Precondition_Base
{
    public Entity targetObject = null!;

    public override bool IsTrue() => targetObject.IsVisible();
}
