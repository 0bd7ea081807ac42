namespace Tidyvale.Game.Map.LevelEnd;

/// <summary>How fog and dirt go away.</summary>
public static class FallingParticles
{
    /// <summary>Stops each effect and lets what is in the air fall, with a gravity drawn from the range.</summary>
    public static void LetFall(this List<Particles> effects, Vector2 gravityRange)
    {
        foreach (var effect in effects)
        {
            if (effect.Exists())
            {
                effect.GravityFactor = gravityRange.GetRandomValue();
                effect.Stop();
            }
        }
    }
}
