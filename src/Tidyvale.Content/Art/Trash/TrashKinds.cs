namespace Tidyvale.Content.Art.Trash;

/// <summary>The colours by which the five kinds of trash are told apart.</summary>
public static class TrashKinds
{
    public static IReadOnlyList<TrashTypeEnum> All { get; } =
    [TrashTypeEnum.white, TrashTypeEnum.gray, TrashTypeEnum.red, TrashTypeEnum.green, TrashTypeEnum.blue];

    /// <summary>The colour of a kind's flags, health bars and work vests.</summary>
    public static Color Accent(TrashTypeEnum kind) =>
        kind switch
        {
            TrashTypeEnum.white => Palette.Yellow,
            TrashTypeEnum.gray => Palette.Purple,
            TrashTypeEnum.red => Palette.Red,
            TrashTypeEnum.green => Palette.Teal,
            _ => Palette.Blue,
        };

    /// <summary>The colour of the mass in which a heap's pieces lie.</summary>
    public static Color Rubble(TrashTypeEnum kind) =>
        Color.Hex(
            kind switch
            {
                TrashTypeEnum.white => 0xD2C3A2u,
                TrashTypeEnum.gray => 0x8C8F99u,
                TrashTypeEnum.red => 0xC98673u,
                TrashTypeEnum.green => 0x93A8A2u,
                _ => 0x7585ABu,
            }
        );

    /// <summary>The colours of the chips that fly when a heap is struck.</summary>
    public static Color[] Chips(TrashTypeEnum kind) =>
        kind switch
        {
            TrashTypeEnum.white => [Palette.White, Palette.Cream, Litter.Cardboard],
            TrashTypeEnum.gray => [Palette.Steel, Litter.Iron, Litter.Rust],
            TrashTypeEnum.red => [Palette.Red, Palette.Orange, Palette.Blossom],
            TrashTypeEnum.green => [Litter.BottleGreen, Palette.Glass, Palette.Teal],
            _ => [Palette.Blue, Litter.Casing, Palette.Ink],
        };
}
