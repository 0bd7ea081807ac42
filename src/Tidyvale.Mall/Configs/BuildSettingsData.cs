namespace Tidyvale.Mall.Configs;

public interface IReadOnlyBuildSettingsData
{
    string VersionCode { get; }
}

/// <summary>Which build this is.</summary>
public sealed class BuildSettingsData(string versionCode) : IReadOnlyBuildSettingsData
{
    public string VersionCode => versionCode;
}
