namespace Tidyvale.Game.Foundation.Behaviours;

/// <summary>A developer's probe: logs an error whenever its object is switched.</summary>
public sealed class ObjectActivityDebug : Component
{
    protected override void OnEnable() => Log.Error("OnEnable : " + Name);

    protected override void OnDisable() => Log.Error("OnDisable : " + Name);
}
