/*
 * Turns what the window library reports after a poll into calls on InputFeed. Feed passes on a
 * pointer move first, then the wheel, then the keys, with the left button's two steps placed
 * around the poll. The last pointer and the set of held keys carry over between calls, so that
 * only changes of these go out.
 */
using Raylib_cs;

namespace Tidyvale.Desktop.Windowing;

/// <summary>Feeds the window's mouse and keys to the current run.</summary>
internal sealed class WindowInput
{
    private static readonly (KeyboardKey Native, Key Key)[] s_keys =
    [
        (KeyboardKey.One, Key.Digit1),
        (KeyboardKey.Two, Key.Digit2),
        (KeyboardKey.Three, Key.Digit3),
        (KeyboardKey.Grave, Key.Backquote),
        (KeyboardKey.F4, Key.F4),
        (KeyboardKey.Q, Key.Q),
        (KeyboardKey.W, Key.W),
        (KeyboardKey.A, Key.A),
        (KeyboardKey.S, Key.S),
        (KeyboardKey.D, Key.D),
        (KeyboardKey.Up, Key.Up),
        (KeyboardKey.Down, Key.Down),
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Escape, Key.Escape),
    ];

    private readonly LeftButton _button = new();
    /// <summary>
    /// Keys whose press was passed on and whose release was not. Add and Remove tell whether the
    /// set changed, which keeps downs and ups in pairs.
    /// </summary>
    private readonly HashSet<KeyboardKey> _heldKeys = [];
    private Vector2 _pointer;

    /// <summary>Polls the window's events and passes on those that are input.</summary>
    public void Feed(GameWindow window)
    {
        _button.BeforePoll();
        window.PollEvents();
        if (PointerOnScreen() is var pointer && pointer != _pointer)
        {
            InputFeed.Move(_pointer = pointer);
        }

        _button.AfterPoll();
        if (Raylib.GetMouseWheelMoveV().Y is not 0f and var notches)
        {
            InputFeed.Wheel(notches);
        }

        FeedKeys();
    }

    private static Vector2 PointerOnScreen() =>
        Letterbox.In(new Int2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight())).ToScreen(Raylib.GetMousePosition());

    private void FeedKeys()
    {
        // The queue of presses also holds keys that are already up again.
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null; )
        {
            foreach (var (native, key) in s_keys)
            {
                if (native == pressed && _heldKeys.Add(native))
                {
                    InputFeed.Key(key, down: true);
                }
            }
        }

        // Runs once the queue is empty, so a key tapped between two polls, queued but already up,
        // gets its down above and its up here, in the same call.
        foreach (var (native, key) in s_keys)
        {
            if (!Raylib.IsKeyDown(native) && _heldKeys.Remove(native))
            {
                InputFeed.Key(key, down: false);
            }
        }
    }
}
