namespace Tidyvale.Engine.Animation;

/// <summary>
/// An immutable piece of movement; every method returns a longer copy. Time runs from 0 to 1 whatever the length.
/// Tracks name a descendant of the animator ("" is its own object) and work on top of the pose that part had when the
/// animator woke: moves and turns add to it and scales multiply it, so one clip fits every build of a model.
/// </summary>
public sealed class Clip
{
    // An event at the very start must lie after the start, or no step of time would ever cross it.
    private const float FirstMoment = 0.0001f;

    private Clip(float seconds, bool loops, Track[] tracks, ClipEvent[] events)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        Seconds = seconds;
        Loops = loops;
        Tracks = tracks;
        Events = events;
    }

    /// <summary>Moves nothing, so every part returns to rest. An animator that stays in it costs nothing.</summary>
    public static Clip Rest { get; } = Pose();

    public float Seconds { get; }

    public bool Loops { get; }

    internal Track[] Tracks { get; }

    /// <summary>In order of time.</summary>
    internal ClipEvent[] Events { get; }

    /// <summary>A clip that plays to its end and holds the last pose.</summary>
    public static Clip Once(float seconds) => new(seconds, loops: false, [], []);

    public static Clip Loop(float seconds) => new(seconds, loops: true, [], []);

    /// <summary>A clip that is over at once: a pose to hold.</summary>
    public static Clip Pose() => Once(0.001f);

    public Clip Lasting(float seconds) => new(seconds, Loops, Tracks, Events);

    /// <summary>Adds the tracks and events of another clip, stretched to this one's length.</summary>
    public Clip With(Clip other)
    {
        var merged = other.Tracks.Aggregate(this, (clip, track) => clip.Add(track));
        return other.Events.Aggregate(merged, (clip, raised) => clip.Event(raised.At, raised.Name, raised.Argument));
    }

    /// <summary>Calls what <see cref="Animator.On(string, Action)"/> bound to the name, once in every play.</summary>
    public Clip Event(float at, string name, string argument = "")
    {
        var added = new ClipEvent(Math.Clamp(at, FirstMoment, 1f), name, argument);
        return new Clip(Seconds, Loops, Tracks, [.. Events.Append(added).OrderBy(raised => raised.At)]);
    }

    /// <summary>An offset from the rest position, in the parent's space.</summary>
    public Clip Move(string part, Func<float, Vector3> by) => Add(new Track(new(part, ChannelKind.Position), by));

    public Clip Move(string part, params (float, Vector3)[] keys) => Move(part, Keys.Smooth(keys));

    public Clip Move(string part, Vector3 by) => Move(part, _ => by);

    public Clip MoveX(string part, Func<float, float> by) => Move(part, t => Vector3.UnitX * by(t));

    public Clip MoveX(string part, params (float, float)[] keys) => MoveX(part, Keys.Smooth(keys));

    public Clip MoveY(string part, Func<float, float> by) => Move(part, t => Vector3.UnitY * by(t));

    public Clip MoveY(string part, params (float, float)[] keys) => MoveY(part, Keys.Smooth(keys));

    public Clip MoveZ(string part, Func<float, float> by) => Move(part, t => Vector3.UnitZ * by(t));

    public Clip MoveZ(string part, params (float, float)[] keys) => MoveZ(part, Keys.Smooth(keys));

    /// <summary>Euler angles in degrees, about the part's own axes.</summary>
    public Clip Turn(string part, Func<float, Vector3> by) => Add(new Track(new(part, ChannelKind.Rotation), by));

    public Clip Turn(string part, params (float, Vector3)[] keys) => Turn(part, Keys.Smooth(keys));

    public Clip Turn(string part, Vector3 by) => Turn(part, _ => by);

    public Clip TurnX(string part, Func<float, float> by) => Turn(part, t => Vector3.UnitX * by(t));

    public Clip TurnX(string part, params (float, float)[] keys) => TurnX(part, Keys.Smooth(keys));

    public Clip TurnY(string part, Func<float, float> by) => Turn(part, t => Vector3.UnitY * by(t));

    public Clip TurnY(string part, params (float, float)[] keys) => TurnY(part, Keys.Smooth(keys));

    public Clip TurnZ(string part, Func<float, float> by) => Turn(part, t => Vector3.UnitZ * by(t));

    public Clip TurnZ(string part, params (float, float)[] keys) => TurnZ(part, Keys.Smooth(keys));

    /// <summary>A factor on the rest scale, for each axis.</summary>
    public Clip Stretch(string part, Func<float, Vector3> by) => Add(new Track(new(part, ChannelKind.Scale), by));

    public Clip Stretch(string part, params (float, Vector3)[] keys) => Stretch(part, Keys.Smooth(keys));

    public Clip Scale(string part, Func<float, float> by) => Stretch(part, t => new Vector3(by(t)));

    public Clip Scale(string part, params (float, float)[] keys) => Scale(part, Keys.Smooth(keys));

    /// <summary>A factor on the height, with the width giving way so that the part seems to keep its volume.</summary>
    public Clip Squash(string part, params (float, float)[] keys)
    {
        var course = Keys.Smooth(keys);
        return Stretch(part, t => Squashed(course(t)));
    }

    /// <summary>The opacity of a canvas group or, where the part has none, of its image or label.</summary>
    public Clip Fade(string part, Func<float, float> alpha) =>
        Add(new Track(new(part, ChannelKind.Alpha), t => new Vector3(alpha(t))));

    public Clip Fade(string part, params (float, float)[] keys) => Fade(part, Keys.Smooth(keys));

    /// <summary>The part is active between two moments and inactive for the rest of the clip.</summary>
    public Clip Show(string part, float from = 0f, float until = float.PositiveInfinity) =>
        Active(part, t => t >= from && t < until);

    /// <summary>The part is inactive between two moments and active for the rest of the clip.</summary>
    public Clip Hide(string part, float from = 0f, float until = float.PositiveInfinity) =>
        Active(part, t => t < from || t >= until);

    public Clip Active(string part, Func<float, bool> active) =>
        Add(new Track(new(part, ChannelKind.Active), t => active(t) ? Vector3.One : Vector3.Zero));

    private static Vector3 Squashed(float height)
    {
        var width = 1f / MathF.Sqrt(MathF.Max(height, 0.25f));
        return new Vector3(width, height, width);
    }

    /// <summary>Two tracks for one channel become one, so that blending sees each channel once.</summary>
    private Clip Add(Track track)
    {
        var index = Array.FindIndex(Tracks, known => known.Channel == track.Channel);
        if (index < 0)
        {
            return new Clip(Seconds, Loops, [.. Tracks, track], Events);
        }

        var first = Tracks[index].Sample;
        var second = track.Sample;
        var adds = track.Channel.Kind is ChannelKind.Position or ChannelKind.Rotation;
        Track[] tracks = [.. Tracks];
        tracks[index] = new Track(track.Channel, adds ? t => first(t) + second(t) : t => first(t) * second(t));
        return new Clip(Seconds, Loops, tracks, Events);
    }
}
