namespace Tidyvale.Content.Art.Trash;

/// <summary>
/// The ground of one cell in each of its stages. A patch is wider than its cell and wavy, and each layer has one
/// colour, so that neighbours run together into a single shape.
/// </summary>
public sealed class GroundPatches
{
    /// <summary>The height of the topmost layer, on which plants stand.</summary>
    public const float Top = 0.1f;

    private const int Variants = 6;
    private const int Corners = 18;

    private static readonly SharedModelSet<Theme, GroundPatches> s_themes = new(static theme => new(theme));

    private GroundPatches(Theme theme)
    {
        var mud = theme.Mud.Darker(0.16f);
        var damp = Color.Lerp(mud, theme.Soil, 0.5f);
        var worn = Color.Lerp(theme.Soil, theme.Grass, 0.5f);
        Soil = Many(m =>
            Speckle(Wavy(Wavy(m, 1.52f, 0.04f, worn), 1.3f, 0.05f, theme.Soil), 0.06f, theme.Soil.Darker(0.1f))
        );
        Mud = Many(m => Speckle(Wavy(Wavy(m, 1.42f, 0.07f, damp), 1.27f, 0.08f, mud), 0.09f, theme.Mud));
        Sand = Many(m => Wavy(m, 1.3f, Top - 0.005f, theme.Sand.Lighter(0.3f)));
        Lawn = Many(m => Wavy(m, 1.3f, Top, Color.Lerp(theme.Grass, Color.Hex(0xB4EE5E), 0.25f)));
    }

    public IReadOnlyList<Mesh> Mud { get; }
    public IReadOnlyList<Mesh> Soil { get; }
    public IReadOnlyList<Mesh> Sand { get; }
    public IReadOnlyList<Mesh> Lawn { get; }

    public static GroundPatches Of(Theme theme) => s_themes[theme];

    /// <summary>Adds a rounded square with an uneven rim, reaching about <paramref name="reach"/> along each axis.</summary>
    public static MeshBuilder Wavy(MeshBuilder builder, float reach, float height, Color color)
    {
        var (ripple, swell) = (builder.Dice.Value, builder.Dice.Value);
        var rim = new Vector3[Corners];
        for (var i = 0; i < Corners; i++)
        {
            var turn = (float)i / Corners;
            var (sin, cos) = MathF.SinCos(MathF.Tau * turn);
            var square = 1f / MathF.Cbrt(MathF.Abs(sin * sin * sin) + MathF.Abs(cos * cos * cos));
            var radius =
                reach * square * (1.03f + 0.05f * Keys.Wave(turn, 5f, ripple) + 0.06f * Keys.Wave(turn, 3f, swell));
            rim[i] = new(sin * radius, height, cos * radius);
        }

        for (var i = 0; i < Corners; i++)
        {
            builder.Triangle(Vector3.Up * height, rim[i], rim[(i + 1) % Corners], color);
        }

        return builder;
    }

    private static Mesh[] Many(Action<MeshBuilder> shapes) =>
        [.. Enumerable.Range(0, Variants).Select(seed => MeshBuilder.Model(shapes, seed))];

    private static void Speckle(MeshBuilder builder, float height, Color color)
    {
        for (var i = 0; i < 3; i++)
        {
            builder.Disc(
                builder.Dice.Range(0.08f, 0.2f),
                color,
                builder.Dice.InsideUnitCircle.OnGround(height),
                sides: 5
            );
        }
    }
}
