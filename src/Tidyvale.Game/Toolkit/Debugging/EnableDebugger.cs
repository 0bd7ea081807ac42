namespace Tidyvale.Game.Toolkit.Debugging;

/// <summary>Logs each time it is enabled.</summary>
public sealed class EnableDebugger : Component
{
    protected override void OnEnable() => Log.Info($"Im enabled: {Name}");
}
