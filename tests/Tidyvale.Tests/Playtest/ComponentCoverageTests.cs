using Tidyvale.Playtest.Sessions;

namespace Tidyvale.Tests.Playtest;

public sealed class ComponentCoverageTests
{
    // A misspelt or stale name would excuse nothing and hide nothing, so each must be a component of the game.
    [Fact]
    public void EveryNameThatThePlaythroughExcusesIsAComponentOfTheGameAndIsExcusedOnce()
    {
        var components = typeof(GameManager)
            .Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false } && type.IsSubclassOf(typeof(Component)))
            .Select(type => type.Name)
            .ToHashSet();
        string[] names = [.. ComponentCoverage.DeveloperTools, .. ComponentCoverage.Excused.Keys];

        Assert.Empty(names.Except(components));
        Assert.Equal(names.Length, names.Distinct().Count());
        Assert.All(ComponentCoverage.Excused.Values, reason => Assert.False(string.IsNullOrWhiteSpace(reason)));
    }
}
