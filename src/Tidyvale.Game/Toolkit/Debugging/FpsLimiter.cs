namespace Tidyvale.Game.Toolkit.Debugging;

/// <summary>Notes the frame rate a scene was made for. The game manager sets the real one.</summary>
public sealed class FpsLimiter : Component
{
    public int targetFps = 60;
}
