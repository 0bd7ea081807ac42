/*
 * Checks the lists in ComponentCoverage against the component types that reflection finds in the
 * game's assemblies. One test takes the excused names and asks that each still belongs to a listed
 * component and carries a reason. The other asks that the campaign and mall lists together equal
 * the full set of concrete components. Both read only lists and type metadata, so neither starts a
 * session.
 */
using Tidyvale.Mall.Visitors;
using Tidyvale.Playtest.Sessions;

namespace Tidyvale.Tests.Playtest;

public sealed class ComponentCoverageTests
{
    // A misspelt or stale name would excuse nothing and hide nothing, so each must be a component of the game.
    [Fact]
    public void EveryNameThatThePlaythroughsExcuseIsAComponentOfTheGameAndIsExcusedOnce()
    {
        var campaign = ComponentCoverage.InCampaign.Select(type => type.Name).ToHashSet();
        var mall = ComponentCoverage.InMall.Select(type => type.Name).ToHashSet();
        string[] names = [.. ComponentCoverage.DeveloperTools, .. ComponentCoverage.Excused.Keys];

        Assert.Empty(names.Except(campaign));
        Assert.Empty(ComponentCoverage.ExcusedInMall.Keys.Except(mall));
        Assert.Empty(ComponentCoverage.OfTheMallAlone.Keys.Except(mall));
        // Two keys of Excused cannot be equal, so a repeat comes from within DeveloperTools or
        // from a name that stands in both.
        Assert.Equal(names.Length, names.Distinct().Count());
        string[] reasons =
        [
            .. ComponentCoverage.Excused.Values,
            .. ComponentCoverage.ExcusedInMall.Values,
            .. ComponentCoverage.OfTheMallAlone.Values,
        ];
        Assert.All(reasons, reason => Assert.False(string.IsNullOrWhiteSpace(reason)));
    }

    // Every component of every assembly of the game is checked by one playthrough or the other.
    [Fact]
    public void TheCampaignAndTheMallTogetherCheckEveryComponentOfEveryAssemblyOnce()
    {
        // Each type stands for its whole assembly, so components in a further assembly go unseen
        // until one of its types is added here.
        var assemblies = new[] { typeof(Component), typeof(GameManager), typeof(Campaign), typeof(VisitorCharacter) }
            .Select(type => type.Assembly)
            .ToList();
        var everyComponent = assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type is { IsAbstract: false, IsGenericType: false } && type.IsSubclassOf(typeof(Component)))
            .ToHashSet();

        var covered = ComponentCoverage.InCampaign.Concat(ComponentCoverage.InMall);
        // Both sides are sorted sequences, not sets, so a component listed twice fails just as one
        // left out does.
        Assert.Equal(
            everyComponent.Select(type => type.FullName).Order(),
            covered.Select(type => type.FullName).Order()
        );
        Assert.Empty(ComponentCoverage.InCampaign.Intersect(ComponentCoverage.InMall));
        Assert.All(assemblies, assembly => Assert.Contains(ComponentCoverage.All, type => type.Assembly == assembly));
        Assert.Contains(typeof(VisitorFade), ComponentCoverage.InCampaign);
        Assert.Contains(typeof(VisitorCharacter), ComponentCoverage.InMall);
    }
}
