namespace Tidyvale.Game.Foundation.Behaviours;

/// <summary>Gives its object a fixed world scale whenever it is enabled, however its parents are scaled.</summary>
public sealed class ScaleNormalizer : Component
{
    /// <summary>The world scale wanted on every axis.</summary>
    public float multiplier;

    protected override void OnEnable()
    {
        var world = Transform.WorldScale;
        Transform.LocalScale =
            multiplier * Transform.LocalScale / new Vector3(OrOne(world.X), OrOne(world.Y), OrOne(world.Z));
    }

    private static float OrOne(float scale) => scale == 0f ? 1f : scale;
}
