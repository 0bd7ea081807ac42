/*
 * Checks which shared models survive a change of scene. Three values are made in one scene and
 * only one is asked for in the next, so ReleaseUnused must drop the other two. The makes list
 * records each creation in order and so shows what was made again.
 */
namespace Tidyvale.Tests.Engine.Graphics;

/// <summary>Moving on to another scene lets go of shared models for every run, so these tests run alone.</summary>
[CollectionDefinition(nameof(SharedModelTests), DisableParallelization = true)]
public sealed class SharedModelCollection;

[Collection(nameof(SharedModelTests))]
public sealed class SharedModelTests
{
    [Fact]
    public void OnlyWhatTheNewSceneAskedForIsKept()
    {
        var makes = new List<string>();
        var one = new SharedModel<string>(() => Made("one"));
        var set = new SharedModelSet<int, string>(key => Made($"key {key}"));
        var (first, firstOfSet) = (one.Value, set[1]);
        _ = set[2];

        SharedModels.BeginScene();
        // This read, between BeginScene and ReleaseUnused, is what keeps key 1.
        Assert.Same(firstOfSet, set[1]);
        SharedModels.ReleaseUnused();

        Assert.Same(firstOfSet, set[1]);
        Assert.Equal("key 2", set[2]);
        Assert.NotSame(first, one.Value);
        Assert.Equal("one", one.Value);
        Assert.Equal(["one", "key 1", "key 2", "key 2", "one"], makes);

        string Made(string what)
        {
            makes.Add(what);
            // Builds a new string each time. Returning the argument would hand back the same
            // literal for "one", and NotSame could not tell a remade value from a kept one.
            return new string([.. what]);
        }
    }
}
