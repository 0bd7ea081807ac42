/*
 * Tests of tweens and sequences acting on one transform, _box, which the constructor makes anew
 * for each test as xUnit builds a fresh instance. Callbacks write to _calls, so a test can check
 * both which ran and in what order. Time passes only through Step, Play or Run.Step, and values
 * are compared after that.
 */
namespace Tidyvale.Tests.Engine.Tweens;

public sealed class TweenTests : RunTest
{
    private readonly Transform _box;
    private readonly List<string> _calls = [];

    public TweenTests() => _box = World.Create("Box").Transform;

    [Fact]
    public void AStepReadsItsStartWhenItBeginsAndALongFrameKeepsTheOrder()
    {
        new Sequence()
            .Append(_box.TweenLocalY(4f, 0.01f))
            .AppendCallback(() => _calls.Add($"at {_box.LocalPosition.Y}"))
            .Append(new Sequence().Append(_box.TweenLocalY(10f, 0f)).AppendCallback(() => _calls.Add("nested")))
            .Append(_box.TweenLocalY(20f, 0.18f).WithEase(Ease.Linear))
            .Join(_box.TweenScale(3f, 0.01f));
        Assert.Empty(_calls);
        // One frame of 0.1 s covers several steps. The first uses 0.01 s and the nested sequence
        // none, so 0.09 of the 0.18 s are left for the last move: half way from 10 to 20 is 15.
        // Had it read its start when it was built, the height would differ.
        Run.Step(0.1f);
        Assert.Equal(["at 4", "nested"], _calls);
        Assert.Equal(15f, _box.LocalPosition.Y, 3);
        Assert.Equal(new Vector3(3f), _box.LocalScale);
    }

    [Fact]
    public void AnEmptySequenceThatReplaysItselfRunsOnceAFrame()
    {
        void Replay()
        {
            _calls.Add("play");
            // A sequence started from a callback waits for the next frame; otherwise this would
            // never leave the first one. The direct call and three frames make four plays.
            new Sequence().AppendCallback(Replay);
        }

        Replay();
        Step(3);
        Assert.Equal(4, _calls.Count);
    }

    [Fact]
    public void OnlyUnscaledTweensRunWhileTheGameIsPaused()
    {
        Time.Scale = 0f;
        _box.TweenLocalY(1f, 0.2f);
        _box.TweenScale(2f, 0.2f).Unscaled();
        // Switching the entity off must not stop the unscaled tween, which still reaches 2.
        _box.Entity.SetActive(false);
        Play(0.5f);
        Assert.Equal((0f, 2f), (_box.LocalPosition.Y, _box.LocalScale.X));
    }

    [Theory]
    [InlineData("owner")]
    [InlineData("target")]
    [InlineData("callback")]
    public void AKilledSequenceStopsWithoutItsCallbacks(string killer)
    {
        // Assigned before the steps are added, because the callbacks below refer to the variable.
        var sequence = new Sequence().OwnedBy(this);
        sequence
            .AppendInterval(0.1f)
            .AppendCallback(
                killer switch
                {
                    "owner" => () => Tween.KillOwnedBy(this),
                    "target" => () => _box.Entity.Destroy(),
                    _ => sequence.Kill,
                }
            )
            .Append(_box.TweenLocalY(1f, 0.2f))
            .AppendCallback(() => _calls.Add("step"))
            .OnComplete(() => _calls.Add("complete"));
        // One second is longer than the 0.3 s of steps, so the missing callbacks are due to the
        // kill and not to lack of time.
        Play(1f);
        Assert.False(sequence.IsActive);
        Assert.Empty(_calls);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void CompletingJumpsToTheEndOnce(bool withCallbacks, int calls)
    {
        var sequence = new Sequence()
            .Append(_box.PunchScale(Vector3.One, 1f))
            .AppendCallback(() => _calls.Add("step"))
            .Append(_box.TweenLocalY(2f, 1f))
            .OnStart(() => _calls.Add("start"))
            .OnComplete(() => _calls.Add("complete"));
        sequence.Complete(withCallbacks);
        // The second call finds the sequence finished and must add nothing to the three calls:
        // start, step and complete.
        sequence.Complete();
        Play(3f);
        Assert.Equal(calls, _calls.Count);
        Assert.Equal((2f, Vector3.One), (_box.LocalPosition.Y, _box.LocalScale));
    }

    [Fact]
    public void AnEndlessLoopGoesBackAndForthAndRestartsWithItsDelay()
    {
        var blink = new Sequence()
            .Append(_box.TweenLocalY(1f, 1f).WithEase(Ease.Linear).From(0f))
            .AppendInterval(1f)
            .WithDelay(1f)
            .Looping(Tween.Forever, LoopMode.BackAndForth);
        // After the 1 s delay a pass lasts 2 s: 1 s of rise and 1 s of rest. The running totals
        // are 1.25, 2.5, 3.5, 4.25 and 5.25 s. At 3.5 the backward pass is still in its rest, at
        // 4.25 it is a quarter of the way down, and at 5.25 the third pass has risen to 0.25.
        foreach (var (seconds, height) in new[] { (1.25f, 0.25f), (1.25f, 1f), (1f, 1f), (0.75f, 0.75f), (1f, 0.25f) })
        {
            Play(seconds);
            // An endless loop has no end to jump to, so this must leave the height alone.
            blink.Complete();
            Assert.Equal(height, _box.LocalPosition.Y, 2);
        }

        blink.Restart();
        Play(0.9f);
        Assert.Equal(0f, _box.LocalPosition.Y);
    }

    [Fact]
    public void AnAngleTakesTheShortWayThroughZero()
    {
        _box.LocalEulerAngles = new(0f, 0f, -20f);
        _box.TweenLocalEuler(new(0f, 0f, 20f), 1f).WithEase(Ease.Linear);
        Play(0.75f);
        // The short way is 40 degrees, so three quarters of it lead from -20 to 10.
        Assert.Equal(10f, _box.LocalEulerAngles.Z, 1);
    }
}
