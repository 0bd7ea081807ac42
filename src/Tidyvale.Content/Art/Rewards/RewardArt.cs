/*
 * Builds small reward models, some offered as meshes for use in a scene and others as sprites. The
 * meshes are held in SharedModel fields and read through Value. The sprites go through Picture,
 * which wraps a mesh function in a ModelSprite with one common viewing angle, so they look alike
 * side by side. Fronts face negative z, which is where doors, dials and emblems are placed. Coin
 * and Flag draw repeated parts into a builder that the caller owns.
 */
namespace Tidyvale.Content.Art.Rewards;

/// <summary>The small things that stand for upgrades, quests and finds.</summary>
public static class RewardArt
{
    /// <summary>A bulging sack with coins spilled before it.</summary>
    private static readonly SharedModel<Mesh> s_sack = new(() =>
        MeshBuilder.Model(sack =>
        {
            var cloth = Palette.Wood.Lighter(0.25f);
            sack.Lathe([(0.4f, 0f), (0.62f, 0.3f), (0.55f, 0.7f), (0.2f, 1f), (0.38f, 1.22f)], cloth, sides: 9);
            sack.Ring(0.22f, 0.07f, Palette.Red, new(0f, 1f, 0f))
                .Dome(new(0.6f, 0.18f, 0.6f), Palette.Yellow, new(0f, 1.2f, 0f));
            // Turned by -80 degrees, this coin stands almost upright against the front of the
            // sack, while the next three lie flat.
            Coin(sack, new(0f, 0.5f, -0.56f), new(-80f, 0f, 0f));
            Coin(sack, new(0.65f, 0f, -0.5f));
            // Its height of 0.1 is the thickness of the coin below, so it rests on that one,
            // shifted a little to look dropped.
            Coin(sack, new(0.62f, 0.1f, -0.46f));
            Coin(sack, new(-0.55f, 0f, -0.62f));
        })
    );
    public static Mesh Sack => s_sack.Value;

    /// <summary>A big coin that stands on its edge, leaning back to face the camera.</summary>
    private static readonly SharedModel<Mesh> s_luckyCoin = new(() =>
        MeshBuilder.Model(coin =>
        {
            // The three cylinders must share this turn and the middle below, or the rings slip off
            // centre. Each narrower one is 0.04 thicker than the one around it (0.2, 0.24, 0.28),
            // so its face stands out instead of lying in the same plane.
            var turn = new Vector3(-62f, 0f, 0f);
            var middle = new Vector3(0f, 1.15f, 0f);
            coin.Cylinder(0.78f, 0.2f, Palette.Yellow, middle, turn, sides: 14)
                .Cylinder(0.58f, 0.24f, Palette.Orange, middle, turn, sides: 14)
                .Cylinder(0.42f, 0.28f, Palette.Yellow.Lighter(0.2f), middle, turn, sides: 5)
                .Dome(new(0.7f, 0.12f, 0.5f), Palette.Leaf, sides: 7);
        })
    );
    public static Mesh LuckyCoin => s_luckyCoin.Value;

    /// <summary>
    /// Everything hangs below the origin, with the top of the case at -0.08, so the mesh is placed
    /// by the point it is carried from. The clasp is 0.22 wide against 0.2 for the case and shows
    /// on both sides.
    /// </summary>
    private static readonly SharedModel<Mesh> s_briefcase = new(() =>
        MeshBuilder.Model(bag =>
            bag.Box(new(0.2f, 0.5f, 0.7f), Palette.Wood.Darker(0.25f), new(0f, -0.58f, 0f), bevel: 0.04f)
                .Box(new(0.22f, 0.1f, 0.14f), Palette.Yellow, new(0f, -0.26f, 0f))
        )
    );
    public static Mesh Briefcase => s_briefcase.Value;

    /// <summary>
    /// A lambda without a parameter picks the Func overload of Picture, so the sprite reuses the
    /// shared Sack mesh instead of modelling a second one.
    /// </summary>
    public static Sprite Coins { get; } = Picture(() => Sack);

    public static Sprite Flags { get; } =
        Picture(flags =>
        {
            flags.Dome(new(1.5f, 0.4f, 1.1f), Palette.Soil);
            // Both poles start at height 0.1, inside the mound, which hides their feet.
            Flag(flags, new(-0.4f, 0.1f, 0.1f), 1.5f, Palette.Teal);
            Flag(flags, new(0.25f, 0.1f, -0.25f), 1f, Palette.Orange);
        });

    /// <summary>
    /// The toe points along positive x. The wing is a flat outline pushed out to z -0.36, because
    /// the shaft with its radius of 0.33 would swallow it any nearer.
    /// </summary>
    public static Sprite Boot { get; } =
        Picture(boot =>
            boot.Box(new(1.3f, 0.14f, 0.6f), Palette.White, bevel: 0.05f)
                .Box(new(1.22f, 0.4f, 0.54f), Palette.Red, new(0f, 0.14f, 0f), bevel: 0.16f)
                .Cylinder(0.33f, 0.75f, Palette.Red, new(-0.3f, 0.35f, 0f))
                .Cylinder(0.37f, 0.16f, Palette.White, new(-0.3f, 1f, 0f))
                .Prism(
                    [new(0f, 0f), new(-0.05f, 0.3f), new(-0.8f, 0.65f), new(-0.55f, 0.1f)],
                    0.08f,
                    Palette.Yellow,
                    new(-0.25f, 0.5f, -0.36f)
                )
        );

