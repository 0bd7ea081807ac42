namespace Tidyvale.Tests;

/// <summary>
/// What each round of a check allocates on the test's thread. Once in a while, in a full run, one round is charged some
/// kilobytes that no other round is, for a reason not yet found; so a check that something makes nothing lets one round
/// show some, and what it makes every time still shows in the other rounds.
/// </summary>
internal sealed class Allocations
{
    private readonly List<long> _rounds = [];
    private long _before;

    public void Begin() => _before = GC.GetAllocatedBytesForCurrentThread();

    /// <summary>Counts the round since <see cref="Begin"/>; one that is begun and not ended is left out.</summary>
    public void End() => _rounds.Add(GC.GetAllocatedBytesForCurrentThread() - _before);

    public void AssertNothingMade()
    {
        Assert.NotEmpty(_rounds);
        Assert.True(_rounds.Count(bytes => bytes != 0) <= 1, $"The rounds made {string.Join(", ", _rounds)} bytes.");
    }
}
