namespace Tidyvale.Content.Templates.Venues;

/// <summary>Lets a visitor grow as it appears and dwindle as it reaches the place where it is taken away.</summary>
public sealed class VisitorFade : Component
{
    private const float GrowSeconds = 0.4f;
    private const float DwindleDistance = 0.9f;

    // By this age it has left the place it came from, which may also be its way out.
    private const float SettledAge = 3f;

    public Transform Body = null!;
    public Func<Vector3> WayOut = null!;

    /// <summary>How far short of its way out the visitor is taken away.</summary>
    public float Reach;

    private float _age;

    // A visitor who comes again grows anew, as a new one does.
    protected override void OnEnable() => (Body.LocalScale, _age) = (Vector3.Zero, 0f);

    protected override void OnLateUpdate()
    {
        _age += Time.Delta;
        var size =
            _age < SettledAge
                ? Ease.OutBack.At(_age / GrowSeconds)
                : Ease.OutQuad.At((Transform.DistanceXZ(WayOut()) - Reach) / DwindleDistance);
        Body.LocalScale = new(size);
    }
}
