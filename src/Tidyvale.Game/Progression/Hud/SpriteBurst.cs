namespace Tidyvale.Game.Progression.Hud;

/// <summary>The flight of a pooled sprite that bursts out of a point and then homes in on a HUD counter.</summary>
internal static class SpriteBurst
{
    private const float ScatterRadius = 150f;

    public static Vector3 ScreenPointOf(Vector3 worldPoint) => Camera.Main!.WorldToScreen(worldPoint).WithZ(0f);

    /// <summary>Starts the flight; it ends by handing the sprite back to its pool, and dies with the counter.</summary>
    public static Sequence Fly(
        TransformPool pool,
        Transform sprite,
        Vector3 from,
        Transform counter,
        float scatterSeconds,
        float homeSeconds
    )
    {
        sprite.Position = from;
        var scattered = Extensions.GetRandomCoordinatesAroundPoint(from, ScatterRadius, true);
        var flight = new Sequence()
            .Append(sprite.TweenPosition(scattered, scatterSeconds))
            .Append(sprite.TweenPosition(counter.Position, homeSeconds))
            .AppendCallback(() => pool.DespawnObject(sprite));
        flight.OwnedBy(counter);
        return flight;
    }
}
