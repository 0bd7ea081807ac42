namespace Tidyvale.Mall.Configs;

/// <summary>When purchases and services are only pretended.</summary>
public enum SandboxMode
{
    None,

    /// <summary>Never in force in the running game.</summary>
    EditorOnly,
    Forced,
}

/// <summary>The stage that a build is meant for.</summary>
public enum EnvironmentMode
{
    Development,
    Stage,
    Release,
}

/// <summary>What kind of build this is, for those who only read it.</summary>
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
