namespace Tidyvale.Game.Toolkit.Instances;

/// <summary>Keeps its object alive across scene loads.</summary>
public sealed class PersistentObject : Component
{
    protected override void OnWake() => Entity.MakePersistent();
}
