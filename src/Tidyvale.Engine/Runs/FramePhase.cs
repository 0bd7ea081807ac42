namespace Tidyvale.Engine.Runs;

/// <summary>The places where the engine's systems join a frame. <see cref="Run.Step"/> gives their order.</summary>
public enum FramePhase
{
    Input,
    Physics,
    Navigation,
    Tasks,
    Tweens,
    Animators,
    Effects,
    Layout,
    Cameras,
    Audio,
}
