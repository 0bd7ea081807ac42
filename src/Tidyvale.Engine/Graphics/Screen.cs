namespace Tidyvale.Engine.Graphics;

/// <summary>The portrait screen the game sees at any window size: origin bottom left, y up.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Center => Size / 2f;
    public static Region Region => new(Vector2.Zero, Size);
}
