/*
 * Tests of FrameTask, an awaitable whose waits are measured in frames and game or real time. Step
 * and Play move the frames on, and Forget starts a task nobody awaits, so its failure has to show
 * up in the log.
 */
using System.Threading;

namespace Tidyvale.Tests.Engine.Tasks;

public sealed class FrameTaskTests : RunTest
{
    private int _steps;

    [Fact]
    public void ATaskRunsToItsFirstWaitAndAWaitOfNoTimeStillTakesAFrame()
    {
        using var source = new CancellationTokenSource();
        CountAsync(source.Token).Forget();
        // The body runs at once up to its first await, giving 1; three frames add one each, giving
        // 4.
        Assert.Equal(1, _steps);
        Step(3);
        Assert.Equal(4, _steps);

        source.Cancel();
        Step(3);
        Assert.Equal(4, _steps);
    }

    [Fact]
    public void AForgottenFailureIsLoggedAndTheLoserOfARaceEndsSilently()
    {
        using var source = new CancellationTokenSource();
        RaceAsync().Forget();
        Play(0.2f);
        // Cancels the losing five-second delay, which must not log an error of its own.
        source.Cancel();
        Step();
        ExpectError("won by 1");

        async FrameTask RaceAsync()
        {
            var winner = await FrameTask.WhenAny(FrameTask.Delay(5f, source.Token), FrameTask.RealDelay(0.1f));
            throw new InvalidOperationException($"won by {winner}");
        }
    }

    private async FrameTask CountAsync(CancellationToken token)
    {
        while (true)
        {
            _steps++;
            await FrameTask.Delay(0f, token);
        }
    }
}
