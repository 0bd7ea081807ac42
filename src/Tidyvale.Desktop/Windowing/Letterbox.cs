namespace Tidyvale.Desktop.Windowing;

/// <summary>Where the portrait screen lies in a window of any shape: as large as fits, in the middle.</summary>
public readonly record struct Letterbox(Int2 Corner, Int2 Size)
{
    public static Letterbox In(Int2 window)
    {
        var scale = MathF.Min((float)window.X / Screen.Width, (float)window.Y / Screen.Height);
        var size = new Int2(
            Math.Max(Maths.RoundToInt(Screen.Width * scale), 1),
            Math.Max(Maths.RoundToInt(Screen.Height * scale), 1)
        );
        return new Letterbox(new Int2((window.X - size.X) / 2, (window.Y - size.Y) / 2), size);
    }

    /// <summary>The point of the game's screen under a point of the window, measured from its top left.</summary>
    public Vector2 ToScreen(Vector2 point) =>
        new((point.X - Corner.X) / Size.X * Screen.Width, (1f - (point.Y - Corner.Y) / Size.Y) * Screen.Height);
}
