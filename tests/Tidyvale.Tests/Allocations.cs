namespace Tidyvale.Tests;

/// <summary>
/// The one form of a check that something makes nothing: the check warms up first, with a round that is not measured,
/// and then measures at least <see cref="Rounds"/> rounds on the test's thread, each of which must make no byte at all.
/// A warm-up that makes what the run keeps for good (a set of the run making room, a list of the level growing) is
/// the check's own; a round is measured around what it is about, and nothing else: a save into the test's memory
/// store, for one, copies the text into a string. The tests collect without background collections, which would
/// charge a round with some 8 KB it did not make (the project file says why). A round that opens a file through .NET
/// would be charged now and then with 224 bytes more: the runtime holds what it knows of the handle's type only
/// weakly, and builds it again at the first open after any collection, which another test may cause at any moment.
/// </summary>
internal sealed class Allocations
{
    public const int Rounds = 3;

    private readonly List<long> _rounds = [];
    private long _before;
    private bool _begun;

    /// <summary>Runs the round once to warm up, then <paramref name="rounds"/> times measured.</summary>
    public static void AssertNoneIn(Action round, int rounds = Rounds)
    {
        round();
        var made = new Allocations();
        for (var i = 0; i < rounds; i++)
        {
            made.Begin();
            round();
            made.End();
        }

        made.AssertNothingMade();
    }

    public void Begin()
    {
        _begun = true;
        _before = GC.GetAllocatedBytesForCurrentThread();
    }

    /// <summary>Counts the round since <see cref="Begin"/>; an end that nothing began, as in a warm-up, counts nothing.</summary>
    public void End()
    {
        var after = GC.GetAllocatedBytesForCurrentThread();
        if (_begun)
        {
            _begun = false;
            _rounds.Add(after - _before);
        }
    }

    public void AssertNothingMade()
    {
        Assert.True(_rounds.Count >= Rounds, $"Only {_rounds.Count} rounds were measured.");
        Assert.True(_rounds.TrueForAll(bytes => bytes == 0), $"The rounds made {string.Join(", ", _rounds)} bytes.");
    }
}
