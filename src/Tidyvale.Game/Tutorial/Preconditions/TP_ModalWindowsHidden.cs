namespace Tidyvale.Game.Tutorial.Preconditions;

/// <summary>No window covers the map.</summary>
public sealed class TP_ModalWindowsHidden : Tutorial_Precondition_Base
{
    public override bool IsTrue() => TutorialManager.Instance?.CurrentScreenIsMain() == true;
}
