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

    /// <summary>
    /// Stands <paramref name="ruin"/> on the ground until that share of the level is green. Then the returned ground
    /// takes its place, and the camera turns to it. Inside a dump, mark its cells with x.
    /// </summary>
    public static Site Landmark(this LevelBuilder level, float share, Vector2 at, Mesh ruin)
    {
        level.UntilGreen(share, at).Root.Show("Ruin", ruin);
        level.Clearing(at, ruin.Bounds.Size.XZ());
        var place = level.Place("Landmark", at);
        var poof = place.Emitter(ParticleLooks.Poof with { Burst = 40, Area = ruin.Bounds.Size * 0.7f }, Vector3.Up);
        var confetti = place.Emitter(ParticleLooks.Confetti with { Life = (2f, 3f) }, Vector3.Up * ruin.Bounds.Max.Y);
        return level.Revival(share, at, showsWhenGreen: true, Celebrate);

        void Celebrate()
        {
            if (level.Index == PlayerData.CurrentData.CurrentLevel.Value)
            {
                poof.Play();
                confetti.Play();
                SoundsManager.CreateSoundOnCamera("ui:buy_social", 2f, true);
                CameraController.ShowPointWithPlayerZoom(place.Transform.Position, canSkipAutoFocus: true);
            }
        }
    }

    /// <summary>Soon after play first begins in the level, the camera flies to a far landmark and back.</summary>
    public static void GlanceOnArrival(this LevelBuilder level, Vector2 at)
    {
        var sight = level.Place("Sight", at).Hidden();
        var flight = MapCamera.Flight(sight.Transform.Position, move: 1.2f, stay: 1.2f, back: 1f);
        flight.canSkipFocusing = true;
        sight.Add(
            new ShowCameraWhenEnabled
            {
                id = level.Uid("sight"),
                useDefaultSettings = false,
                showingSettings = flight,
            }
        );
        level.WhenEntered(() => level.Facility.StartTimer(2.5f, () => sight.SetActive(true)));
    }

    private static Plot Revival(
        this LevelBuilder level,
        float share,
        Vector2 at,
        bool showsWhenGreen,
        Action? onChange = null
    )
    {
        var root = level.Backdrop.Place("Revival", at);
        var things = root.Child("Things").Hidden();
        root.Add(new GreenWatcher(level, share, things, showsWhenGreen) { OnChange = onChange });
        return new(level, things);
    }

    private sealed class GreenWatcher(LevelBuilder level, float share, Entity things, bool showsWhenGreen) : Component
    {
        /// <summary>Raised when the things spring up in play, and not at a load.</summary>
        public Action? OnChange;

        private bool? _wasGreen;

        protected override void OnLateUpdate()
        {
            if (level.Root.ActiveSelf && !level.Facility.IsLoaded)
            {
                return;
            }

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
                OnChange?.Invoke();
            }

            _wasGreen = isGreen;
            Enabled = !isGreen;
        }
    }
}
