namespace Tidyvale.Engine.Animation;

/// <summary>
/// Plays a controller on its object's descendants. Unknown parameters and states are ignored. Disabling it freezes
/// the pose, forgets the triggers and returns to the default state; the other parameters keep their values.
/// </summary>
/// <remarks>
/// Its controller is never changed once made, and is most often shared, and its handlers are bound as it is built,
/// to its own instance's parts: a renewed animator keeps both.
/// </remarks>
[Keeps(nameof(Controller), nameof(_handlers), nameof(_layers), nameof(_channels))]
public sealed partial class Animator : Component, ITicker
{
    private static readonly RunLocal<TickList> s_moving = new(() => new TickList(FramePhase.Animators));

    // Most animators bind an event or two, or none, so a short list is searched in place of a table.
    private (string Name, Action<string> Handler)[] _handlers = [];
    private readonly float[] _values;
    private BoundChannel[] _channels = [];

    // Made as the animator wakes, so that its first move in play makes nothing. Animators on things that are never
    // shown, such as spare tools, never wake and never make them.
    private LayerPlayer[]? _layers;

    public Animator(AnimatorController controller)
    {
        Controller = controller;
        _values = controller.NewValues();
    }

    public AnimatorController Controller { get; }

    public float Speed { get; set; } = 1f;

    /// <summary>Runs in real time, also while the game is paused.</summary>
    public bool Unscaled { get; set; }

    /// <summary>The state of the lowest layer.</summary>
    public string State => Layers[0].State.Name;

    /// <summary>The names that have a handler.</summary>
    public IReadOnlyCollection<string> BoundEvents => Array.ConvertAll(_handlers, bound => bound.Name);

    /// <summary>The parts that the clips move and this object does not have.</summary>
    public IEnumerable<string> MissingParts => Controller.Parts.Where(part => FindPart(Transform, part) is null);

    bool ITicker.IsListed { get; set; }

    /// <summary>Binds a clip event.</summary>
    public Animator On(string name, Action handler) => On(name, _ => handler());

    /// <summary>Binds a clip event that carries a text.</summary>
    public Animator On(string name, Action<string> handler)
    {
        var index = HandlerIndex(name);
        if (index < 0)
        {
            index = _handlers.Length;
            Array.Resize(ref _handlers, index + 1);
            _handlers[index].Name = name;
        }

        _handlers[index].Handler += handler;
        return this;
    }

    /// <summary>Stays set until a transition uses it. Ignored while the object is inactive.</summary>
    public void SetTrigger(string name)
    {
        if (Entity.ActiveInHierarchy)
        {
            SetFloat(name, 1f);
        }
    }

    public void ResetTrigger(string name) => SetFloat(name, 0f);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1f : 0f);

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetFloat(string name, float value)
    {
        var slot = Controller.SlotOf(name);
        if (slot >= 0 && _values[slot] != value)
        {
            _values[slot] = value;
            Rouse();
        }
    }

    public bool GetBool(string name) => GetFloat(name) != 0f;

    public float GetFloat(string name) => Controller.SlotOf(name) is >= 0 and var slot ? _values[slot] : 0f;

    /// <summary>
    /// Returns an animator that is off to how it was built: its parameters at their start values and every part that
    /// it moves at rest. Its layers went back to their first states when it was switched off.
    /// </summary>
    public void Restart()
    {
        Controller.WriteStartValues(_values);
        for (var i = 0; i < _channels.Length; i++)
        {
            _channels[i].Write(Vector3.Zero);
        }
    }

    /// <summary>Starts a state from its beginning.</summary>
    public void Play(string state) => CrossFade(state, 0f);

    public void CrossFade(string state, float seconds)
    {
        foreach (var layer in Layers)
        {
            if (layer.TryEnter(state, seconds))
            {
                Rouse();
                return;
            }
        }
    }

    bool ITicker.Tick()
    {
        if (!IsActiveAndEnabled)
        {
            return false;
        }

        var seconds = (Unscaled ? Time.UnscaledDelta : Time.Delta) * Speed;
        var moving = _limbPass is not null;
        foreach (var layer in Layers)
        {
            moving |= layer.Advance(seconds);
            if (!IsActiveAndEnabled)
            {
                return false;
            }
        }

        ReleaseLimbs();
        WritePose();
        _limbPass?.Invoke();
        return moving;
    }

    internal static Transform? FindPart(Transform root, string name) => name == "" ? root : root.Find(name);

    internal void Raise(ClipEvent raised)
    {
        try
        {
            if (HandlerIndex(raised.Name) is >= 0 and var index)
            {
                _handlers[index].Handler.Invoke(raised.Argument);
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    // A kept animator that wakes again when it is renewed has what it bound and made already.
    protected override void OnWake()
    {
        _channels = _channels.Length > 0 ? _channels : BindChannels();
        _layers ??= MakeLayers();
    }

    protected override void OnEnable() => Rouse();

    protected override void OnDisable()
    {
        foreach (var slot in Controller.TriggerSlots)
        {
            _values[slot] = 0f;
        }

        // Layers not yet made stand as rewound ones do.
        foreach (var layer in _layers.AsSpan())
        {
            layer.Rewind();
        }
    }

    private LayerPlayer[] Layers => _layers ??= MakeLayers();

    // Loops rather than queries, since a crowd wakes new animators in play: those would make a closure each time.
    private BoundChannel[] BindChannels()
    {
        var channels = Controller.Channels;
        var bound = new BoundChannel[channels.Count];
        for (var i = 0; i < bound.Length; i++)
        {
            bound[i] = new BoundChannel(channels[i], Transform);
        }

        return bound;
    }

    private LayerPlayer[] MakeLayers()
    {
        var layers = new LayerPlayer[Controller.Layers.Length];
        for (var i = 0; i < layers.Length; i++)
        {
            layers[i] = new LayerPlayer(this, Controller.Layers[i], _values, Controller.Channels.Count);
        }

        return layers;
    }

    private int HandlerIndex(string name)
    {
        for (var i = 0; i < _handlers.Length; i++)
        {
            if (_handlers[i].Name == name)
            {
                return i;
            }
        }

        return -1;
    }

    private void WritePose()
    {
        Span<Vector3> departures = stackalloc Vector3[_channels.Length];
        foreach (var layer in Layers)
        {
            layer.Overlay(departures, _channels);
        }

        for (var i = 0; i < _channels.Length; i++)
        {
            _channels[i].Write(departures[i]);
        }
    }

    private void Rouse()
    {
        if (IsActiveAndEnabled)
        {
            s_moving.Value.Add(this);
        }
    }
}
