namespace Tidyvale.Game.Tutorial.Preconditions;

/// <summary>How a measured value must stand to the one the designer set.</summary>
public enum CompareEnum
{
    Greater,
    Equal,
    Less,
}

/// <summary>Applies a <see cref="CompareEnum"/>.</summary>
internal static class Comparisons
{
    public static bool Holds(this CompareEnum compare, float measured, float configured) =>
        compare switch
        {
            CompareEnum.Greater => measured > configured,
            CompareEnum.Equal => measured == configured,
            _ => measured < configured,
        };
}