    public static Sprite Crates { get; } =
        Picture(stack =>
        {
            // Crates are 0.7 high, so the third at y 0.7 rests on the other two. Those stand 0.84
            // apart for a width of 0.78, which leaves a gap of 0.06.
            foreach (var at in new Vector3[] { new(-0.42f, 0f, 0f), new(0.42f, 0f, 0f), new(0f, 0.7f, 0f) })
            {
                // The cream band is 0.01 higher and 0.02 deeper than the crate, just enough to
                // show on its top, front and back.
                stack
                    .Box(new(0.78f, 0.7f, 0.78f), Palette.Soil, at, bevel: 0.04f)
                    .Box(new(0.16f, 0.71f, 0.8f), Palette.Cream, at);
            }
        });

    /// <summary>
    /// The drink's disc lies at 0.86, a hair above the cylinder's top at 0.85, so the two surfaces
    /// don't flicker through each other.
    /// </summary>
    public static Sprite Mug { get; } =
        Picture(mug =>
            mug.Cylinder(0.75f, 0.08f, Palette.White, sides: 12)
                .Cylinder(0.42f, 0.85f, Palette.Teal, sides: 12, taper: 1.2f)
                .Disc(0.43f, Palette.Wood.Darker(0.35f), new(0f, 0.86f, 0f), sides: 12)
                .Ring(0.24f, 0.07f, Palette.Teal, new(0.56f, 0.5f, 0f), new(90f, 0f, 0f))
                .Blob(new(0.3f), Palette.White, new(0.05f, 1.15f, 0f))
                .Blob(new(0.2f), Palette.White, new(-0.12f, 1.42f, 0f))
        );

    /// <summary>
    /// A wheel's axle lies along x, so the quarter turn about y makes the dial face the viewer. The
    /// dial's front is at z -0.17, half of 0.34, and the hands at -0.19 stick out of it.
    /// </summary>
    public static Sprite Stopwatch { get; } =
        Picture(watch =>
            watch
                .Wheel(0.7f, 0.3f, Palette.Orange, turn: new(0f, 90f, 0f), sides: 14)
                .Wheel(0.55f, 0.34f, Palette.White, turn: new(0f, 90f, 0f), sides: 14)
                .Cylinder(0.16f, 0.3f, Palette.Steel, new(0f, 0.66f, 0f))
                .Rod(new(0f, 0f, -0.19f), new(0f, 0.42f, -0.19f), 0.05f, Palette.Ink)
                .Rod(new(0f, 0f, -0.19f), new(0.3f, -0.12f, -0.19f), 0.05f, Palette.Red)
        );

    /// <summary>
    /// The outline is an arrow pointing to positive x. Its offset of -0.12 in z sets it before the
    /// post, whose radius is 0.09.
    /// </summary>
    public static Sprite Signpost { get; } =
        Picture(sign =>
            sign.Dome(new(1.3f, 0.3f, 1f), Palette.Grass)
                .Cylinder(0.09f, 1.6f, Palette.Wood, sides: 5)
                .Prism(
                    [new(-0.6f, 0f), new(0.5f, 0f), new(0.85f, 0.3f), new(0.5f, 0.6f), new(-0.6f, 0.6f)],
                    0.12f,
                    Palette.Orange,
                    new(0f, 0.85f, -0.12f)
                )
        );

    /// <summary>
    /// The front wall is at z -0.6, half the depth of 1.2, so door and window centred there stand
    /// out by 0.03. The chimney starts at 1.25, inside the roof, to leave no gap under it on the
    /// slope.
    /// </summary>
    public static Sprite House { get; } =
        Picture(house =>
            house
                .Box(new(1.5f, 1f, 1.2f), Palette.Cream)
                .Roof(new(1.8f, 0.7f, 1.55f), Palette.Teal, new(0f, 1f, 0f))
                .Box(new(0.4f, 0.65f, 0.06f), Palette.Orange, new(-0.3f, 0f, -0.6f))
                .Box(new(0.38f, 0.34f, 0.06f), Palette.Glass, new(0.35f, 0.35f, -0.6f))
                .Box(new(0.26f, 0.7f, 0.26f), Palette.Red, new(0.5f, 1.25f, 0.1f))
        );

    /// <summary>
    /// Takes shapes rather than a finished mesh. The compiler chooses between the overloads by the
    /// lambda's parameter: one parameter leads here, none to the overload below.
    /// </summary>
    private static ModelSprite Picture(Action<MeshBuilder> shapes) => Picture(() => MeshBuilder.Model(shapes));

    /// <summary>
    /// Yaw and pitch are set only here, so a change turns all the pictures of this class together.
    /// </summary>
    private static ModelSprite Picture(Func<Mesh> mesh) => new(mesh) { Yaw = 20f, Pitch = 18f };

    /// <summary>
    /// The orange centre is 0.02 thicker than the rim, so it shows on the coin's upper face.
    /// </summary>
    private static void Coin(MeshBuilder pile, Vector3 at, Vector3 turn = default) =>
        pile.Cylinder(0.27f, 0.1f, Palette.Yellow, at, turn, sides: 9)
            .Cylinder(0.15f, 0.12f, Palette.Orange, at, turn, sides: 4);

    /// <summary>
    /// The pennant is 0.5 high and starts 0.6 below the pole's top, which leaves 0.1 free under the
    /// ball. With height 1.5 it spans 0.9 to 1.4 above the foot, so a height under 0.6 would push
    /// it into the ground.
    /// </summary>
    private static void Flag(MeshBuilder ground, Vector3 at, float height, Color cloth) =>
        ground
            .Cylinder(0.05f, height, Palette.Cream, at, sides: 5)
            .Ball(new(0.18f), Palette.Yellow, at + Vector3.Up * height, sides: 5)
            .Prism([new(0f, 0f), new(0.8f, 0.25f), new(0f, 0.5f)], 0.05f, cloth, at + Vector3.Up * (height - 0.6f));
}
