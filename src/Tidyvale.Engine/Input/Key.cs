namespace Tidyvale.Engine.Input;

/// <summary>The keys that the games listen to.</summary>
public enum Key
{
    Digit1,
    Digit2,
    Digit3,
    Backquote,
    F4,
    Q,
    W,
    A,
    S,
    D,
    Up,
    Down,
    Left,
    Right,
    Escape,
}
