/*
 * Queues input as it is fed and turns it into one steady state per frame. Enqueue only stores;
 * Advance, registered for the input phase, clears the marks of the last frame, plays the queue up
 * to a press or release, and then lets the wheel and the pointer act through Pinch and Router.
 * What is left in the queue waits for the next frame.
 */
namespace Tidyvale.Engine.Input;

/// <summary>What can be fed.</summary>
internal enum InputKind
{
    Move,
    Press,
    Release,
    Wheel,
    KeyDown,
    KeyUp,
}

/// <summary>One piece of input that waits for its frame.</summary>
internal readonly record struct FedInput(InputKind Kind, Vector2 Amount = default, Key Key = default);

/// <summary>Plays the fed input at the start of each frame and hands it to the interface.</summary>
internal sealed class InputState
{
    private static readonly RunLocal<InputState> s_current = new(() => new InputState());

    private readonly Queue<FedInput> _fed = new();
    private float _wheel;

    private InputState() => Run.Current.OnPhase(FramePhase.Input, Advance);

    public static InputState Current => s_current.Value;

    public bool Pressed { get; private set; }

    public bool Held { get; private set; }

    public bool Released { get; private set; }

    public Vector2 Position { get; private set; }

    public bool MultiTouch { get; set; } = true;

    public HashSet<Key> PressedKeys { get; } = [];

    public HashSet<Key> HeldKeys { get; } = [];

    public WheelPinch Pinch { get; } = new();

    public PointerRouter Router { get; } = new();

    public bool IsIdle => _fed.Count == 0;

    public void Enqueue(FedInput input) => _fed.Enqueue(input);

    private void Advance()
    {
        Pressed = Released = false;
        _wheel = 0f;
        PressedKeys.Clear();
        // A move, a press and a release play as move and press in one frame and release in the
        // next. Moves that come in a row collapse into the last position.
        while (!Pressed && !Released && _fed.TryDequeue(out var input))
        {
            Play(input);
        }

        RouteWheel();
        if (Pressed)
        {
            Router.Press(Position);
        }
        else if (Released)
        {
            Router.Release(Position);
        }
        else if (Held)
        {
            Router.Hold(Position);
        }
    }

    private void Play(FedInput input)
    {
        switch (input.Kind)
        {
            case InputKind.Move:
                Position = input.Amount;
                break;
            // A press while held, or a release while not, matches no case and is dropped, and
            // playing goes on within the frame.
            case InputKind.Press when !Held:
                Pressed = Held = true;
                break;
            case InputKind.Release when Held:
                (Released, Held) = (true, false);
                break;
            case InputKind.Wheel:
                _wheel += input.Amount.Y;
                break;
            // Add is false for a key that is already down, so a repeated key-down is not a new
            // press.
            case InputKind.KeyDown when HeldKeys.Add(input.Key):
                PressedKeys.Add(input.Key);
                break;
            case InputKind.KeyUp:
                HeldKeys.Remove(input.Key);
                break;
        }
    }

    private void RouteWheel()
    {
        // Play has already set Held, so a press ends the pinch in its own frame. Notches turned
        // meanwhile are lost, as the sum restarts each frame.
        if (Held || Released)
        {
            Pinch.Stop();
        }
        else if (_wheel != 0f && !Router.Scroll(Position, _wheel))
        {
            // These fingers touch nothing, so whatever was tapped before must not count as pressed by them.
            Router.Selected = null;
            Pinch.Turn(_wheel);
        }
        else
        {
            Pinch.Advance(Time.UnscaledDelta);
        }
    }
}
