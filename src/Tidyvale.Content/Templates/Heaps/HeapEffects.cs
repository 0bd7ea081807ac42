/*
 * Builds the animated parts and particle effects of a heap: flag, dirt with flies, pebble pop-up,
 * highlight and the two bursts. The animator graphs and templates are static and shared by all
 * heaps, while AddFlag and AddDirt hang their parts on an entity that the caller passes in. Clips
 * address parts by child name, so the part constants must match the children that get built.
 * Vanish and Bloom fetch their bursts from the Pooler, and show none while there is no instance.
 */
namespace Tidyvale.Content.Templates.Heaps;

/// <summary>What moves on and around a heap: its flag, its flies, and the bursts when it goes and when it greens.</summary>
internal static class HeapEffects
{
    public const string MudPart = "Mud";

    private const string FlagPart = "Pole";
    private const string ClothPart = "Cloth";
    private const string RiderPart = "Rider";

    /// <summary>
    /// Key times are fractions of the clip: in the 0.3 second "on" clip the pole lands at 0.5,
    /// after 0.15 seconds, and only then squashes and settles. "down" has no clip, so the pole
    /// stays hidden as AddFlag left it.
    /// </summary>
    private static readonly AnimatorController s_flag = new StateGraph()
        .State("down")
        .Triggered(
            "on",
            Clip.Once(0.3f)
                .Show(FlagPart)
                .MoveY(FlagPart, (0f, 2f), (0.5f, 0f))
                .Squash(FlagPart, (0.4f, 1.2f), (0.65f, 0.75f), (1f, 1f))
        )
        .State("flying", Clip.Loop(1.1f).Show(FlagPart).TurnY(ClothPart, t => 18f * Keys.Wave(t)))
        .Go("on", "flying", When.Finished, fade: 0f)
        .OneShot("off", Clip.Once(0.16f).Show(FlagPart, until: 0.95f).Scale(FlagPart, (0f, 1f), (1f, 0.1f)), fade: 0f);

    /// <summary>
    /// Shrinks the mud towards its middle but keeps its height, so it draws in flat. The event at
    /// the end is what starts DissolvePS, through the handler that AddDirt adds under the same
    /// name.
    /// </summary>
    private static readonly AnimatorController s_dirt = new StateGraph()
        .State("dirty")
        .Triggered(
            "dissolve",
            Clip.Once(0.6f).Stretch(MudPart, (0f, Vector3.One), (1f, new(0.01f, 1f, 0.01f))).Event(1f, "DissolvePS")
        );

    /// <summary>
    /// The full turn ends on the heading it began with, so nothing jumps when the clip is over.
    /// </summary>
    private static readonly AnimatorController s_popUp = new StateGraph()
        .State("waiting")
        .While(
            "effect_on_start",
            Clip.Once(0.6f)
                .MoveY(RiderPart, t => 0.7f * Keys.Hop(t))
                .TurnY(RiderPart, t => 360f * t)
                .Event(1f, "AnimationFinish"),
            fade: 0f
        );

    private static readonly ParticleSettings s_flies = new(DumpProps.Fly)
    {
        Rate = 3f,
        Prewarm = true,
        Life = (0.8f, 1.3f),
        Speed = (0.5f, 1f),
        Size = (0.09f, 0.13f),
        Spread = (0f, 180f),
        Area = new(0.9f, 0.4f, 0.9f),
    };

    private static readonly Template<Particles> s_vanishing = Burst(
        ParticleLooks.Dust with
        {
            Burst = 14,
            Size = (0.6f, 1.05f),
        }
    );

    private static readonly Template<Particles> s_blooming = Burst(
        ParticleLooks.Leaves,
        ParticleLooks.Sparkle with
        {
            Burst = 7,
        },
        ParticleLooks.Ripple with
        {
            Size = 4.6f,
            Colors = [Color.Hex(0xEBFFB4)],
        }
    );

