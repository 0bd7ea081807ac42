namespace Tidyvale.Engine.Graphics;

/// <summary>Everything in the current run that asks to be drawn in the world. The renderer only reads it.</summary>
public sealed class Stage
{
    private static readonly RunLocal<Stage> s_current = new(() => new Stage());

    private Stage() => Run.Current.OnPhase(FramePhase.Cameras, () => Camera.Main.CatchUp());

    public static Stage Current => s_current.Value;

    public List<MeshView> Meshes { get; } = [];
    public List<SpriteView> Sprites { get; } = [];
    public List<MeshOutline> Outlines { get; } = [];

    /// <summary>A source adds itself when enabled and removes itself when disabled.</summary>
    public List<IInstanceSource> InstanceSources { get; } = [];

    /// <summary>The light of the scene.</summary>
    public Daylight Light => Lights.Count > 0 ? Lights[^1].Daylight : Daylight.Noon;

    internal List<Lighting> Lights { get; } = [];
    internal List<Camera> Cameras { get; } = [];
    internal List<CameraRig> Rigs { get; } = [];
}
