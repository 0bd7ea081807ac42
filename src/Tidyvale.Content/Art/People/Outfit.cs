/*
 * Describes a person's looks as plain data, which Heads, among others, reads to build meshes. As a
 * record it compares by value, and Person uses it as the key to its shared wardrobes, so two
 * outfits with equal values count as the same key. Casual derives an outfit from a number, while
 * Cleaners fills one in directly.
 */
namespace Tidyvale.Content.Art.People;

/// <summary>
/// The order matters: Short is the default, being zero, and Casual casts 0 to 4 to this type, so it
/// never yields Bald.
/// </summary>
public enum HairStyle
{
    Short,
    Bob,
    Bun,
    Ponytail,
    Curly,
    Bald,
}

/// <summary>
/// None must stay first, as an outfit that sets no hat gets the zero value.
/// </summary>
public enum Hat
{
    None,
    Cap,
    HardHat,
    Beanie,
    Straw,
    Chef,
    Top,
    Sailor,
    Crown,
}

/// <summary>All that makes one person look unlike another. What is null is not worn.</summary>
public sealed record Outfit
{
    /// <summary>
    /// Cleaners wraps its index by the count, so adding or reordering tones changes existing
    /// workers.
    /// </summary>
    public static IReadOnlyList<Color> SkinTones { get; } =
    [Color.Hex(0xFFD3B0), Color.Hex(0xF2B98C), Color.Hex(0xD19566), Color.Hex(0x9C6644)];

    public static IReadOnlyList<Color> HairColors { get; } =
    [Color.Hex(0x6B4226), Color.Hex(0x3A3038), Color.Hex(0xF0C050), Color.Hex(0xD2642E), Color.Hex(0xDDDDE3)];

    public Color Skin { get; init; } = SkinTones[0];
    public Color Hair { get; init; } = HairColors[0];
    public HairStyle HairStyle { get; init; }
    public Hat Hat { get; init; }
    public Color HatColor { get; init; } = Palette.Yellow;
    public Color Shirt { get; init; } = Palette.Blue;
    public Color Trousers { get; init; } = Color.Hex(0x44506E);
    public Color Shoes { get; init; } = Color.Hex(0x5A4032);

    /// <summary>Turns the trousers into a skirt of the same colour.</summary>
    public bool Skirt { get; init; }

    public bool Moustache { get; init; }
    public Color? Vest { get; init; }
    public Color? Apron { get; init; }
    public Color? Tie { get; init; }
    public Color? Gloves { get; init; }
    public Color? Goggles { get; init; }
    public Color? Backpack { get; init; }
    public Color? Pauldrons { get; init; }
    public Color? Cape { get; init; }

    /// <summary>A factor on the width of the body.</summary>
    public float Girth { get; init; } = 1f;

    /// <summary>A factor on the whole figure, which is about 2 tall at 1.</summary>
    public float Size { get; init; } = 1f;

    /// <summary>Somebody in everyday clothes; the same number always gives the same person.</summary>
    public static Outfit Casual(int number)
    {
        // Draws happen in the order written below, and some are skipped depending on the hair
        // style. Adding, removing or moving one changes the people that existing numbers give.
        var dice = new Dice(number);
        Color[] brights =
        [
            Palette.Red,
            Palette.Teal,
            Palette.Yellow,
            Palette.Purple,
            Palette.Blossom,
            Palette.Blue,
            Palette.Orange,
        ];
        // Number 12 gives 12 % 5 = 2, a Bun, and shirt 12 % 7 = 5, Blue; the pair repeats every 35
        // numbers. Numbers should not be negative: -1 would index the brights at -1 and throw.
        var hairStyle = (HairStyle)(number % 5);
        // None fills two of the four hat slots. A skirt rules out Short and a moustache requires
        // it, so the two never meet.
        return new()
        {
            Skin = dice.Pick(SkinTones),
            Hair = dice.Pick(HairColors),
            HairStyle = hairStyle,
            Hat = hairStyle is HairStyle.Short or HairStyle.Bob
                ? dice.Pick(Hat.None, Hat.None, Hat.Cap, Hat.Straw)
                : Hat.None,
            HatColor = dice.Pick(brights),
            Shirt = brights[number % brights.Length],
            Trousers = dice.Pick(Color.Hex(0x44506E), Color.Hex(0x4A78B8), Palette.Cream, Palette.Wood),
            Skirt = hairStyle != HairStyle.Short && dice.Chance(0.5f),
            Moustache = hairStyle == HairStyle.Short && dice.Chance(0.3f),
            Backpack = dice.Chance(0.25f) ? dice.Pick(brights) : null,
            Girth = dice.Pick(0.92f, 1f, 1.2f),
            Size = dice.Pick(0.78f, 0.94f, 1f, 1.04f),
        };
    }
}
