namespace Tidyvale.Engine.Effects;

/// <summary>An immutable recipe for a shower of small meshes. Lengths follow the emitter's scale.</summary>
public sealed record ParticleSettings(Mesh Mesh)
{
    /// <summary>How many appear at once with every play.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds after which the stream set by <see cref="Rate"/> dries up by itself.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The stream starts as if it had long been running.</summary>
    public bool Prewarm { get; init; }

    public Interval Life { get; init; } = 1f;
    public Interval Speed { get; init; } = 1f;
    public Interval Size { get; init; } = 1f;

    /// <summary>The size of the box around the emitter in which they appear.</summary>
    public Vector3 Area { get; init; }

    /// <summary>In the emitter's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>Degrees away from <see cref="Direction"/>: 180 is all round, (85, 90) a flat ring.</summary>
    public Interval Spread { get; init; } = (0f, 25f);

    /// <summary>A factor on the earth's pull; below 0 they rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast the starting speed is lost: at 1, two thirds of it in a second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second about an axis of its own. At 0 a particle stands as its emitter does.</summary>
    public float Spin { get; init; }

    /// <summary>Each takes one of these, multiplied with the mesh's own colours.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>A factor on the size over a life from 0 to 1. By default they pop in and shrink away.</summary>
    public Func<float, float> SizeOverLife { get; init; } = Keys.Smooth((0f, 0.3f), (0.15f, 1f), (0.6f, 1f), (1f, 0f));

    public Func<float, float>? AlphaOverLife { get; init; }

    public bool Unlit { get; init; }

    /// <summary>They move with the emitter instead of being left behind in the world.</summary>
    public bool Attached { get; init; }

    /// <summary>Runs in real time, also while the game is paused.</summary>
    public bool Unscaled { get; init; }
}
