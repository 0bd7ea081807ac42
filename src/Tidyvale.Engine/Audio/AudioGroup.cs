namespace Tidyvale.Engine.Audio;

/// <summary>The mixer's groups. Each is limited by itself, so a burst of effects never dents the music.</summary>
public enum AudioGroup
{
    Effects,
    Music,
}
