namespace Tidyvale.Tests.Game.Toolkit;

public sealed class TweenAnimatorTests : RunTest
{
    private readonly Entity _panel;

    public TweenAnimatorTests() => _panel = World.Create("Panel");

    [Fact]
    public void AWindowPopsUpWhileTheGameIsPausedAndThenCallsBack()
    {
        Time.Scale = 0f;
        var calls = 0;
        var animator = _panel.Add(
            new ShowWithScaleAnimator
            {
                root = _panel.Transform,
                duration1 = 0.2f,
                duration2 = 0.1f,
            }
        );
        animator.SetCallback(() => calls++);
        animator.Animate();
        animator.Animate();
        Assert.Equal(Vector3.Zero, _panel.Transform.LocalScale);
        Play(0.2f);
        Assert.Equal(1.2f, _panel.Transform.LocalScale.X, 2);
        Play(0.2f);
        Assert.Equal((Vector3.One, 1), (_panel.Transform.LocalScale, calls));
    }

    [Fact]
    public void ALoopThatOutlivesItsAnimatorNeitherGoesOnNorMultiplies()
    {
        var animator = _panel.Add(
            new MoveAnimator
            {
                root = _panel.Transform,
                endPos = Vector3.UnitX,
                duration = 1f,
                loop = true,
                playWhenEnabled = true,
            }
        );
        Play(0.5f);
        animator.Enabled = false;
        animator.Enabled = true;
        Play(0.7f);
        animator.Enabled = false;

        // Only the second sequence is left, and it ends 0.3 s from now.
        Play(0.4f);
        _panel.Transform.LocalPosition = Vector3.UnitY;
        Play(2f);
        Assert.Equal(Vector3.UnitY, _panel.Transform.LocalPosition);
    }

    [Fact]
    public void ACompositePlaysItsChildrenTogetherAndStoppingItResetsThem()
    {
        var root = _panel.Transform;
        var move = _panel.Add(
            new MoveAnimator
            {
                root = root,
                endPos = Vector3.UnitX,
                duration = 1f,
            }
        );
        var hide = _panel.Add(new HideWithScaleAnimator { root = root, duration1 = 1f });
        var both = _panel.Add(new CompositeAnimator { animators = [move, hide] });
        both.Animate();
        Play(0.5f);
        Assert.True(root.LocalPosition.X > 0.5f && root.LocalScale.X > 1f);
        both.StopAnimation();
        Play(1f);
        Assert.Equal((Vector3.Zero, Vector3.Zero), (root.LocalPosition, root.LocalScale));
    }

    [Fact]
    public void APlankSwitchesItsParentOffAfterThreeSeconds()
    {
        _panel.Child("Plank").Add(new BonusPlankAnimator { posY = 100f, playWhenEnabled = true });
        Play(2.9f);
        Assert.True(_panel.ActiveSelf);
        Play(0.2f);
        Assert.False(_panel.ActiveSelf);
    }
}
