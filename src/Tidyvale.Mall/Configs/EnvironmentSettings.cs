namespace Tidyvale.Mall.Configs;

public enum SandboxMode
{
    None,

    /// <summary>Never in force in the running game.</summary>
    EditorOnly,
    Forced,
}

public enum EnvironmentMode
{
    Development,
    Stage,
    Release,
}

public interface IReadOnlyEnvironmentSettings
{
    bool Sandbox { get; }
    EnvironmentMode EnvironmentMode { get; }
}

/// <summary>What kind of build this is.</summary>
public sealed class EnvironmentSettings(SandboxMode sandboxMode, EnvironmentMode environmentMode)
    : IReadOnlyEnvironmentSettings
{
    public bool Sandbox => sandboxMode == SandboxMode.Forced;
    public EnvironmentMode EnvironmentMode => environmentMode;
}
