namespace Tidyvale.Engine.Input;

/// <summary>
/// The one way in for input, written by the host or by a bot between frames. What is fed is played in order, with at
/// most one press or release in a frame, so a click that is faster than a frame still counts.
/// </summary>
public static class InputFeed
{
    /// <summary>Whether everything that was fed has been played.</summary>
    public static bool IsIdle => InputState.Current.IsIdle;

    /// <summary>Puts the pointer at a screen position: pixels from the bottom left.</summary>
    public static void Move(Vector2 position) => InputState.Current.Enqueue(new(InputKind.Move, position));

    public static void Press() => InputState.Current.Enqueue(new(InputKind.Press));

    public static void Release() => InputState.Current.Enqueue(new(InputKind.Release));

    /// <summary>A move, a press and a release: it takes two frames.</summary>
    public static void Tap(Vector2 position)
    {
        Move(position);
        Press();
        Release();
    }

    /// <summary>Turns the wheel. Positive notches scroll a list toward its top and zoom the map in.</summary>
    public static void Wheel(float notches) => InputState.Current.Enqueue(new(InputKind.Wheel, new(0f, notches)));

    public static void Key(Key key, bool down) =>
        InputState.Current.Enqueue(new(down ? InputKind.KeyDown : InputKind.KeyUp, Key: key));
}
