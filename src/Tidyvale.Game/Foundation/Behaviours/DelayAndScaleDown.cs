namespace Tidyvale.Game.Foundation.Behaviours;

/// <summary>Debris: tumbles freely for a while, then shrinks away.</summary>
public sealed class DelayAndScaleDown : Component
{
    /// <summary>Seconds left before the shrinking starts.</summary>
    public float Delay;

    /// <summary>Share of the full size lost per second.</summary>
    public float ScaleDownSpeed;

    /// <summary>Goes off at its end, where it would have been destroyed, to tumble again (<see cref="Again"/>).</summary>
    public bool Retires;

    private Vector3? StartSize;
    private float t;

    /// <summary>Readies a retired piece, still off, to tumble and shrink again as a new one would.</summary>
    public void Again(float delay)
    {
        (Delay, StartSize, t) = (delay, null, 0f);
        Get<Volume>()?.Enabled = true;
        Get<Body>()?.IsKinematic = false;
    }

    protected override void OnStart() => Transform.SetParent(null);

    protected override void OnUpdate()
    {
        Delay -= Time.Delta;
        if (Delay > 0f)
        {
            return;
        }

        if (StartSize is not { } size)
        {
            StartSize = size = Transform.LocalScale;
            Get<Volume>()?.Enabled = false;
            Get<Body>()?.IsKinematic = true;
        }

        t += Time.Delta * ScaleDownSpeed;
        Transform.LocalScale = Maths.Lerp(size, Vector3.Zero, t);
        if (t >= 1f && Retires)
        {
            Entity.Retire();
        }
        else if (t >= 1f)
        {
            Entity.Destroy();
        }
    }
}
