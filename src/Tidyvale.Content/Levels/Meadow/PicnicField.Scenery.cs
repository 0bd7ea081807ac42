/*
 * Dresses the picnic level with paving, fences, trees and props, and ties some of them to how
 * green the field has become. Fixed pieces go straight onto the backdrop, while those that come or
 * go with progress hang on roots obtained for a share of green: rubbish until 0.25, a family from
 * 0.25, a kite flyer from 0.45, the straightened signpost from 0.5 and the windmill at 0.7. Build
 * calls Scenery after level.Exit, because the cheering neighbours are attached to level.WayOut,
 * which must be set by then.
 */
namespace Tidyvale.Content.Levels.Meadow;

internal static partial class PicnicField
{
    /// <summary>
    /// Joins the mesh to the animation: the clip turns the part of this name, so FlyKite must show
    /// the mesh under it.
    /// </summary>
    private const string KitePart = "Kite";

    private static readonly Vector3 s_kite = new(1.6f, 4.6f, 1.4f);
    /// <summary>
    /// The line ends 4.6 up and the kite sits 0.6 below that, at 4.0. Both are one mesh, so they
    /// swing together about the line's lower end.
    /// </summary>
    private static readonly Mesh s_kiteOnLine = MeshBuilder.Model(m =>
        m.Rod(default, s_kite, 0.025f, Palette.White, sides: 3)
            .Add(ValeWares.Kite, s_kite + Vector3.Down * 0.6f, scale: 3f)
    );

    private static readonly AnimatorController s_breeze = AnimatorController.Playing(
        Clip.Loop(5f).Turn(KitePart, t => new(6f * Keys.Wave(t, 2f), 0f, 12f * Keys.Wave(t)))
    );

    private static void Scenery(LevelBuilder level)
    {
        var ground = level.Backdrop;
        ground.Paving(at: new(0f, -7.4f), size: new(18f, 11f));
        ground.Path([new(0f, -2f), new(0.2f, -0.5f), new(0f, 1.4f)]);
        ground.Fence([new(-11f, -1f), new(-11f, Plan.North - 0.5f)], Palette.White);
        ground.Fence([new(11f, -1f), new(11f, Plan.North - 0.5f)], Palette.White);
        ground.Prop(Props.Picnic, at: new(-7f, 1.6f), yaw: 14f, blocks: false);
        ground.Prop(Props.PicnicTable, at: new(7f, 1.2f), yaw: -18f);
        ground.Prop(Props.Parasol(Palette.Red), at: new(8.9f, 0.6f));
        ground.Prop(Props.PicnicTable, at: new(7.6f, 24.6f), yaw: 12f);
        ground.Tree(at: new(-9.4f, -0.4f), Trees.Cherry);
        ground.Tree(at: new(-8.6f, 24.6f), Trees.Oak, scale: 1.15f);
        ground.Tree(at: new(8.8f, 27.6f), Trees.Cherry);
        ground.Prop(Props.HayBale, at: new(-4.8f, 25f), yaw: 30f);
        ground.Scatter(at: new(0f, -0.5f), size: new(21f, 2.4f), count: 22);
        ground.Scatter(at: new(0f, 26.4f), size: new(21f, 6f), count: 36);

        var mess = level.UntilGreen(0.25f);
        mess.Rubbish(at: new(-9.4f, 0.1f), trail: 1);
        mess.Rubbish(at: new(5f, -0.6f));

        // Knocked askew in the dump, and put straight once the field is half green.
        var signpost = ground.Prop(Props.Signpost, at: new(2.4f, -1.3f));
        signpost.Transform.LocalRotation = Rotations.Euler(6f, 0f, 17f);
        var straightener = signpost.Add<TransformSetupper>();
        // Activating this root fires onEnableEvent, which is how reaching half green gets to the
        // straightener.
        level.OnceGreen(0.5f).Root.Add(new ActivationTranslator { onEnableEvent = straightener.ResetRotation });

        PicnicWindmill.Build(level.Landmark(0.7f, at: new(0f, 21.2f), PicnicWindmill.Ruin).Root);
        var family = level.OnceGreen(0.25f).Root;
        family.AddFigure(Outfit.Casual(1), Moves.Sit, new(-7.7f, 0f, 2f), yaw: 130f);
        family.AddFigure(Outfit.Casual(6), Moves.Sit, new(-6.1f, 0f, 1.9f), yaw: 220f);

        // Neighbours from the north wait by the barrier, and cheer once the way through is open.
        level.WayOut!.CheeredBy(
            ground.Root.AddFan(Outfit.Casual(4), Moves.Idle, new(-3.4f, 0f, 27.4f), yaw: 170f),
            ground.Root.AddFan(Outfit.Casual(2), Moves.Idle, new(3.6f, 0f, 27f), yaw: 195f)
        );
        FlyKite(level.OnceGreen(0.45f, at: new(-4.2f, 0.9f)).Root);
    }

    private static void FlyKite(Entity place)
    {
        place.AddFigure(Outfit.Casual(3) with { Size = 0.75f }, Moves.CarryIdle, default, yaw: 130f);
        place.Show(KitePart, s_kiteOnLine, new(0.35f, 0.8f, -0.25f));
        place.Add(new Animator(s_breeze));
    }
}
