namespace Tidyvale.Engine.Input;

/// <summary>The finger, as it stands in this frame, whatever it is over. The wheel shows up as two touches.</summary>
public static class Pointer
{
    /// <summary>Whether it went down in this frame. A press and its release never share a frame.</summary>
    public static bool Pressed => InputState.Current.Pressed;

    public static bool Held => InputState.Current.Held;

    /// <summary>Whether it came up in this frame.</summary>
    public static bool Released => InputState.Current.Released;

    /// <summary>Screen pixels from the bottom left.</summary>
    public static Vector2 Position => InputState.Current.Position;

    public static int TouchCount =>
        InputState.Current.Pinch.IsActive ? 2
        : Held ? 1
        : 0;

    /// <summary>
    /// Whether the interface may follow several fingers. It never hides a pinch from <see cref="TouchCount"/>, and a
    /// mouse is one finger either way.
    /// </summary>
    public static bool MultiTouch
    {
        get => InputState.Current.MultiTouch;
        set => InputState.Current.MultiTouch = value;
    }

    /// <summary>The screen position of touch 0 or 1.</summary>
    public static Vector2 Touch(int index)
    {
        var pinch = InputState.Current.Pinch;
        return pinch.IsActive ? Position + new Vector2((index - 0.5f) * pinch.Distance, 0f) : Position;
    }
}
