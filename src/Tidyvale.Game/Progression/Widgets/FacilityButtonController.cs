namespace Tidyvale.Game.Progression.Widgets;

/// <summary>Names the marker and the animator of a factory's world button for scene bindings.</summary>
public sealed class FacilityButtonController : Component
{
    public CanUpgradeFactoryObserver? observer;
    public Animator? anim;
}
