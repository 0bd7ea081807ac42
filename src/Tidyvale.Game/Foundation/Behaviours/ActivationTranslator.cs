/*
 * Relays enabling and disabling to subscribers; a late subscriber is not told the current state,
 * so ActivationFollower reads that first.
 */
namespace Tidyvale.Game.Foundation.Behaviours;

/// <summary>Turns its object's activation into events.</summary>
public sealed class ActivationTranslator : Component
{
    public Action? onEnableEvent;
    public Action? onDisableEvent;

    protected override void OnEnable() => onEnableEvent?.Invoke();

    protected override void OnDisable() => onDisableEvent?.Invoke();
}
