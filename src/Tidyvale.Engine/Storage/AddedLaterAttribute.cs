namespace Tidyvale.Engine.Storage;

/// <summary>
/// Marks a stored member that saves written before it lack. Its default is what those saves meant, so its absence is
/// no damage.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AddedLaterAttribute : Attribute;
