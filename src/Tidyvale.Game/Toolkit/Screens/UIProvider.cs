namespace Tidyvale.Game.Toolkit.Screens;

/// <summary>The way to the scene's screen manager from anywhere.</summary>
public sealed class UIProvider : Component
{
    private static readonly RunLocal<UIProvider?> s_instance = new();

    public UIManager manager = null!;

    /// <summary>The provider that woke last, or else the first one in the scene.</summary>
    public static UIProvider? Instance => s_instance.Value = s_instance.Value.OrNull() ?? World.Find<UIProvider>();

    public static UIManager UIManager =>
        Instance?.manager ?? throw new InvalidOperationException("The scene has no UIProvider.");

    public static MainScreen Hud =>
        UIManager.GetScreen<MainScreen>() ?? throw new InvalidOperationException("The scene has no MainScreen.");

    protected override int Order => -900;

    protected override void OnWake() => s_instance.Value = this;
}
