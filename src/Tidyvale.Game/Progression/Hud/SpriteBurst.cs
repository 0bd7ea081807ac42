namespace Tidyvale.Game.Progression.Hud;

/// <summary>
/// The flights of pooled sprites that burst out of a point and then home in on a HUD counter. A sprite keeps the
/// flight it was first given and plays it again, so that once every sprite has flown, flying builds nothing.
/// </summary>
internal sealed class SpriteBurst(TransformPool pool, Transform counter, float scatterSeconds, float homeSeconds)
{
    private const float ScatterRadius = 150f;

    private readonly Dictionary<Transform, Flight> _flights = [];

    public static Vector3 ScreenPointOf(Vector3 worldPoint) => Camera.Main!.WorldToScreen(worldPoint).WithZ(0f);

    /// <summary>
    /// Starts the flight of a sprite that the pool has handed out. It ends by handing the sprite back, then calls
    /// <paramref name="landed"/>, and dies with the counter.
    /// </summary>
    public void Fly(Transform sprite, Vector3 from, Action? landed = null)
    {
        sprite.Position = from;
        var scattered = Extensions.GetRandomCoordinatesAroundPoint(from, ScatterRadius, true);

        // A flight still under way, as when the sprite was handed out again from its own landing, is left to end.
        if (!_flights.TryGetValue(sprite, out var flight) || !flight.Steps.IsIdle)
        {
            flight = new Flight(sprite, pool, counter, scatterSeconds, homeSeconds);
            _flights[sprite] = flight;
        }

        flight.Start(scattered, counter.Position, landed);
    }

    private sealed class Flight
    {
        private readonly ValueTween<Vector3> _scatter;
        private readonly ValueTween<Vector3> _home;
        private Action? _landed;

        public Flight(Transform sprite, TransformPool pool, Transform counter, float scatterSeconds, float homeSeconds)
        {
            _scatter = sprite.TweenPosition(sprite.Position, scatterSeconds);
            _home = sprite.TweenPosition(sprite.Position, homeSeconds);
            Steps = new Sequence()
                .Append(_scatter)
                .Append(_home)
                .AppendCallback(() => pool.DespawnObject(sprite))
                .AppendCallback(() => _landed?.Invoke())
                .OwnedBy(counter);
        }

        public Sequence Steps { get; }

        public void Start(Vector3 scattered, Vector3 home, Action? landed)
        {
            _scatter.To(scattered);
            _home.To(home);
            _landed = landed;
            Steps.Replay();
        }
    }
}
