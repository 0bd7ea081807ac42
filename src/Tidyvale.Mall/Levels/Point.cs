namespace Tidyvale.Mall.Levels;

/// <summary>Marks a place for the designer. No rule reads it.</summary>
public sealed class Point : Component
{
    public Color color = Color.White;
    public float radius = 0.5f;
}
