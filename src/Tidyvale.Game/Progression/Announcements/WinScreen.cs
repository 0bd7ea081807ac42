namespace Tidyvale.Game.Progression.Announcements;

/// <summary>Marks the end of a scene.</summary>
public sealed class WinScreen : LevelEndScreen
{
    public Image levelIcon = null!;

    protected override void Present(object? args) => levelIcon.Sprite = args as Sprite;
}
