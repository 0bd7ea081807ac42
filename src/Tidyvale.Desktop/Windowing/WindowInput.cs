using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tidyvale.Desktop.Windowing;

/// <summary>Feeds the window's mouse and keys to the current run.</summary>
internal sealed unsafe class WindowInput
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
    ];

    private readonly bool _hearsButtons = TryToHearButtons();
    private readonly HashSet<KeyboardKey> _heldKeys = [];
    private Vector2 _pointer;

    /// <summary>Call after the window has polled its events.</summary>
    public void Feed()
    {
        if (PointerOnScreen() is var pointer && pointer != _pointer)
        {
            InputFeed.Move(_pointer = pointer);
        }

        if (
            !_hearsButtons
            && (Raylib.IsMouseButtonPressed(MouseButton.Left) || Raylib.IsMouseButtonReleased(MouseButton.Left))
        )
        {
            FeedButton(Raylib.IsMouseButtonDown(MouseButton.Left));
        }

        if (Raylib.GetMouseWheelMoveV().Y is not 0f and var notches)
        {
            InputFeed.Wheel(notches);
        }

        FeedKeys();
    }

    private static Vector2 PointerOnScreen() =>
        Letterbox.In(new Int2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight())).ToScreen(Raylib.GetMousePosition());

    private static void FeedButton(bool isDown)
    {
        InputFeed.Move(PointerOnScreen());
        if (isDown)
        {
            InputFeed.Press();
        }
        else
        {
            InputFeed.Release();
        }
    }

    // Polling misses a click that begins and ends between two frames, so the button's events are taken one by one
    // from the layer underneath, wherever the library's build exports it.
    private static bool TryToHearButtons()
    {
        var library = NativeLibrary.Load(Raylib.NativeLibName, typeof(Raylib).Assembly, null);
        if (
            !NativeLibrary.TryGetExport(library, "glfwGetCurrentContext", out var getWindow)
            || !NativeLibrary.TryGetExport(library, "glfwSetMouseButtonCallback", out var setCallback)
        )
        {
            return false;
        }

        var listen = (delegate* unmanaged<nint, delegate* unmanaged<nint, int, int, int, void>, nint>)setCallback;
        listen(((delegate* unmanaged<nint>)getWindow)(), &HearButton);
        return true;
    }

    [UnmanagedCallersOnly]
    private static void HearButton(nint window, int button, int action, int modifiers)
    {
        if (button == (int)MouseButton.Left)
        {
            FeedButton(isDown: action != 0);
        }
    }

    private void FeedKeys()
    {
        // The queue of presses also holds keys that are already up again.
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null; )
        {
            foreach ((KeyboardKey native, Key key) in s_keys)
            {
                if (native == pressed && _heldKeys.Add(native))
                {
                    InputFeed.Key(key, down: true);
                }
            }
        }

        foreach ((KeyboardKey native, Key key) in s_keys)
        {
            if (!Raylib.IsKeyDown(native) && _heldKeys.Remove(native))
            {
                InputFeed.Key(key, down: false);
            }
        }
    }
}
