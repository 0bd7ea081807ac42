namespace Tidyvale.Game.Toolkit.Animators;

/// <summary>Hops on its parent's origin, then waits.</summary>
public sealed class JumpingAnimator : TweenAnimator
{
    public Transform root = null!;

    /// <summary>Height of a hop.</summary>
    public float jumpPower = 20f;

    public int countOfJumps;

    /// <summary>Seconds of all hops together.</summary>
    public float jumpTime;

    public float delayTime;

    protected override bool CanReplayLoop => true;

    protected override Sequence GetSequence() =>
        NewSequence()
            .Append(root.TweenLocalJump(Vector3.Zero, jumpPower, countOfJumps, jumpTime))
            .AppendInterval(delayTime);

    protected override void ResetToDefault() => root.LocalPosition = Vector3.Zero;
}
