namespace Tidyvale.Engine.Navigation;

/// <summary>
/// Moves all agents and lets them give way to each other. Giving way is only ever a step to the side, which fades
/// near the goal: nobody is pushed, slowed or kept from a point that several share.
/// </summary>
internal sealed class Crowd
{
    private const float TileSize = 2.5f;
    private const int Tiles = 64;
    private const int MostNeighboursPerTile = 6;

    /// <summary>Agents notice each other at this many times the sum of their radii.</summary>
    private const float Awareness = 1.4f;

    private static readonly RunLocal<Crowd> s_current = new(() => new Crowd());

    private readonly List<NavAgent> _agents = [];

    // The agents by tile, as chains through _standing; tiles repeat across the world.
    private readonly int[] _firstInTile = new int[Tiles * Tiles];
    private readonly List<(NavAgent Agent, Vector3 At, int Tile, int Next)> _standing = [];

    private Crowd()
    {
        Array.Fill(_firstInTile, -1);
        Run.Current.OnPhase(FramePhase.Navigation, Advance);
    }

    public static Crowd Current => s_current.Value;

    public int GroundVersion { get; private set; }

    public void Add(NavAgent agent) => _agents.Add(agent);

    public void Remove(NavAgent agent) => _agents.Remove(agent);

    /// <summary>Bends a step away from those ahead, as far as the ground allows.</summary>
    public Vector3 Sidestep(NavAgent agent, Vector3 from, Vector3 to, float distanceToGo)
    {
        var step = to - from;
        var freedom = Maths.Clamp01(distanceToGo - 0.5f);
        if (agent.Radius <= 0f || freedom == 0f)
        {
            return to;
        }

        var heading = step.Normalized();
        var corner = from - new Vector3(TileSize / 2f);
        var urge = 0f;
        for (var i = 0; i < 4; i++)
        {
            urge += UrgeFromTile(agent, from, heading, TileAt(corner + new Vector3(i % 2, 0f, i / 2) * TileSize));
        }

        if (urge == 0f)
        {
            return to;
        }

        var aside = RightOf(heading) * (Math.Clamp(urge, -0.8f, 0.8f) * freedom);
        var bent = from + (heading + aside).Normalized() * step.Length();
        return NavMap.IsWalkable(bent) ? bent : to;
    }

    private static Vector3 RightOf(Vector3 heading) => new(heading.Z, 0f, -heading.X);

    private static int TileAt(Vector3 point) =>
        (Maths.FloorToInt(point.X / TileSize) & (Tiles - 1)) * Tiles
        + (Maths.FloorToInt(point.Z / TileSize) & (Tiles - 1));

    /// <summary>How strongly the agent wants to go right; negative for left.</summary>
    private float UrgeFromTile(NavAgent agent, Vector3 at, Vector3 heading, int tile)
    {
        var urge = 0f;
        var index = _firstInTile[tile];
        for (var seen = 0; index >= 0 && seen < MostNeighboursPerTile; seen++)
        {
            (var other, var otherAt, _, index) = _standing[index];
            var offset = otherAt - at;
            var closeness = 1f - offset.Length() / ((agent.Radius + other.Radius) * Awareness);
            var matters = other != agent && other.AvoidancePriority <= agent.AvoidancePriority;
            if (matters && closeness > 0f && Vector3.Dot(offset, heading) >= 0f)
            {
                urge += Vector3.Dot(offset, RightOf(heading)) > 0.01f ? -2f * closeness : 2f * closeness;
            }
        }

        return urge;
    }

    private void Advance()
    {
        var seconds = Time.Delta;
        if (seconds <= 0f)
        {
            return;
        }

        GroundVersion = NavGround.Current.Version;
        SortIntoTiles();
        foreach (var agent in _agents)
        {
            agent.Advance(this, seconds);
        }
    }

    private void SortIntoTiles()
    {
        foreach (var entry in _standing)
        {
            _firstInTile[entry.Tile] = -1;
        }

        _standing.Clear();
        foreach (var agent in _agents)
        {
            if (agent.Radius > 0f)
            {
                var at = agent.Transform.Position.Flat();
                var tile = TileAt(at);
                _standing.Add((agent, at, tile, _firstInTile[tile]));
                _firstInTile[tile] = _standing.Count - 1;
            }
        }
    }
}
