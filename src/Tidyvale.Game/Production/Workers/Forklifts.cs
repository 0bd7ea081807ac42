namespace Tidyvale.Game.Production.Workers;

/// <summary>The forks of a forklift. Ask in every frame, and act once the answer is true.</summary>
public sealed class Forklifts : Component
{
    /// <summary>Local height of the lowered forks.</summary>
    public const float RestHeight = 1.25f;

    /// <summary>Units per second.</summary>
    public float _speed = 10f;

    /// <summary>How far the forks rise.</summary>
    public float _height = 2f;

    public bool LiftUp() => MoveTo(RestHeight + _height);

    public bool LiftDown() => MoveTo(RestHeight);

    private bool MoveTo(float height)
    {
        var local = Transform.LocalPosition;
        Transform.LocalPosition = local.WithY(Maths.MoveTowards(local.Y, height, MathF.Min(_speed * Time.Delta, 1f)));
        return local.Y == height;
    }
}
