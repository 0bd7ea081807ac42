namespace Tidyvale.Game.Toolkit.Activation;

/// <summary>Switches other objects off when it is disabled.</summary>
public sealed class DeactivateWhenDisabled : Component
{
    public List<Entity> deactivateWhenDisabled = [];

    protected override void OnDisable() => deactivateWhenDisabled.SetAllActive(false);
}
