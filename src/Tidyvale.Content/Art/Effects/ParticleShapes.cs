/*
 * Builds one small mesh per particle shape and shares it. Each shape is a recipe held in a
 * SharedModel, and the property below it reads the finished mesh from there. Solid shapes go
 * straight to MeshBuilder, while the twinkle, heart and letter are drawn upright and pass through
 * Flat, which leans them back. ParticleLooks scales the meshes by its sizes, so a new shape should
 * keep to about one unit.
 */
namespace Tidyvale.Content.Art.Effects;

/// <summary>The little meshes that particles are made of, about one unit across; white unless they are a coin.</summary>
public static class ParticleShapes
{
    // Flat shapes lean back so that the map's camera sees them square on.
    private static readonly Vector3 s_towardCamera = new(49f, 0f, 0f);

    private static readonly SharedModel<Mesh> s_puff = new(() =>
        MeshBuilder.Model(m => m.Blob(Vector3.One, Color.White, roughness: 0.08f))
    );
    public static Mesh Puff => s_puff.Value;

    private static readonly SharedModel<Mesh> s_chip = new(() =>
        MeshBuilder.Model(m => m.Blob(new(1f, 0.7f, 0.9f), Color.White, roughness: 0.2f, sides: 4))
    );
    public static Mesh Chip => s_chip.Value;

    private static readonly SharedModel<Mesh> s_ribbon = new(() =>
        MeshBuilder.Model(m => m.Box(new(1f, 0.04f, 0.55f), Color.White))
    );
    public static Mesh Ribbon => s_ribbon.Value;

    private static readonly SharedModel<Mesh> s_leaf = new(() =>
        MeshBuilder.Model(m =>
            m.Slab([new(0f, -0.55f), new(0.3f, -0.1f), new(0f, 0.6f), new(-0.3f, -0.1f)], 0.04f, Color.White)
        )
    );
    public static Mesh Leaf => s_leaf.Value;

    /// <summary>
    /// The smaller wheel is the thicker one, 0.18 against 0.14, so its paler face stands out past
    /// the darker rim instead of sharing its plane.
    /// </summary>
    private static readonly SharedModel<Mesh> s_coin = new(() =>
        MeshBuilder.Model(m => m.Wheel(0.5f, 0.14f, Color.Hex(0xF5A623)).Wheel(0.37f, 0.18f, Color.Hex(0xFFDD55)))
    );
    public static Mesh Coin => s_coin.Value;

    private static readonly SharedModel<Mesh> s_twinkle = new(() =>
        Flat(m =>
        {
            // One kite, turned by 0, 90, 180 and 270 degrees. Its last point is the origin, so the
            // four tips meet in the middle.
            for (var tip = 0; tip < 4; tip++)
            {
                m.Prism(
                    [new(-0.12f, 0.1f), new(0f, 0.6f), new(0.12f, 0.1f), new(0f, 0f)],
                    0f,
                    Color.White,
                    turn: new(0f, 0f, tip * 90f)
                );
            }
        })
    );
    public static Mesh Twinkle => s_twinkle.Value;

    /// <summary>
    /// Only the right half is outlined. The tip at -0.45 and the notch at 0.25 must stay on x = 0,
    /// or the mirrored halves part or overlap.
    /// </summary>
    private static readonly SharedModel<Mesh> s_heart = new(() =>
        Flat(m =>
            m.Mirrored(half =>
                half.Prism(
                    [
                        new(0f, -0.45f),
                        new(0.45f, 0.02f),
                        new(0.5f, 0.25f),
                        new(0.36f, 0.43f),
                        new(0.15f, 0.43f),
                        new(0f, 0.25f),
                    ],
                    0f,
                    Color.White
                )
            )
        )
    );
    public static Mesh Heart => s_heart.Value;

    /// <summary>
    /// Boxes are placed by their undersides: the bars fill 0.3 to 0.5 and -0.5 to -0.3, and the
    /// slanted stroke fills the gap between.
    /// </summary>
    private static readonly SharedModel<Mesh> s_letterZ = new(() =>
        Flat(m =>
            m.Box(new(0.8f, 0.2f, 0.02f), Color.White, new(0f, 0.3f, 0f))
                .Box(new(0.8f, 0.2f, 0.02f), Color.White, new(0f, -0.5f, 0f))
                .Prism([new(-0.4f, -0.3f), new(0.1f, 0.3f), new(0.4f, 0.3f), new(-0.1f, -0.3f)], 0.02f, Color.White)
        )
    );
    public static Mesh LetterZ => s_letterZ.Value;

    private static readonly SharedModel<Mesh> s_ripple = new(() =>
        MeshBuilder.Model(m =>
            m.Group(default, default, new(1f, 0.2f, 1f), flat => flat.Ring(0.5f, 0.06f, Color.White, sides: 20))
        )
    );
    public static Mesh Ripple => s_ripple.Value;

    /// <summary>
    /// The lean becomes part of the mesh, so recipes can draw in plain x and y.
    /// </summary>
    private static Mesh Flat(Action<MeshBuilder> shapes) =>
        MeshBuilder.Model(m => m.Group(default, s_towardCamera, shapes));
}
