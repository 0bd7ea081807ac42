namespace Tidyvale.Game.Foundation.SceneFlow;

/// <summary>Holds what all objects of a level scene share, and hosts routines that must outlive their starter.</summary>
public sealed class LevelManager : Component
{
    private static readonly SoleInstance<LevelManager> instance = new();

    public Template<UI_PopupLabel> moneyPopup = null!;

    /// <summary>The manager of the level scene. There is none in other scenes.</summary>
    public static LevelManager Instance => instance.Value!;

    protected override int Order => -900;

    protected override void OnWake() => instance.Claim(this);
}
