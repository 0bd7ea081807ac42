/*
 * Pins how LevelMark reads a goal from text, giving null for text it rejects, and how it ranks two
 * marks.
 */
using Tidyvale.Playtest.Sessions;

namespace Tidyvale.Tests.Playtest;

public sealed class LevelMarkTests
{
    [Theory]
    [InlineData("2:1", 0, 2, 1)]
    [InlineData("1:0:1", 1, 0, 1)]
    [InlineData("2:0:0", 2, 0, 0)]
    public void AGoalNamesItsLevelAndByDefaultTheFirstCycle(string text, int cycle, int scene, int level) =>
        Assert.Equal(new LevelMark(cycle, scene, level), LevelMark.Parse(text));

    [Theory]
    [InlineData("1")]
    [InlineData("1:0:1:2")]
    [InlineData("a:0")]
    [InlineData("1:-1")]
    [InlineData("")]
    public void AnythingElseIsNoGoal(string text) => Assert.Null(LevelMark.Parse(text));

    /// <summary>
    /// Scene 9 and level 9 are higher than 0 and 0, so this passes only if the cycle outweighs
    /// both.
    /// </summary>
    [Fact]
    public void ALevelOfTheSecondCycleComesAfterEveryLevelOfTheFirst() =>
        Assert.True(new LevelMark(1, 0, 0).HasReached(new LevelMark(0, 9, 9)));
}
