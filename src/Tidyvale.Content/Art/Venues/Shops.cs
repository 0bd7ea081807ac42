/*
 * Describes four shops, each a ShopDesign made of a building, a roof emblem, a ware to carry and
 * the keeper's outfit. Shop builds the common building from three colours and a callback that lays
 * goods on the counter. Emblem and ware come from the same drawing method: once upright at full
 * size, and once tilted by 70 degrees and shrunk for the hand. A new shop therefore needs a goods
 * method, a drawing method and an outfit.
 */
using static Tidyvale.Content.Art.Palette;

namespace Tidyvale.Content.Art.Venues;

/// <summary>The little shops that serve a stream of visitors.</summary>
public static class Shops
{
    /// <summary>Where the emblem stands on the roof.</summary>
    public static readonly Vector3 EmblemAt = new(1.05f, 3.55f, 0.9f);

    /// <summary>Where the keeper stands.</summary>
    public static readonly Vector3 KeeperAt = new(0f, 0.05f, -0.95f);

    /// <summary>
    /// Flower takes a petal colour and a stem length as well as the builder, so it is wrapped in
    /// lambdas here, where the other shops hand over their drawing method itself.
    /// </summary>
    private static readonly SharedModel<ShopDesign> s_florist = new(() =>
        new(
            Shop(Cream, Blossom.Darker(0.12f), Teal, FlowerBuckets),
            MeshBuilder.Model(m => Flower(m, Red, 1f)),
            MeshBuilder.Model(m => m.Group(default, new(70f, 0f, 0f), new(0.55f), posy => Flower(posy, Blossom, 1f))),
            new()
            {
                HairStyle = HairStyle.Bun,
                Hair = Outfit.HairColors[3],
                Shirt = Blossom,
                Apron = Leaf,
                Skirt = true,
            }
        )
    );
    public static ShopDesign Florist => s_florist.Value;

    /// <summary>
    /// The drink is drawn about 1.8 high, so the scale of 0.36 brings the ware to roughly 0.65. It
    /// is also moved back by 0.1 along z before it is carried.
    /// </summary>
    private static readonly SharedModel<ShopDesign> s_juiceBar = new(() =>
        new(
            Shop(Glass, Orange, Yellow, FruitCrates),
            MeshBuilder.Model(Juice),
            MeshBuilder.Model(m => m.Group(new(0f, 0f, -0.1f), new(70f, 0f, 0f), new(0.36f), Juice)),
            new()
            {
                Hat = Hat.Sailor,
                Skin = Outfit.SkinTones[2],
                Shirt = White,
                Apron = Orange,
            }
        )
    );
    public static ShopDesign JuiceBar => s_juiceBar.Value;

    private static readonly SharedModel<ShopDesign> s_bakery = new(() =>
        new(
            Shop(Cream, Red.Darker(0.15f), Wood, BreadBaskets),
            MeshBuilder.Model(Doughnut),
            MeshBuilder.Model(m => m.Group(default, new(70f, 0f, 0f), new(0.4f), Doughnut)),
            new()
            {
                Hat = Hat.Chef,
                Moustache = true,
                Girth = 1.25f,
                Shirt = White,
                Apron = Red,
            }
        )
    );
    public static ShopDesign Bakery => s_bakery.Value;

    /// <summary>
    /// The goods are a tray with a fish on it, written for the east end and mirrored to the west. A
    /// fish's tail points to -x, so on both trays it points to the middle of the counter.
    /// </summary>
    private static readonly SharedModel<ShopDesign> s_fishBar = new(() =>
        new(
            Shop(
                White,
                Teal,
                Blue,
                m =>
                    m.Mirrored(side =>
                        side.Box(new(0.9f, 0.14f, 0.55f), Glass, new(1.05f, 0f, 0f))
                            .Group(new(1.05f, 0.1f, -0.1f), new(50f, 0f, 0f), new(0.45f), Fish)
                    )
            ),
            MeshBuilder.Model(Fish),
            MeshBuilder.Model(m => m.Group(default, new(70f, 0f, 0f), new(0.4f), Fish)),
            new()
            {
                Hat = Hat.Sailor,
                Skin = Outfit.SkinTones[1],
                Shirt = Blue,
                Apron = White,
                Moustache = true,
            }
        )
    );
    public static ShopDesign FishBar => s_fishBar.Value;