    public static Template<CleanedObjectAnimator> PopUp { get; } =
        new(() =>
        {
            var root = new Entity("Pop-up");
            // The clip moves only the rider, so the root keeps its place while whatever rides on
            // it hops and turns.
            var popUp = root.Add(new CleanedObjectAnimator { root = root.Child(RiderPart).Transform });
            popUp.animator = root.Add(new Animator(s_popUp)).On("AnimationFinish", popUp.AnimationFinish);
            return popUp;
        });

    public static Template<MeshHighlighter> Highlight { get; } =
        new(() =>
        {
            var root = new Entity("Highlight");
            var highlighter = root.Add(new MeshHighlighter { highlightColor = Color.Hex(0x807850) });
            // Assigned after construction because the callbacks are methods of the highlighter
            // itself. The first player swaps the material and reverts it after half a second; the
            // second swaps it and calls Finish.
            highlighter.feedbackPlayer1 = root.Add(
                new Feedback
                {
                    Steps = [new MaterialSwapStep(), new CallbackStep(highlighter.RevertMaterial) { Delay = 0.5f }],
                }
            );
            highlighter.feedbackPlayer2 = root.Add(
                new Feedback { Steps = [new MaterialSwapStep(), new CallbackStep(highlighter.Finish)] }
            );
            return highlighter;
        });

    /// <summary>A puff of dust, out of which the heap's last scraps tumble.</summary>
    public static void Vanish(TrashTypeEnum kind, Vector3 at)
    {
        Pooler.Instance?.CreateEffect(s_vanishing, at + Vector3.Up * 0.3f, null, 0.6f);
        for (var i = 0; i < 3; i++)
        {
            // Each scrap gets its own sector, 0 to 90, 120 to 210 or 240 to 330 degrees, so no two
            // fly the same way. The index wraps round, so a kind with fewer than three litter
            // meshes repeats them, but it needs at least one.
            var heading = 120f * i + Rng.Range(0f, 90f);
            Scraps.Throw(Litter.Of(kind)[i % Litter.Of(kind).Count], at + Vector3.Up * 0.4f, heading);
        }
    }

    public static void Bloom(Vector3 at) =>
        Pooler.Instance?.CreateEffect(s_blooming, at + Vector3.Up * 0.2f, null, 1.2f);

    public static Animator AddFlag(Entity holder)
    {
        // The cloth hangs under the pole and so follows its drop and squash. The animator goes on
        // the holder, from where the clips find both by name.
        var pole = holder.Show(FlagPart, DumpProps.FlagPole).Hidden().Entity;
        pole.Transform.LocalEulerAngles = new(22f, 0f, 0f);
        pole.Add(new MeshOutline { Color = Palette.Ink, Width = 1.1f });
        pole.Show(ClothPart, DumpProps.FlagCloth, new(0.04f, 1.5f, 0f), scale: 1.1f);
        return holder.Add(new Animator(s_flag));
    }

    /// <param name="dirt">Holds a child named <see cref="MudPart"/>.</param>
    public static DirtyEffect AddDirt(Entity dirt, bool withFlies)
    {
        var effect = dirt.Add(new DirtyEffect { minMaxGravityMod = new(-0.8f, -0.4f) });
        // The effect has to exist first, since its own method handles the event at the end of the
        // clip.
        effect.animator = dirt.Add(new Animator(s_dirt)).On("DissolvePS", effect.DissolvePS);
        if (withFlies)
        {
            effect.startDissolvePS.Add(dirt.Emitter(s_flies, Vector3.Up * 2f, playing: true));
        }

        return effect;
    }

    /// <summary>An effect that goes off whenever it is switched on.</summary>
    public static Template<Particles> Burst(ParticleSettings first, params ParticleSettings[] others) =>
        new(() =>
        {
            var root = new Entity("Burst");
            // Only the first look sits on the root and has PlayOnEnable set; the others become
            // emitters made from the root.
            Array.ForEach(others, look => root.Emitter(look));
            return root.Add(new Particles(first) { PlayOnEnable = true });
        });
}
