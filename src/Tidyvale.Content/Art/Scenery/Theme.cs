namespace Tidyvale.Content.Art.Scenery;

/// <summary>How one scene shifts the palette, the light and what grows.</summary>
public sealed record Theme
{
    /// <summary>Spring by a brook.</summary>
    public static Theme Meadow { get; } = new();

    /// <summary>Sand and sea.</summary>
    public static Theme Harbour { get; } =
        new()
        {
            Daylight = Daylight.Noon with { Sun = new(0.72f, 0.64f, 0.42f), SkyFill = new(0.46f, 0.54f, 0.72f) },
            Grass = Color.Hex(0x9BD46A),
            DryGrass = Color.Hex(0xEFE0A2),
            LushGrass = Color.Hex(0x7CC96F),
            Leaf = Color.Hex(0x3FB56A),
            Soil = Color.Hex(0xEBD59C),
            Paving = Color.Hex(0xE6E4DC),
            Water = Color.Hex(0x3DB4E4),
            WaterWidth = float.PositiveInfinity,
            BeachWidth = 2.6f,
            WoodThickness = 0.25f,
            Woodland = [Trees.Palm, Trees.Palm, Trees.SmallPalm, Trees.StonePine, Trees.StonePine, Trees.Cypress],
            Shrubs = [Plants.Bush, Plants.FloweringBush, Plants.Agave, Plants.Agave],
            Flowers = [Plants.DuneGrass, Plants.DuneGrass, Plants.Tuft, Plants.Thrift, Plants.Daisies],
        };

    /// <summary>A golden autumn afternoon.</summary>
    public static Theme Orchard { get; } =
        new()
        {
            Daylight = Daylight.Noon with
            {
                ToSun = new(-0.62f, 0.82f, -0.48f),
                Sun = new(0.84f, 0.69f, 0.36f),
                SkyFill = new(0.48f, 0.5f, 0.68f),
            },
            Grass = Color.Hex(0xB4D259),
            DryGrass = Color.Hex(0xDDD667),
            LushGrass = Color.Hex(0x93C552),
            Leaf = Color.Hex(0xE9A23B),
            Paving = Color.Hex(0xEBD7B8),
            Water = Color.Hex(0x52B8D8),
            Woodland =
            [
                Trees.Maple,
                Trees.Maple,
                Trees.GoldenOak,
                Trees.GoldenBirch,
                Trees.RedMaple,
                Trees.Apple,
                Trees.Pine,
            ],
            Shrubs = [Plants.AutumnBush, Plants.BerryBush, Plants.AutumnBush],
            Flowers =
            [
                Plants.DryTuft,
                Plants.FallenLeaves,
                Plants.FallenLeaves,
                Plants.Poppies,
                Plants.Mushrooms,
                Plants.Buttercups,
            ],
        };

    public Daylight Daylight { get; init; } = Daylight.Noon;
    public Color Grass { get; init; } = Palette.Grass;

    /// <summary>The ground drifts between this, <see cref="Grass"/> and <see cref="LushGrass"/>.</summary>
    public Color DryGrass { get; init; } = Color.Hex(0xAEDD5A);

    public Color LushGrass { get; init; } = Color.Hex(0x72C44E);
    public Color Leaf { get; init; } = Palette.Leaf;
    public Color Mud { get; init; } = Palette.Mud;
    public Color Soil { get; init; } = Palette.Soil;
    public Color Sand { get; init; } = Color.Hex(0xF3E0AC);
    public Color Paving { get; init; } = Palette.Paving;
    public Color Water { get; init; } = Palette.Water;

    /// <summary>The width of the water west of the levels: a brook, or without end, the sea.</summary>
    public float WaterWidth { get; init; } = 4.5f;

    public float BeachWidth { get; init; } = 0.6f;

    /// <summary>The share of the open country that is wooded.</summary>
    public float WoodThickness { get; init; } = 0.55f;

    /// <summary>The trees of the woods; one listed twice is twice as common.</summary>
    public IReadOnlyList<Mesh> Woodland { get; init; } =
    [Trees.Oak, Trees.Oak, Trees.Lime, Trees.Lime, Trees.Birch, Trees.Cherry, Trees.Pine, Trees.Pine];

    public IReadOnlyList<Mesh> Shrubs { get; init; } =
    [Plants.Bush, Plants.Bush, Plants.FloweringBush, Plants.BerryBush];

    /// <summary>What stands in a dump and cannot be cleared, each for one cell.</summary>
    public IReadOnlyList<Mesh> Obstacles { get; init; } = DumpProps.Obstacles;

    /// <summary>Tufts and flowers, none above the knee.</summary>
    public IReadOnlyList<Mesh> Flowers { get; init; } =
    [
        Plants.Tuft,
        Plants.Tuft,
        Plants.Tuft,
        Plants.Daisies,
        Plants.Daisies,
        Plants.Buttercups,
        Plants.Thrift,
        Plants.Bluebells,
    ];
}
