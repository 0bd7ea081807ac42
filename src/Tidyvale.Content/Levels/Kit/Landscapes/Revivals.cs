namespace Tidyvale.Content.Levels.Kit.Landscapes;

/// <summary>Builders for scenery that changes as a level turns green. It stays in view while other levels are played.</summary>
public static class Revivals
{
    /// <summary>Ground whose things spring up once that share of the level is green. Put nothing there that blocks.</summary>
    public static Site OnceGreen(this LevelBuilder level, float share, Vector2 at = default) =>
        level.Revival(share, at, showsWhenGreen: true);

    /// <summary>Ground whose things are gone once that share of the level is green.</summary>
    public static Site UntilGreen(this LevelBuilder level, float share, Vector2 at = default) =>
        level.Revival(share, at, showsWhenGreen: false);

    private static Plot Revival(this LevelBuilder level, float share, Vector2 at, bool showsWhenGreen)
    {
        var root = level.Backdrop.Place("Revival", at);
        var things = root.Child("Things").Hidden();
        root.Add(new GreenWatcher(level, share, things, showsWhenGreen));
        return new(level, things);
    }

    private sealed class GreenWatcher(LevelBuilder level, float share, Entity things, bool showsWhenGreen) : Component
    {
        private bool? _wasGreen;

        protected override void OnLateUpdate()
        {
            var isLeftBehind = level.Index < PlayerData.CurrentData.CurrentLevel.Value;
            var isGreen = isLeftBehind || level.Grid.CleanPercent >= share;
            if (isGreen == _wasGreen)
            {
                return;
            }

            things.SetActive(isGreen == showsWhenGreen);
            if (_wasGreen is not null && showsWhenGreen)
            {
                things.Transform.TweenScale(1f, 0.6f).WithEase(Ease.OutBack).From(new Vector3(1f, 0.1f, 1f));
            }

            _wasGreen = isGreen;
            Enabled = !isGreen;
        }
    }
}
