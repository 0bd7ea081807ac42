namespace Tidyvale.Game.Tutorial.Marks;

/// <summary>Supplies the target of a mark.</summary>
public sealed class TGT_TutorialObject : Tutorial_GeneratedTarget_Base
{
    public string targetObjectMarker = "";

    public override Entity? GetTarget() => TutorialObject.FindTarget(targetObjectMarker);
}
