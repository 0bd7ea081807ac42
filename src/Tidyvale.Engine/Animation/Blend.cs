namespace Tidyvale.Engine.Animation;

/// <summary>
/// What a state plays: one clip, or clips placed along a float parameter, of which the two nearest are mixed.
/// The nearer of the two decides whether the state loops and which events it raises.
/// </summary>
public sealed class Blend
{
    private Blend(string? parameter, (float At, Clip Clip)[] clips)
    {
        ArgumentOutOfRangeException.ThrowIfZero(clips.Length);
        Parameter = parameter;
        Clips = [.. clips.OrderBy(entry => entry.At)];
    }

    internal string? Parameter { get; }

    internal (float At, Clip Clip)[] Clips { get; }

    public static implicit operator Blend(Clip clip) => new(null, [(0f, clip)]);

    public static Blend By(string parameter, params (float At, Clip Clip)[] clips) => new(parameter, clips);
}
