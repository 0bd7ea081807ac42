namespace Tidyvale.Mall.Configs;

/// <summary>Which build this is, for those who only read it.</summary>
public interface IReadOnlyBuildSettingsData
{
    string VersionCode { get; }
}

/// <summary>Which build this is.</summary>
public sealed class BuildSettingsData(string versionCode) : IReadOnlyBuildSettingsData
{
    public string VersionCode => versionCode;
}