    /// <summary>
    /// The tail starts at x = -0.4, inside the body that reaches -0.55, so the two stay joined.
    /// There is one eye, on the south side, which is the side that faces the guests.
    /// </summary>
    private static void Fish(MeshBuilder m) =>
        m.Ball(new(1.4f, 0.9f, 0.4f), Orange, new(0.15f, 0.6f, 0f))
            .Prism([new(-0.4f, 0.6f), new(-1f, 1.05f), new(-1f, 0.15f)], 0.12f, Red)
            .Prism([new(-0.2f, 0.9f), new(-0.15f, 1.3f), new(0.45f, 0.95f)], 0.1f, Red)
            .Ball(new(0.16f), Ink, new(0.52f, 0.72f, -0.15f), sides: 5);

    /// <summary>
    /// Everything lines up on fixed depths: the wall's front is at z = -0.1 and the counter's top
    /// ends at -1.275, and KeeperAt at -0.95 lies in the gap between. The roof ends at 2.6 + 1.1 =
    /// 3.7, so EmblemAt at 3.55 sinks the emblem slightly into it. Moving the house, counter or
    /// roof means checking both points.
    /// </summary>
    private static Mesh Shop(Color wall, Color roof, Color trim, Action<MeshBuilder> wares) =>
        MeshBuilder.Model(m =>
        {
            m.Box(new(4.3f, 0.08f, 3.9f), Paving.Darker(0.1f), new(0f, 0f, 0.1f));
            m.Box(new(3.6f, 2.6f, 2f), wall, new(0f, 0f, 0.9f), bevel: 0.08f);
            m.Box(new(3.7f, 0.35f, 2.1f), trim, new(0f, 0f, 0.9f));
            m.Roof(new(4.1f, 1.1f, 2.5f), roof, new(0f, 2.6f, 0.9f), hip: 0.9f);
            // Door and windows are centred 0.02 in front of the wall, so they stand out from it
            // instead of vanishing inside.
            m.Box(new(0.95f, 1.8f, 0.1f), Fairground.DarkWood, new(0f, 0.1f, -0.12f));
            m.Mirrored(side => side.ShopWindow(0.7f, 0.8f, new(1.15f, 0.95f, -0.12f)));
            // Nine stripes, an odd number, so both ends show the trim colour.
            m.StripedAwning(3.7f, 0.5f, trim, new(0f, 2.5f, -0.2f), stripes: 9);
            m.Box(new(3f, 0.7f, 0.6f), trim, new(0f, 0.05f, -1.65f), bevel: 0.05f);
            m.Box(new(3.2f, 0.1f, 0.75f), White, new(0f, 0.75f, -1.65f));
            // The slab starts at 0.75 and is 0.1 thick, so the goods get an origin on its top at
            // 0.85. A wares method works from there, with y = 0 as the counter and x = 0 as its
            // middle.
            m.Group(new(0f, 0.85f, -1.65f), default, wares);
            m.Mirrored(side => side.FlowerTub(Yellow, new(1.85f, 0.05f, -0.7f)));
        });

    /// <summary>
    /// The white tub is sunk by 0.1 into the counter to vary the row, and the middle stays clear in
    /// front of the keeper.
    /// </summary>
    private static void FlowerBuckets(MeshBuilder m) =>
        m.FlowerTub(Red, new(-1.25f, 0f, 0f))
            .FlowerTub(White, new(-0.72f, -0.1f, 0f))
            .FlowerTub(Purple, new(1.2f, 0f, 0f));

    /// <summary>
    /// The crates are mirrored, but each heap of fruit is placed by itself, because mirroring would
    /// give both ends the same colour.
    /// </summary>
    private static void FruitCrates(MeshBuilder m) =>
        m.Mirrored(side => side.Box(new(0.8f, 0.16f, 0.55f), Wood, new(1.1f, 0f, 0f)))
            .Around(
                4,
                (fruit, _) => fruit.Blob(new(0.32f), Orange, new(0.18f, 0.26f, 0f), sides: 6),
                new(-1.1f, 0f, 0f)
            )
            .Around(4, (fruit, _) => fruit.Blob(new(0.32f), Grass, new(0.18f, 0.26f, 0f), sides: 6), new(1.1f, 0f, 0f));

