namespace Tidyvale.Content.Art.Effects;

/// <summary>
/// The valley's shared particle effects; vary one by <c>with</c>. Bursts go off at each play, streams run until
/// stopped. Twinkles, hearts and letters face the camera while their emitter is not turned.
/// </summary>
public static class ParticleLooks
{
    private static readonly Func<float, float> s_swellAndVanish = Keys.Smooth((0f, 0.35f), (0.55f, 1f), (1f, 0f));

    /// <summary>A burst: a low ring of dust, for something that lands, appears or is dug.</summary>
    public static ParticleSettings Dust { get; } =
        new(ParticleShapes.Puff)
        {
            Burst = 10,
            Life = (0.45f, 0.7f),
            Speed = (3f, 4.5f),
            Size = (0.4f, 0.75f),
            Spread = (70f, 88f),
            Drag = 4f,
            Gravity = -0.15f,
            Spin = 90f,
            Colors = [Palette.Cream, Palette.Paving, Color.White],
        };

    /// <summary>A burst: a cloud big enough to hide a building as it changes.</summary>
    public static ParticleSettings Poof { get; } =
        Dust with
        {
            Burst = 22,
            Life = (0.6f, 0.95f),
            Size = (1f, 1.9f),
            Spread = (20f, 90f),
            Area = new(2.5f, 1f, 2f),
            Speed = (4f, 7f),
        };

    /// <summary>A burst of chips that fly up and fall; give it the colours of what was hit.</summary>
    public static ParticleSettings Debris { get; } =
        new(ParticleShapes.Chip)
        {
            Burst = 7,
            Life = (0.5f, 0.7f),
            Speed = (4f, 6.5f),
            Size = (0.18f, 0.34f),
            Spread = (10f, 45f),
            Gravity = 1.7f,
            Spin = 500f,
            Colors = [Palette.Soil, Palette.Mud],
        };

    /// <summary>A stream from a chimney, leaning with the wind.</summary>
    public static ParticleSettings Smoke { get; } =
        new(ParticleShapes.Puff)
        {
            Rate = 2.6f,
            Prewarm = true,
            Life = (1.7f, 2.3f),
            Speed = (0.9f, 1.2f),
            Size = (0.6f, 0.95f),
            Direction = new(0.3f, 1f, 0f),
            Spread = (0f, 12f),
            Spin = 40f,
            SizeOverLife = s_swellAndVanish,
            Colors = [Color.White, Palette.White],
        };

    /// <summary>A burst of golden twinkles.</summary>
    public static ParticleSettings Sparkle { get; } =
        new(ParticleShapes.Twinkle)
        {
            Burst = 12,
            Life = (0.5f, 0.9f),
            Speed = (2.5f, 5.5f),
            Size = (0.4f, 0.8f),
            Spread = (0f, 85f),
            Drag = 3.5f,
            Area = new(0.6f, 0.4f, 0.6f),
            Unlit = true,
            Colors = [Color.White, Color.Hex(0xFFF2A0), Palette.Yellow],
        };

    /// <summary>A stream of twinkles around something worth a tap.</summary>
    public static ParticleSettings Glimmer { get; } =
        Sparkle with
        {
            Burst = 0,
            Rate = 4f,
            Prewarm = true,
            Speed = (0.3f, 0.8f),
            Drag = 0f,
            Area = new(1.6f, 1f, 1.6f),
            SizeOverLife = s_swellAndVanish,
        };

    /// <summary>A burst for a purchase or a new level.</summary>
    public static ParticleSettings Confetti { get; } =
        new(ParticleShapes.Ribbon)
        {
            Burst = 46,
            Life = (1.2f, 1.8f),
            Speed = (9f, 17f),
            Size = (0.26f, 0.42f),
            Spread = (0f, 42f),
            Drag = 3f,
            Gravity = 0.33f,
            Spin = 520f,
            Unlit = true,
            Colors =
            [
                Palette.Red,
                Palette.Yellow,
                Palette.Teal,
                Palette.Blue,
                Palette.Blossom,
                Palette.Orange,
                Color.White,
            ],
        };

    /// <summary>A burst of leaves and petals, for ground that turns green.</summary>
    public static ParticleSettings Leaves { get; } =
        Confetti with
        {
            Mesh = ParticleShapes.Leaf,
            Burst = 14,
            Life = (0.9f, 1.3f),
            Speed = (5f, 9f),
            Size = (0.32f, 0.5f),
            Gravity = 0.3f,
            Spin = 300f,
            Area = new(1f, 0f, 1f),
            Colors = [Palette.Leaf, Color.Hex(0xC4F06A), Color.Hex(0x6FCB52), Palette.Blossom],
        };

    /// <summary>A stream of letters from a sleeper.</summary>
    public static ParticleSettings Sleep { get; } =
        new(ParticleShapes.LetterZ)
        {
            Rate = 1.3f,
            Life = 2f,
            Speed = 0.85f,
            Size = (0.42f, 0.52f),
            Direction = new(0.4f, 1f, 0f),
            Spread = (0f, 8f),
            Unlit = true,
            SizeOverLife = Keys.Smooth((0f, 0.3f), (0.8f, 1f), (1f, 0f)),
        };

    /// <summary>A burst of coins.</summary>
    public static ParticleSettings Coins { get; } =
        Debris with
        {
            Mesh = ParticleShapes.Coin,
            Burst = 8,
            Life = (0.7f, 0.9f),
            Speed = (6.5f, 8.5f),
            Size = (0.45f, 0.55f),
            Spread = (5f, 26f),
            Unlit = true,
            Colors = [Color.White],
        };

    /// <summary>A burst of a few hearts from somebody pleased.</summary>
    public static ParticleSettings Hearts { get; } =
        Sparkle with
        {
            Mesh = ParticleShapes.Heart,
            Burst = 4,
            Life = (0.9f, 1.2f),
            Speed = (2f, 3.5f),
            Size = (0.4f, 0.55f),
            Spread = (10f, 45f),
            Drag = 2f,
            Colors = [Palette.Red, Palette.Blossom],
        };

    /// <summary>A stream of drops from a fountain or a watering can.</summary>
    public static ParticleSettings Spray { get; } =
        Debris with
        {
            Burst = 0,
            Rate = 26f,
            Speed = (3.6f, 4.4f),
            Size = (0.12f, 0.2f),
            Spread = (4f, 16f),
            Gravity = 1.2f,
            Unlit = true,
            Colors = [Palette.Glass, Palette.Water, Color.White],
        };

    /// <summary>A burst: one ring that widens over the ground and fades.</summary>
    public static ParticleSettings Ripple { get; } =
        new(ParticleShapes.Ripple)
        {
            Burst = 1,
            Life = 0.5f,
            Speed = 0f,
            Size = 3.2f,
            Unlit = true,
            SizeOverLife = t => 0.2f + 0.8f * MathF.Sqrt(t),
            AlphaOverLife = t => 1f - t * t,
        };

    /// <summary>Makes a child that emits the look; it waits for <see cref="Particles.Play"/> unless told to play at once.</summary>
    public static Particles Emitter(
        this Entity parent,
        ParticleSettings look,
        Vector3 at = default,
        bool playing = false
    ) => parent.Child("Particles", at).Add(new Particles(look) { PlayOnEnable = playing });
}
