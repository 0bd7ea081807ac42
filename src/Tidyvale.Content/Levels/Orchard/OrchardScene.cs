namespace Tidyvale.Content.Levels.Orchard;

/// <summary>The last scene: farm country on a golden autumn afternoon.</summary>
public static class OrchardScene
{
    /// <summary>Long orders and short waits: with so much on sale, one thing is often out of stock.</summary>
    internal static TruckOrders Orders { get; } = new() { Products = 3, Patience = 15f };

    /// <summary>What grows in the grass between tended beds.</summary>
    internal static IReadOnlyList<Mesh> Lawn { get; } =
    [Plants.Tuft, Plants.Daisies, Plants.FallenLeaves, Plants.Tuft, Plants.Buttercups];

    public static SceneDefinition Definition { get; } =
        SceneBuilder.Define(
            "Orchard",
            Theme.Orchard,
            scene =>
            {
                scene.Level(Allotments.Plan, Allotments.Build);
                scene.Level(Terrace.Plan, Terrace.Build);
                scene.Level(Fairway.Plan, Fairway.Build);
            }
        );

    /// <summary>A zone that holds one converter.</summary>
    internal static (Zone Zone, ProducerConverter Works) WorksForSale(
        this LevelBuilder level,
        BuildingDesign design,
        ulong price,
        Vector2 at
    )
    {
        ProducerConverter works = null!;
        var zone = level.Zone(
            $"{design.Id}-plot",
            design.Name,
            price,
            at,
            new(7f, 6f),
            plot => works = plot.Converter(design)
        );
        return (zone.Showing(design.Output), works);
    }
}
