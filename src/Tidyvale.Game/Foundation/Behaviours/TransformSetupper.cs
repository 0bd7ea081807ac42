namespace Tidyvale.Game.Foundation.Behaviours;

/// <summary>Lets a scene event straighten its object.</summary>
public sealed class TransformSetupper : Component
{
    public void ResetRotation() => Transform.LocalRotation = Quaternion.Identity;
}
