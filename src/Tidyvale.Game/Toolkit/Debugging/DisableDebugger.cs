namespace Tidyvale.Game.Toolkit.Debugging;

/// <summary>Logs each time it is disabled.</summary>
public sealed class DisableDebugger : Component
{
    protected override void OnDisable() => Log.Info($"Im disabled: {Name}");
}
