namespace Tidyvale.Engine.Animation;

/// <summary>The properties of a part that clips can change.</summary>
internal enum ChannelKind : byte
{
    Position,
    Rotation,
    Scale,
    Active,
    Alpha,
}

/// <summary>
/// One animated property of the descendant called <paramref name="Part"/>; "" is the animator's object.
/// </summary>
internal readonly record struct Channel(string Part, ChannelKind Kind);

/// <summary>The course of one channel over a clip. Single numbers travel in X.</summary>
internal readonly record struct Track(Channel Channel, Func<float, Vector3> Sample);

/// <summary>A named moment of a clip, from 0 to 1.</summary>
internal readonly record struct ClipEvent(float At, string Name, string Argument);
