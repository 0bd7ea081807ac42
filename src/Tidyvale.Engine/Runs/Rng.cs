namespace Tidyvale.Engine.Runs;

/// <summary>The <see cref="Dice"/> of the current run.</summary>
public static class Rng
{
    private static readonly RunLocal<Dice> s_dice = new(() => new Dice(Run.Current.Host.Seed));

    public static float Value => s_dice.Value.Value;

    public static Vector3 InsideUnitSphere => s_dice.Value.InsideUnitSphere;

    /// <inheritdoc cref="Dice.Range(float, float)"/>
    public static float Range(float min, float max) => s_dice.Value.Range(min, max);

    /// <inheritdoc cref="Dice.Range(int, int)"/>
    public static int Range(int min, int max) => s_dice.Value.Range(min, max);
}
