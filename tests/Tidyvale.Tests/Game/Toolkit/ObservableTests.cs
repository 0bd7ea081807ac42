namespace Tidyvale.Tests.Game.Toolkit;

public sealed class ObservableTests : RunTest
{
    [Fact]
    public void OnlyAChangeOrAForcedRefreshIsHeard()
    {
        var volume = new ReactiveFloat(float.NaN);
        List<float> heard = [];
        volume.OnChange += heard.Add;

        volume.Value = float.NaN;
        volume.Value = 0f;
        volume.Value = -0f;
        volume.ForceInvokeOnChange();

        Assert.Equal([0f, 0f], heard);
    }

    [Fact]
    public void ANestedChangeRunsWholeBeforeTheOuterOneGoesOn()
    {
        var level = new ReactiveInt(0);
        List<int> heard = [];
        level.OnChange += _ => level.Value = 2;
        level.OnChange += heard.Add;

        level.Value = 1;

        Assert.Equal([2, 1], heard);
    }

    [Fact]
    public void MoneyThatWentBelowZeroIsKeptAndReported()
    {
        var coins = new ReactiveValue<ulong> { Value = 17_446_744_073_709_551_615 };
        coins.Value = 3;
        coins.Value -= 5;

        Assert.Equal(ulong.MaxValue - 1, coins.Value);
        ExpectError("reducing below 0");
    }
}
