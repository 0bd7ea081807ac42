namespace Tidyvale.Engine.Audio;

/// <summary>The ears of the scene. It belongs on the camera: what is in view is near, however high the camera flies.</summary>
public sealed class AudioListener : Component
{
    private static readonly RunLocal<List<AudioListener>> s_enabled = new(() => []);

    /// <summary>The listener that has been enabled longest.</summary>
    public static AudioListener? Active => s_enabled.Value is [var first, ..] ? first : null;

    /// <summary>How far a point lies to the right of and above the line of sight.</summary>
    public Vector2 OffsetOf(Vector3 point)
    {
        var offset = point - Transform.Position;
        return new(Vector3.Dot(offset, Transform.Right), Vector3.Dot(offset, Transform.Up));
    }

    protected override void OnEnable() => s_enabled.Value.Add(this);

    protected override void OnDisable() => s_enabled.Value.Remove(this);
}
