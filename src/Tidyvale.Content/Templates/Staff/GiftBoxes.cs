/*
 * Builds gift boxes for new workers and for other contents, such as buildings. Both kinds go
 * through Wrap, which adds the model, glimmer, animator, burst and tap area to a SurpriseBox. The
 * animator drops the box, lets it bounce while it waits, and plays the opening once the tap's
 * feedback sets the trigger. Clips find the box and lid by part name, so those names must match
 * the entities that Wrap creates.
 */
namespace Tidyvale.Content.Templates.Staff;

/// <summary>Wrapped boxes that drop from the sky and burst open at a tap.</summary>
public static class GiftBoxes
{
    private const string BoxPart = "Box";
    private const string LidPart = "Lid";

    /// <summary>
    /// The fall follows 1 - 4t², like a real drop: 5 units up at the start, 3.75 at t = 0.25 and
    /// down at t = 0.5. The box is stretched just before landing and squashed at 0.62, just after.
    /// On opening, the shaking grows to 9 degrees halfway and dies away, the lid lifts off from
    /// 0.76, and the box vanishes at 0.9, when it is almost flat.
    /// </summary>
    private static readonly AnimatorController s_moves = new StateGraph()
        .State(
            "drop",
            Clip.Once(0.55f)
                .MoveY(BoxPart, t => 5f * MathF.Max(0f, 1f - 4f * t * t))
                .Squash(BoxPart, (0.45f, 1.15f), (0.62f, 0.7f), (0.82f, 1.08f), (1f, 1f))
        )
        .State("wait", Clip.Loop(1.5f).Squash(BoxPart, (0f, 1f), (0.12f, 0.9f), (0.26f, 1.1f), (0.42f, 1f)))
        .Go("drop", "wait", When.Finished)
        .Triggered(
            "open",
            Clip.Once(1.25f)
                .TurnZ(BoxPart, t => 9f * MathF.Min(t, 1f - t) * 2f * Keys.Wave(t, 6f))
                .Squash(BoxPart, (0f, 1f), (0.08f, 0.85f), (0.2f, 1f), (0.68f, 0.75f), (0.8f, 1.2f), (1f, 0.05f))
                .MoveY(LidPart, (0.76f, 0f), (1f, 2f))
                .Hide(BoxPart, from: 0.9f)
        );

    /// <summary>
    /// Made for a box one unit wide, so it overhangs by 0.06 on each side. The ribbons are a little
    /// larger than the lid, so that they stand out from its surface.
    /// </summary>
    private static readonly Mesh s_lid = MeshBuilder.Model(m =>
        m.Box(new(1.12f, 0.2f, 1.12f), Palette.Cream, bevel: 0.03f)
            .Box(new(1.14f, 0.22f, 0.2f), Palette.Red)
            .Box(new(0.2f, 0.22f, 1.14f), Palette.Red)
            .Mirrored(bow => bow.Ring(0.17f, 0.11f, Palette.Red, new(0.22f, 0.36f, 0f), new(75f, 0f, 20f), sides: 6))
            .Ball(new(0.2f), Palette.Red.Darker(0.1f), new(0f, 0.28f, 0f), sides: 6)
    );

    private static readonly Mesh s_smallBox = Wrapped(Palette.Yellow);
    private static readonly Mesh s_largeBox = Wrapped(Palette.Teal);
    private static readonly Template<Particles> s_smallBurst = HeapEffects.Burst(
        ParticleLooks.Dust,
        ParticleLooks.Sparkle
    );
    private static readonly Template<Particles> s_largeBurst = HeapEffects.Burst(
        ParticleLooks.Poof,
        ParticleLooks.Confetti
    );

    /// <summary>The box in which a spawner delivers a hired worker.</summary>
    public static Template<WorkerGiftBox> WorkerBox { get; } =
        new(() =>
        {
            var root = new Entity("Worker box");
            var box = root.Add(new WorkerGiftBox());
            Wrap(box, size: 1.3f);
            // Wrap creates fxFeedbacks, so this step can only be added after it. It comes last,
            // behind the steps that open the box.
            box.fxFeedbacks!.Steps.Add(new CallbackStep(CrewWelcome.Play));
            root.Add(new TutorialObject { mark = TutorialMarks.WorkerBox, target = root });
            return box;
        });

    /// <summary>A box, switched off, that hides <paramref name="contents"/> from when it is switched on until it is opened.</summary>
    /// <param name="size">Its width: about 3 for a building and 1.3 for a person.</param>
    public static SpawnerBox AddGiftBox(this Entity parent, Entity contents, Vector3 at, float size)
    {
        var root = parent.Child("Gift box", at).Hidden();
        // The box only keeps a reference to the contents; this method neither moves nor hides
        // them.
        var box = root.Add(new SpawnerBox { spawnObject = contents });
        var button = Wrap(box, size);
        root.Add(new TutorialObject { mark = TutorialMarks.BuildingBox, target = button.Entity });
        return box;
    }

    /// <summary>
    /// Overwrites the box's burst and feedback, so anything extra must be added afterwards. Returns
    /// the tap button, which AddGiftBox uses as the tutorial's target.
    /// </summary>
    private static Button Wrap(SurpriseBox box, float size)
    {
        // Chooses both the paper and the burst: 3 is large and 1.3 is small, as is exactly 2.
        var isLarge = size > 2f;
        var body = box.Entity.Show(BoxPart, isLarge ? s_largeBox : s_smallBox, yaw: 22f, scale: size).Entity;
        // The lid is a child of the scaled box, so 0.72 is in box units: at size 1.3 it sits about
        // 0.94 up. It also shares the box's squash and shaking.
        body.Show(LidPart, s_lid, Vector3.Up * 0.72f);
        var glimmer = box.Entity.Emitter(
            ParticleLooks.Glimmer with
            {
                Area = new(size * 1.3f),
            },
            Vector3.Up * size,
            playing: true
        );
        var animator = box.Entity.Add(new Animator(s_moves));
        // One and a half times the box's width, converted from world units to canvas pixels, but
        // never under 140, so that a small box is still easy to hit.
        var side = MathF.Max(1.5f * size / WorldKit.UnitsPerPixel, 140f);
        var canvas = box.AddWorldCanvas("Button", Vector3.Up * size / 2f);
        canvas.SortOrder = 2;
        box.fxTemplate = isLarge ? s_largeBurst : s_smallBurst;
        // Switching the canvas off takes the tap area away, so the box can't be tapped again while
        // the opening clip plays.
        box.fxFeedbacks = box.Entity.Add(
            new Feedback
            {
                Steps =
                [
                    new CallbackStep(() => animator.SetTrigger("open")),
                    new CallbackStep(glimmer.Stop),
                    new ActivateStep(canvas.Entity, active: false),
                ],
            }
        );
        return canvas.AddTapArea(side, side).Does(box.ClickOnBox);
    }

    /// <summary>
    /// The ribbons are 0.03 wider than the box, so they show on its sides, but 0.01 lower, so they
    /// don't reach its top, which the lid covers.
    /// </summary>
    private static Mesh Wrapped(Color paper) =>
        MeshBuilder.Model(m =>
            m.Box(new(1f, 0.75f, 1f), paper, bevel: 0.03f)
                .Box(new(1.03f, 0.74f, 0.2f), Palette.Red)
                .Box(new(0.2f, 0.74f, 1.03f), Palette.Red)
        );
}
