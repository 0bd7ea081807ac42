namespace Tidyvale.Content.Templates.Heaps;

/// <summary>
/// What a dump turns into, heap by heap, as it is greened: the plants of <paramref name="theme"/> around whatever is
/// laid out here. Places are the level's own; one that lies under no heap stays empty.
/// </summary>
public sealed class Regrowth(Theme theme)
{
    private readonly List<Fixture> _fixtures = [];

    public Theme Theme => theme;

    /// <summary>Where clean sand comes to light in place of grass.</summary>
    public Func<Vector2, bool> IsSandy { get; init; } = _ => false;

    /// <summary>The tended ground, if any, that the cell with this middle gets in place of wild plants.</summary>
    public Func<Vector2, Mesh?> BedAt { get; init; } = _ => null;

    /// <summary>Walkers go round the beds where there are walks between them, rather than through what grows there.</summary>
    public bool BedsAreWalkedRound { get; init; }

    internal IReadOnlyList<Fixture> Fixtures => _fixtures;

    /// <summary>A small thing, such as a bench or a lamp, that is in nobody's way.</summary>
    public Regrowth Prop(Mesh mesh, Vector2 at, float yaw = 0f)
    {
        _fixtures.Add(new(at, yaw, mesh.Bounds.Size.XZ().Length() / 2f, place => place.Show("Model", mesh)));
        return this;
    }

    /// <summary>Something up to four units across for the middle of a large heap. Walkers go round its core.</summary>
    public Regrowth Centrepiece(Mesh mesh, Vector2 at, float yaw = 0f, Action<Entity>? life = null)
    {
        _fixtures.Add(new(at, yaw, Radius: 2f, Build) { Blocks = true });
        return this;

        void Build(Entity place)
        {
            place.Show("Model", mesh);
            life?.Invoke(place);
        }
    }

    /// <summary>A walk through the points, made of one flat <paramref name="step"/> after another.</summary>
    public Regrowth Walk(Mesh step, params Vector2[] line)
    {
        var size = step.Bounds.Size;
        Vector2[] points = [.. Ribbons.Along(line, spacing: 1.15f * size.Z)];
        for (var i = 0; i < points.Length; i++)
        {
            var along = points[Math.Min(i + 2, points.Length - 1)] - points[Math.Max(i - 2, 0)];
            var yaw = float.RadiansToDegrees(MathF.Atan2(along.X, along.Y));
            _fixtures.Add(new(points[i], yaw, size.X / 2f + 0.2f, place => place.Ground("Step", step)));
        }

        return this;
    }

    internal bool IsFree(Vector2 at) =>
        _fixtures.TrueForAll(fixture => Vector2.Distance(fixture.At, at) > fixture.Radius);

    /// <param name="Radius">No plant grows this near.</param>
    internal sealed record Fixture(Vector2 At, float Yaw, float Radius, Action<Entity> Build)
    {
        public bool Blocks { get; init; }
    }
}
