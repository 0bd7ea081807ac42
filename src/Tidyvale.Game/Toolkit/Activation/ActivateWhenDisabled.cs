namespace Tidyvale.Game.Toolkit.Activation;

/// <summary>Switches other objects on when it is disabled.</summary>
public sealed class ActivateWhenDisabled : Component
{
    public List<Entity> activateWhenDisabled = [];

    protected override void OnDisable() => activateWhenDisabled.SetAllActive(true);
}
