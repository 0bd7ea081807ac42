namespace Tidyvale.Engine.Input;

/// <summary>The keys, as they stand in this frame.</summary>
public static class Keyboard
{
    /// <summary>Whether the key went down in this frame.</summary>
    public static bool WasPressed(Key key) => InputState.Current.PressedKeys.Contains(key);

    public static bool IsHeld(Key key) => InputState.Current.HeldKeys.Contains(key);

    /// <summary>Where the arrows and W, A, S, D point: a unit vector, or zero.</summary>
    public static Vector2 Direction
    {
        get
        {
            var direction = new Vector2(
                Either(Key.Right, Key.D) - Either(Key.Left, Key.A),
                Either(Key.Up, Key.W) - Either(Key.Down, Key.S)
            );
            return direction == Vector2.Zero ? direction : Vector2.Normalize(direction);
        }
    }

    private static float Either(Key arrow, Key letter) => IsHeld(arrow) || IsHeld(letter) ? 1f : 0f;
}
