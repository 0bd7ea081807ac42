namespace Tidyvale.Engine.Geometry;

/// <summary>A cell or a size in a stack.</summary>
public record struct Int3(int X, int Y, int Z)
{
    public static Int3 One => new(1, 1, 1);
}
