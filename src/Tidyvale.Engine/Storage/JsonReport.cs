namespace Tidyvale.Engine.Storage;

/// <summary>What reading a record left out: members whose value could not be used, and members that were missing.</summary>
public sealed record JsonReport(IReadOnlyList<string> Unusable, IReadOnlyList<string> Missing)
{
    public bool IsWhole => Unusable.Count == 0 && Missing.Count == 0;
}
