namespace Tidyvale.Engine.Animation;

/// <summary>
/// The states of one layer and the ways between them, as they are being declared. The first is the default.
/// </summary>
public sealed class StateGraph
{
    private const float UsualFade = 0.12f;

    internal List<(string Name, Blend Blend, string? Speed)> States { get; } = [];

    /// <summary>A way with no <c>From</c> leads out of any state; earlier ways win.</summary>
    internal List<(string? From, string To, When When, float Fade)> Ways { get; } = [];

    internal List<(string Name, float Value)> Declared { get; } = [];

    /// <summary>Adds a state. <paramref name="speed"/> names a float parameter, 1 until set, that paces it.</summary>
    public StateGraph State(string name, Blend? plays = null, string? speed = null)
    {
        States.Add((name, plays ?? Clip.Rest, speed));
        return this;
    }

    public StateGraph Go(string from, string to, When when, float fade = UsualFade)
    {
        Ways.Add((from, to, when, fade));
        return this;
    }

    /// <summary>
    /// A way out of every state, tried before the state's own. A trigger also restarts the state it leads to;
    /// any other condition holds the layer there, ahead of the ways declared later, for as long as it is met.
    /// </summary>
    public StateGraph FromAny(string to, When when, float fade = UsualFade)
    {
        Ways.Add((null, to, when, fade));
        return this;
    }

    /// <summary>A state that the trigger of the same name starts from anywhere, and that is then held.</summary>
    public StateGraph Triggered(string name, Blend plays, float fade = 0f, string? speed = null) =>
        State(name, plays, speed).FromAny(name, When.Trigger(name), fade);

    /// <summary>
    /// Like <see cref="Triggered"/>, but it plays once and goes on to <paramref name="then"/> or the default.
    /// </summary>
    public StateGraph OneShot(
        string name,
        Blend plays,
        string? then = null,
        float fade = 0.05f,
        string? speed = null
    ) => Triggered(name, plays, fade, speed).Go(name, then ?? States[0].Name, When.Finished, fade);

    /// <summary>A state that is played in place of the default while the bool of the same name is true.</summary>
    public StateGraph While(string name, Blend plays, float fade = UsualFade, string? speed = null) =>
        State(name, plays, speed)
            .Go(States[0].Name, name, When.True(name), fade)
            .Go(name, States[0].Name, When.False(name), fade);

    /// <summary>Declares a parameter that no state reads, or gives one its starting value.</summary>
    public StateGraph Parameter(string name, float value = 0f)
    {
        Declared.Add((name, value));
        return this;
    }
}
