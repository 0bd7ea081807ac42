/*
 * Turns a kind of trash and a card level into a worker's outfit, tool and basket. OutfitOf
 * computes a new Outfit on each call, while tool meshes are cached by kind and tier, and one
 * basket mesh serves everybody. TierOf converts a level into the tier that Tool expects: levels 1
 * and 2 give 0, 3 and 4 give 1, and from 5 on it stays at 2. Forge makes the shaft and leaves the
 * working end to Head.
 */
using System.Collections.Concurrent;

namespace Tidyvale.Content.Art.People;

/// <summary>How the trash workers look: a trade for each kind of trash, better equipped at each card level.</summary>
public static class Cleaners
{
    /// <summary>Wooden, steel and golden.</summary>
    public const int ToolTiers = 3;

    /// <summary>
    /// Two threads asking for a new key at once may both build the mesh, but GetOrAdd hands both
    /// the one that was stored.
    /// </summary>
    private static readonly ConcurrentDictionary<(TrashTypeEnum, int), Mesh> s_tools = new();

    /// <summary>The basket on a worker's back, standing on its origin.</summary>
    private static readonly SharedModel<Mesh> s_basket = new(() =>
        MeshBuilder.Model(m =>
            m.Box(new(0.62f, 0.34f, 0.5f), Palette.Wood, taper: 1.2f)
                .Box(new(0.8f, 0.07f, 0.66f), Palette.Wood.Lighter(0.25f), new(0f, 0.3f, 0f))
                .Tile(new(0.68f, 0.54f), Palette.Wood.Darker(0.35f), new(0f, 0.375f, 0f))
        )
    );
    /// <summary>
    /// The basket is solid: a dark tile at 0.375, just above the rim's top of 0.37, passes for the
    /// opening.
    /// </summary>
    public static Mesh Basket => s_basket.Value;

    /// <param name="level">The card level, from 1.</param>
    public static Outfit OutfitOf(TrashTypeEnum kind, int level)
    {
        // The enum's numeric value picks looks, so renumbering the kinds changes the workers.
        // Trade 1 at level 3 gets skin 3 % 4 = 3 and hair 4 % 5 = 4. Level 0 with trade 0 would
        // give index -1 and throw.
        var (trade, accent) = ((int)kind, TrashKinds.Accent(kind));
        // Hats are tested from the highest level down, as level 5 also passes the test for 3. In
        // the apron's condition the "or" belongs to the pattern, so level 1 is required of both
        // kinds. Girth and size have no cap and keep growing with the level.
        return new Outfit
        {
            Skin = Outfit.SkinTones[(trade + level - 1) % Outfit.SkinTones.Count],
            Hair = Outfit.HairColors[(2 * trade + level - 1) % Outfit.HairColors.Count],
            HairStyle = (trade + level) % 2 == 0 ? HairStyle.Ponytail : HairStyle.Short,
            Hat =
                level >= 5 ? Hat.Crown
                : level >= 3 ? Hat.HardHat
                : trade % 2 == 0 ? Hat.Cap
                : Hat.Beanie,
            HatColor = level >= 5 ? Palette.Yellow : accent,
            Shirt = level == 1 ? accent : Palette.White,
            Trousers = kind == TrashTypeEnum.white ? Color.Hex(0x3F78C0) : accent.Darker(0.5f),
            Vest = level >= 2 ? accent : null,
            Apron = kind is TrashTypeEnum.gray or TrashTypeEnum.green && level == 1 ? Palette.Wood : null,
            Gloves = level >= 2 ? Palette.Orange : null,
            Goggles = level >= 4 || kind == TrashTypeEnum.blue ? Palette.Glass : null,
            Pauldrons = level >= 4 ? Palette.Steel : null,
            Cape = level >= 5 ? accent : null,
            Girth = 0.96f + 0.05f * level,
            Size = 0.97f + 0.035f * level,
        };
    }

    /// <summary>The tier of the tool with which a card level starts.</summary>
    public static int TierOf(int level) => Math.Min((level - 1) / 2, ToolTiers - 1);

    /// <summary>A rake, a sledgehammer, a net, a shovel or a spanner, with its grip at the origin.</summary>
    public static Mesh Tool(TrashTypeEnum kind, int tier) =>
        s_tools.GetOrAdd((kind, tier), static key => MeshBuilder.Model(m => Forge(m, key.Item1, key.Item2)));

    /// <summary>
    /// The shaft runs from 0.2 behind the grip to 1 in front of it. Only the head grows with the
    /// tier, by 1, 1.18 and 1.36, about the shaft's end, so it stays attached. The metals must
    /// number ToolTiers, since a tier outside 0 to 2 throws here.
    /// </summary>
    private static void Forge(MeshBuilder tool, TrashTypeEnum kind, int tier)
    {
        Color[] metals = [Litter.Iron, Palette.White, Palette.Yellow];
        var handle = tier == 0 ? Palette.Wood : TrashKinds.Accent(kind);
        tool.Rod(new(0f, 0f, -0.2f), new(0f, 0f, 1f), 0.055f, handle)
            .Group(new(0f, 0f, 1f), default, new Vector3(1f + 0.18f * tier), head => Head(head, kind, metals[tier]));
    }

    private static void Head(MeshBuilder head, TrashTypeEnum kind, Color metal)
    {
        switch (kind)
        {
            case TrashTypeEnum.white:
                head.Box(new(0.7f, 0.09f, 0.1f), metal, new(0f, -0.04f, 0f));
                for (var tine = 0; tine < 4; tine++)
                {
                    // Centres the tines on the bar, at x = -0.3, -0.1, 0.1 and 0.3.
                    head.Cone(0.06f, 0.3f, metal, new(0.2f * tine - 0.3f, 0f, 0f), new(140f, 0f, 0f), sides: 3);
                }

                break;
            case TrashTypeEnum.gray:
                // Boxes stand on their origin, so dropping this one by half of 0.58 centres it on
                // the shaft.
                head.Box(new(0.3f, 0.58f, 0.3f), metal, new(0f, -0.29f, 0f), bevel: 0.05f);
                break;
            case TrashTypeEnum.red:
                // The cone is turned upside down to hang from the ring as a net, and its radius of
                // 0.26 fits inside 0.27.
                head.Ring(0.27f, 0.07f, metal, new(0f, 0f, 0.25f), sides: 6)
                    .Cone(0.26f, 0.42f, Palette.Cream, new(0f, 0f, 0.25f), new(180f, 0f, 0f), sides: 6);
                break;
            case TrashTypeEnum.green:
                // The outline starts at -0.08 so that the blade overlaps the shaft.
                head.Slab(
                    [new(-0.24f, -0.08f), new(0.24f, -0.08f), new(0.24f, 0.3f), new(0f, 0.5f), new(-0.24f, 0.3f)],
                    0.06f,
                    metal
                );
                break;
            default:
                // Kinds without a case of their own get the spanner. Its jaws start at x = 0.11 on
                // both sides, which leaves a gap of 0.22.
                head.Box(new(0.46f, 0.14f, 0.2f), metal, new(0f, -0.07f, 0f))
                    .Mirrored(jaw => jaw.Box(new(0.14f, 0.14f, 0.3f), metal, new(0.18f, -0.07f, 0.2f)));
                break;
        }
    }
}
