namespace Tidyvale.Game.Toolkit.Activation;

/// <summary>Switches other objects off when it is enabled.</summary>
public sealed class DeactivateWhenEnabled : Component
{
    public List<Entity> deactivateWhenEnabled = [];

    protected override void OnEnable() => deactivateWhenEnabled.SetAllActive(false);
}
