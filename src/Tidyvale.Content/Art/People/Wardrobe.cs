/*
 * Turns an outfit's colours, girth and optional items into separate meshes for head, body, leg and
 * arm, built once when the object is constructed. Body passes its builder through Dress for the
 * clothes, and Dress ends by calling Equip for the carried gear. An optional item left null adds
 * no shape.
 */
namespace Tidyvale.Content.Art.People;

/// <summary>The meshes of one outfit, each modelled about its joint.</summary>
internal sealed class Wardrobe(Outfit outfit)
{
    public Mesh Head { get; } = Heads.Model(outfit);

    /// <summary>
    /// Girth widens x fully and z by 0.8 of itself, while height stays put. Dress and Equip draw
    /// inside this group, so packs and capes stretch with the body and their numbers assume girth
    /// 1.
    /// </summary>
    public Mesh Body { get; } =
        new MeshBuilder()
            .Group(default, default, new(outfit.Girth, 1f, 0.8f * outfit.Girth), body => Dress(body, outfit))
            .Build();

    /// <summary>
    /// The cylinder runs from -0.42 to 0.02, just past the joint at 0, so no gap opens at the hip.
    /// The shoe's top at -0.39 hides its lower end.
    /// </summary>
    public Mesh Leg { get; } =
        new MeshBuilder()
            .Cylinder(
                0.115f,
                0.44f,
                outfit.Skirt ? outfit.Skin : outfit.Trousers,
                new(0f, -0.42f, 0f),
                sides: 5,
                taper: 1.25f
            )
            .Box(new(0.23f, 0.15f, 0.36f), outfit.Shoes, new(0f, -0.54f, 0.05f), taper: 0.8f)
            .Build();

    public Mesh Arm { get; } =
        new MeshBuilder()
            .Lathe([(0.09f, -0.42f), (0.12f, -0.02f), (0f, 0.08f)], outfit.Shirt, sides: 5)
            .Ball(new(0.25f), outfit.Gloves ?? outfit.Skin, new(0f, -0.48f, 0f), sides: 5)
            .Build();

    private static void Dress(MeshBuilder body, Outfit outfit)
    {
        body.Lathe([(0.35f, 0.12f), (0.34f, 0.5f), (0.17f, 0.66f)], outfit.Shirt);
        // Trousers also colours the skirt, which is why Leg switches to skin when Skirt is set.
        body.Lathe(outfit.Skirt ? [(0.48f, -0.2f), (0.34f, 0.14f)] : [(0.3f, -0.06f), (0.36f, 0.12f)], outfit.Trousers);
        if (outfit.Vest is { } vest)
        {
            // These radii stay about 0.025 outside the shirt's, or the shirt would show through.
            body.Lathe([(0.375f, 0.14f), (0.365f, 0.51f), (0.25f, 0.62f)], vest);
            body.Cylinder(0.385f, 0.09f, Palette.White, new(0f, 0.27f, 0f));
        }

        if (outfit.Apron is { } apron)
        {
            body.Box(new(0.52f, 0.7f, 0.08f), apron, new(0f, -0.18f, 0.37f), new(-3f, 0f, 0f), taper: 0.65f);
        }

        if (outfit.Tie is { } tie)
        {
            body.Box(new(0.22f, 0.36f, 0.04f), Palette.White, new(0f, 0.18f, 0.32f));
            // The tie's front reaches z 0.375 against 0.34 for the white panel, so it stays
            // visible.
            body.Box(new(0.13f, 0.36f, 0.05f), tie, new(0f, 0.18f, 0.35f), taper: 0.6f);
        }

        Equip(body, outfit);
    }

    private static void Equip(MeshBuilder body, Outfit outfit)
    {
        if (outfit.Backpack is { } pack)
        {
            body.Box(new(0.5f, 0.52f, 0.32f), pack, new(0f, 0.08f, -0.46f), taper: 0.85f);
            body.Wheel(0.12f, 0.56f, pack.Lighter(0.45f), new(0f, 0.16f, -0.66f), sides: 5);
        }

        if (outfit.Pauldrons is { } pauldrons)
        {
            body.Mirrored(side =>
                side.Dome(new(0.36f, 0.2f, 0.46f), pauldrons, new(0.38f, 0.5f, 0f), new(0f, 0f, -20f), 5)
            );
        }

        if (outfit.Cape is { } cape)
        {
            body.Box(new(0.95f, 0.95f, 0.06f), cape, new(0f, -0.28f, -0.68f), new(22f, 0f, 0f), taper: 0.6f);
        }
    }
}
