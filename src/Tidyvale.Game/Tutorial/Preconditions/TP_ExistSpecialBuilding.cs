namespace Tidyvale.Game.Tutorial.Preconditions;

/// <summary>There is a special building on the map.</summary>
public sealed class TP_ExistSpecialBuilding : Tutorial_Precondition_Base
{
    public override bool IsTrue() => SpecialBuilding.all.Count > 0;
}
