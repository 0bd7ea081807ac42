namespace Tidyvale.Game.Foundation.Behaviours;

/// <summary>Debris: tumbles freely for a while, then shrinks away.</summary>
public sealed class DelayAndScaleDown : Component
{
    /// <summary>Seconds left before the shrinking starts.</summary>
    public float Delay;

    /// <summary>Share of the full size lost per second.</summary>
    public float ScaleDownSpeed;

    private Vector3? StartSize;
    private float t;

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
        // One whose template keeps its pieces goes off, where it would have been destroyed, to tumble again.
        if (t >= 1f && Entity.Template is { IsKept: true } template)
        {
            template.Keeper.Retire(this);
        }
        else if (t >= 1f)
        {
            Entity.Destroy();
        }
    }
}
