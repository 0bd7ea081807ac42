namespace Tidyvale.Game.Foundation.Behaviours;

/// <summary>Shows and hides its object together with a target. The object must start active.</summary>
public sealed class ActivationFollower : Component
{
    public Entity target = null!;

    protected override void OnStart()
    {
        Show(target.IsVisible());
        var translator = target.Get<ActivationTranslator>() ?? target.Add<ActivationTranslator>();
        translator.onEnableEvent += () => Show(true);
        translator.onDisableEvent += () => Show(false);
    }

    private void Show(bool visible) => Entity.OrNull()?.SetActive(visible);
}
