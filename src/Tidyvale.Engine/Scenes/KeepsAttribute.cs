namespace Tidyvale.Engine.Scenes;

/// <summary>
/// The fields of this class that a renewed instance keeps from its last use, such as what it made once and uses
/// again; every other field is set back to how it was built. The only place where a component says so.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class KeepsAttribute(params string[] fields) : Attribute
{
    public IReadOnlyList<string> Fields { get; } = fields;
}
