namespace Tidyvale.Content.Levels.Kit.Clearance;

/// <summary>What comes to life as a level's trash goes. None of it is saved: it follows from the heaps.</summary>
public static class Revivals
{
    private static readonly AnimatorController s_springUp = new StateGraph()
        .State("still")
        .OneShot("rise", Clip.Once(0.9f).Squash("", (0f, 0.4f), (0.4f, 1.15f), (0.7f, 0.95f), (1f, 1f)), fade: 0f);

    /// <summary>A plot that springs up once that share of the trash is gone. Places on it count from <paramref name="at"/>.</summary>
    public static Plot OnceCleared(this LevelBuilder level, float share, Vector2 at = default) =>
        Watch(level, share, at).Plot;

    /// <summary>
    /// Stands <paramref name="ruin"/> on the ground until that share of the trash is gone. Then the camera turns to it
    /// and the returned plot takes its place. Inside a dump, mark its cells with x.
    /// </summary>
    public static Plot Landmark(this LevelBuilder level, float share, Vector2 at, Mesh ruin)
    {
        var revival = Watch(level, share, at);
        var place = revival.Entity;
        var before = place.Show("Ruin", ruin).Entity;
        var poof = place.Emitter(ParticleLooks.Poof with { Burst = 40, Area = ruin.Bounds.Size * 0.7f }, Vector3.Up);
        var confetti = place.Emitter(ParticleLooks.Confetti, Vector3.Up * ruin.Bounds.Max.Y);
        level.Clearing(at, ruin.Bounds.Size.XZ());
        revival.Plot.WhenOwned(() => before.SetActive(false));
        revival.Delay = 1f;
        revival.Announce = () =>
        {
            var flight = MapCamera.Flight(place.Transform.Position, stay: 1.8f);
            flight.canSkipFocusing = true;
            CameraController.ShowPoint(flight);
        };
        revival.Celebrate += () =>
        {
            poof.Play();
            confetti.Play();
            SoundsManager.CreateSoundOnCamera("ui:buy_social", 2f, true);
        };
        return revival.Plot;
    }

    private static Revival Watch(LevelBuilder level, float share, Vector2 at)
    {
        var place = level.Place("Revival", at);
        var plot = new Plot(level, place.Child("Revived").Hidden());
        var animator = plot.Root.Add(new Animator(s_springUp));
        return place.Add(new Revival(plot, share) { Celebrate = () => animator.SetTrigger("rise") });
    }

    private sealed class Revival(Plot plot, float share) : Component
    {
        /// <summary>Seconds from <see cref="Announce"/> to the change. Neither action is raised at a load.</summary>
        public float Delay;
        public Action? Announce;
        public Action? Celebrate;

        private bool _wasWaiting;
        private float _secondsDue;

        public Plot Plot => plot;

        protected override void OnUpdate()
        {
            var level = plot.Level.Facility;
            if (!level.IsLoaded)
            {
                return;
            }

            if (1f - level.GetHealthPercentForAllGrid() < share)
            {
                _wasWaiting = true;
            }
            else if (!_wasWaiting)
            {
                Revive();
            }
            else
            {
                CountDown();
            }
        }

        private void CountDown()
        {
            Announce?.Invoke();
            Announce = null;
            _secondsDue += Time.Delta;
            if (_secondsDue >= Delay)
            {
                Revive();
                Celebrate?.Invoke();
            }
        }

        private void Revive()
        {
            plot.Root.SetActive(true);
            plot.Own();
            Enabled = false;
        }
    }
}
