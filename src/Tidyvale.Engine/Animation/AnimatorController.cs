/*
 * Compiles state graphs into arrays that animators run by index instead of by name. The
 * constructor does the filling: it resolves the layers in order, and on the way Declare gives each
 * parameter a slot and Place gives each channel an index, both shared by all layers. After that
 * the tables are only read; each animator holds its own values, laid out by these slots.
 */
namespace Tidyvale.Engine.Animation;

/// <summary>
/// An immutable state machine over clips, shared by all animators that use it. Each graph is a layer; a later layer
/// overrides the parts that its clips move and lets the others through. Parameters are declared by being used.
/// </summary>
public sealed class AnimatorController
{
    private readonly Dictionary<string, int> _slots = [];
    private readonly List<float> _startValues = [];
    private readonly List<Channel> _channels = [];
    private readonly HashSet<int> _triggerSlots = [];
    private readonly HashSet<string> _events = [];

    public AnimatorController(params StateGraph[] layers)
    {
        Layers = [.. layers.Select(Resolve)];
        // Comes after the layers are resolved, so a declared value replaces the start value that
        // use gave, such as the 1 of a speed. If two layers declare one name, the later wins.
        foreach (var (name, value) in layers.SelectMany(layer => layer.Declared))
        {
            _startValues[Declare(name)] = value;
        }
    }

    public IReadOnlyCollection<string> Parameters => _slots.Keys;

    /// <summary>The names of the events that its clips raise.</summary>
    public IReadOnlyCollection<string> Events => _events;

    /// <summary>The names of the descendants that its clips move.</summary>
    public IEnumerable<string> Parts => _channels.Select(channel => channel.Part).Where(part => part != "").Distinct();

    internal AnimatorState[][] Layers { get; }

    internal IReadOnlyList<Channel> Channels => _channels;

    internal HashSet<int> TriggerSlots => _triggerSlots;

    public static implicit operator AnimatorController(StateGraph graph) => new(graph);

    /// <summary>Plays one clip whenever the animator is enabled.</summary>
    public static AnimatorController Playing(Clip clip, string state = "idle") =>
        new(new StateGraph().State(state, clip));

    internal int SlotOf(string parameter) => _slots.GetValueOrDefault(parameter, -1);

    internal float[] NewValues() => [.. _startValues];

    /// <summary>
    /// Fills the caller's array in place, since the animator's layers hold that same array.
    /// </summary>
    internal void WriteStartValues(float[] values) => _startValues.CopyTo(values);

    private AnimatorState[] Resolve(StateGraph graph)
    {
        if (graph.States.Count == 0)
        {
            throw new ArgumentException("A layer needs a state.");
        }

        // Ways from any state come first and the rest keep their order: A to B, any to C, B to A
        // gives state A the ways to C, then B. The list is built once, so states share the
        // transitions from any state.
        var ways = graph
            .Ways.OrderBy(way => way.From is not null)
            .Select(way =>
                (
                    From: way.From is null ? -1 : IndexOf(graph, way.From),
                    Transition: Resolve(IndexOf(graph, way.To), way.When, way.Fade, way.From is null)
                )
            )
            .ToList();

        return
        [
            .. graph.States.Select(
                (state, index) =>
                    new AnimatorState(
                        state.Name,
                        [.. state.Blend.Clips.Select(entry => Place(entry.At, entry.Clip))],
                        state.Blend.Parameter is { } blend ? Declare(blend) : -1,
                        state.Speed is { } speed ? Declare(speed, startValue: 1f) : -1,
                        [.. ways.Where(way => way.From < 0 || way.From == index).Select(way => way.Transition)]
                    )
            ),
        ];
    }

    private Transition Resolve(int to, When when, float fade, bool fromAny)
    {
        When.Condition[] conditions = [.. when.Conditions.Select(test => test with { Slot = Declare(test.Parameter) })];
        _triggerSlots.UnionWith(conditions.Where(test => test.Test == When.Test.Trigger).Select(test => test.Slot));
        return new Transition(to, conditions, when.ExitTime, fade, fromAny);
    }

    private static int IndexOf(StateGraph graph, string name)
    {
        var index = graph.States.FindIndex(state => state.Name == name);
        return index >= 0 ? index : throw new ArgumentException($"A transition names the unknown state '{name}'.");
    }

    private PlacedClip Place(float at, Clip clip)
    {
        _events.UnionWith(clip.Events.Select(raised => raised.Name));
        // With channels P and Q known, a clip that moves Q and R adds only R and gets the indexes
        // 1 and 2.
        _channels.AddRange([.. clip.Tracks.Select(track => track.Channel).Except(_channels)]);
        return new PlacedClip(at, clip, [.. clip.Tracks.Select(track => _channels.IndexOf(track.Channel))]);
    }

    private int Declare(string parameter, float startValue = 0f)
    {
        // The next slot is the number of start values so far, so both tables must grow together. A
        // start value counts only at the first use of a name.
        if (_slots.TryAdd(parameter, _startValues.Count))
        {
            _startValues.Add(startValue);
        }

        return _slots[parameter];
    }
}