    /// <summary>
    /// Around sits inside Mirrored, so three loaves appear in each basket. Its centre repeats the
    /// basket's 1.1, since placing the cylinder does not move the builder.
    /// </summary>
    private static void BreadBaskets(MeshBuilder m) =>
        m.Mirrored(side =>
            side.Cylinder(0.36f, 0.16f, Fairground.DarkWood, new(1.1f, 0f, 0f), taper: 1.2f)
                .Around(
                    3,
                    (loaf, _) =>
                        loaf.Ball(new(0.26f, 0.24f, 0.56f), Soil.Lighter(0.15f), new(0.17f, 0.24f, 0f), sides: 6),
                    new(1.1f, 0f, 0f)
                )
        );

    /// <summary>
    /// The head is a group at the top of the stem, tilted by -45 degrees so that the bloom looks up
    /// and to the south. The two leaves stay at 0.35 whatever the stem's length, so a stem shorter
    /// than that would end below them.
    /// </summary>
    private static void Flower(MeshBuilder m, Color petal, float stem) =>
        m.Cylinder(0.07f, stem, Leaf, sides: 5)
            .Mirrored(side =>
                side.Ball(new(0.55f, 0.1f, 0.28f), Leaf, new(0.28f, 0.35f, 0f), new(0f, 0f, 25f), sides: 5)
            )
            .Group(
                Vector3.Up * stem,
                new(-45f, 0f, 0f),
                head =>
                    head.Ball(new(0.5f, 0.3f, 0.5f), Yellow, Vector3.Up * 0.1f, sides: 7)
                        .Around(
                            6,
                            (leaf, _) => leaf.Ball(new(0.42f, 0.16f, 0.55f), petal, new(0f, 0.04f, 0.45f), sides: 6)
                        )
            );

    /// <summary>
    /// The lid ends at 1.2 and the orange disc lies on it at 1.21. The straw is two rods that
    /// overlap near (0.2, 1.7), which hides the joint at the bend.
    /// </summary>
    private static void Juice(MeshBuilder m) =>
        m.Cylinder(0.38f, 1.1f, Yellow, sides: 10, taper: 1.35f)
            .Cylinder(0.55f, 0.1f, White, Vector3.Up * 1.1f, sides: 10)
            .Disc(0.46f, Orange, Vector3.Up * 1.21f)
            .Rod(new(0.1f, 1.1f, 0f), new(0.22f, 1.7f, 0f), 0.06f, Red)
            .Rod(new(0.2f, 1.68f, 0f), new(0.55f, 1.8f, 0f), 0.06f, Red)
            .Wheel(0.32f, 0.08f, Grass, new(-0.5f, 1.25f, 0f), new(0f, 90f, 0f));

    /// <summary>
    /// The icing is a thinner ring raised by 0.09: it tops the dough at 0.31 against 0.25 but stays
    /// inside its outer edge, so only the upper side looks glazed. Each sprinkle starts at 0.28,
    /// half sunk in the icing, and is turned by 50 degrees more than the last so that they do not
    /// line up.
    /// </summary>
    private static void Doughnut(MeshBuilder m) =>
        m.Group(
            Vector3.Up * 0.7f,
            new(-55f, 0f, 0f),
            ring =>
                ring.Ring(0.5f, 0.5f, Soil.Lighter(0.15f), sides: 10)
                    .Ring(0.5f, 0.44f, Blossom, Vector3.Up * 0.09f, sides: 10)
                    .Around(
                        7,
                        (sprinkle, i) =>
                            sprinkle.Box(
                                new(0.06f, 0.06f, 0.18f),
                                i % 2 == 0 ? White : Teal,
                                new(0.5f, 0.28f, 0f),
                                new(0f, i * 50f, 0f)
                            )
                    )
        );
}
