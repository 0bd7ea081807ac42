namespace Tidyvale.Game.Progression.Hud;

/// <summary>The way to the scene's screen manager from anywhere in the game.</summary>
public sealed class UIProvider : Component
{
    private static readonly RunLocal<UIProvider?> s_instance = new();

    public UIManager manager = null!;

    public static UIProvider? Instance => s_instance.Value = s_instance.Value.OrNull() ?? World.Find<UIProvider>();

    /// <summary>The level scene's manager. Code that also runs outside a level asks <see cref="Instance"/>.</summary>
    public static UIManager UIManager =>
        Instance?.manager ?? throw new InvalidOperationException("The scene has no UIProvider.");

    public static MainScreen Hud => UIManager.GetScreen<MainScreen>();

    protected override int Order => -900;

    protected override void OnWake() => s_instance.Value = this;
}
