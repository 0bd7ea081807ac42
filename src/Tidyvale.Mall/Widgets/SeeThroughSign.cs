namespace Tidyvale.Mall.Widgets;

using Tidyvale.Mall.Staff;

/// <summary>
/// Fades a sign in the mall while the player stands behind it, so that no sign hides him, and as it slides under the
/// bar along the top of the screen, whose counter it would otherwise cross.
/// </summary>
public sealed class SeeThroughSign : Component
{
    /// <summary>The sign's face.</summary>
    public UiRect card = null!;

    public CanvasGroup group = null!;

    /// <summary>How much of the sign shows over the player.</summary>
    public float seenThrough = 0.3f;

    /// <summary>How far down from the screen's top edge the bar reaches, in screen units; none at 0.</summary>
    public float topBarHeight;

    private Transform? _player;

    protected override void OnUpdate()
    {
        _player ??= World.Find<PlayerCharacter>()?.Transform;
        if (_player is null)
        {
            return;
        }

        // His middle, as that is what a sign would hide.
        var camera = Camera.Main;
        var player = camera.WorldToScreen(_player.Position + Vector3.Up);
        var (corner, opposite) = (card.ScreenPoint(Vector2.Zero), card.ScreenPoint(Vector2.One));
        var (low, high) = (Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));
        var isBehind = camera.WorldToScreen(card.Transform.Position).Z < player.Z;
        var covers = isBehind && player.X > low.X && player.X < high.X && player.Y > low.Y && player.Y < high.Y;
        var belowTheBar = Math.Clamp((Screen.Height - topBarHeight - low.Y) / MathF.Max(high.Y - low.Y, 1f), 0f, 1f);
        group.Alpha = MathF.Min(covers ? seenThrough : 1f, topBarHeight > 0f ? belowTheBar : 1f);
    }
}
