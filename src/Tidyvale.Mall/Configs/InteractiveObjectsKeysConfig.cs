namespace Tidyvale.Mall.Configs;

/// <summary>A list of the keys that a designer may choose from.</summary>
public abstract class BaseKeysConfig
{
    public abstract List<string> GetKeys();
}

/// <summary>The keys that stations may have.</summary>
public sealed class InteractiveObjectsKeysConfig(List<string> keys) : BaseKeysConfig
{
    public const string AssetPath = "Configs/InteractiveObjectsKeysConfig";

    public override List<string> GetKeys() => keys;
}

/// <summary>Marks a field whose text, or texts, must come from a <see cref="BaseKeysConfig"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ConfigKeyAttribute(string assetPath) : Attribute
{
    public string AssetPath => assetPath;
}
