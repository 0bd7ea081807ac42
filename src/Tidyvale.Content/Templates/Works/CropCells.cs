/*
 * Builds a field cell from a crop design, either a tree or a plant in tilled soil. Both hold their
 * growth stages as hidden children of one plant entity, which the shared animator bounces and
 * sways by name. They part ways at the end of Build: a tree gets its standing model and harvests
 * by itself, a plant gets a volume and its soil.
 */
namespace Tidyvale.Content.Templates.Works;

/// <summary>One cell of a farm's field.</summary>
internal static class CropCells
{
    private const string PlantPart = "Plant";

    /// <summary>
    /// Squeezes to 0.7, overshoots to 1.2 and ends at 1, so the plant is back at its own size when
    /// the shot is over.
    /// </summary>
    private static readonly Clip s_bounce = Clip.Once(0.4f)
        .Squash(PlantPart, (0f, 1f), (0.3f, 0.7f), (0.65f, 1.2f), (1f, 1f));

    /// <summary>
    /// An idle_blend of 0 keeps the plant still and 1 sways it by up to 5 degrees; values between
    /// mix the two.
    /// </summary>
    private static readonly AnimatorController s_controller = new StateGraph()
        .State(
            "idle",
            Blend.By("idle_blend", (0f, Clip.Rest), (1f, Clip.Loop(0.3f).TurnZ(PlantPart, t => 5f * Keys.Wave(t))))
        )
        .OneShot("tilt", s_bounce)
        .OneShot("water", s_bounce)
        .OneShot("harvest", s_bounce)
        .OneShot("harvest_partial", s_bounce)
        .Parameter("state");

    public static Template<Crop> Of(CropDesign design) => new(() => Build(design));

    private static Crop Build(CropDesign design)
    {
        var root = new Entity(design.Yield.Product.DisplayName);
        // Stages and tree must hang under this child, and it must keep this name, or the clips
        // would not move them.
        var plant = root.Child(PlantPart);
        var isTree = design.Tree is not null;
        // CropState has one entry more than there are stages, as an empty "Sown" comes first. Time
        // is split over the stages alone: 60 seconds and three stages give 20 each. A design
        // therefore needs at least one stage.
        var crop = root.Add(
            new Crop
            {
                ResultProduct = design.Yield.Item,
                CropState =
                [
                    plant.Child("Sown").Hidden(),
                    .. design.Stages.Select(mesh => plant.Show("Growing", mesh).Hidden().Entity),
                ],
                Anmtr = root.Add(new Animator(s_controller)),
                StateGrowTime = design.Seconds / design.Stages.Length,
                WateredSpeedMultiplier = 1f,
                NewGrowDelay = 0.5f,
                NeedWatering = !isTree,
                NeedWateringResource = design.NeedsBuckets ? Goods.Water.Product : null,
                StartTilted = isTree,
                HarvestDropPos = root.Child("Fruit", isTree ? new(0.3f, 1.3f, -0.7f) : new(0f, 0.3f, 0f)).Transform,
                HarvestDropRadius = 0.15f,
                HarvestSound = SoundIds.Harvest,
                HarvestFX = root.Emitter(ParticleLooks.Debris with { Colors = [Palette.Leaf, Palette.Grass] }),
                harvestngProcessAnimationBlend = 1f,
            }
        );
        if (design.Tree is { } tree)
        {
            plant.Show("Tree", tree);
            // Enlarges tree and stages together. The drop point hangs from the root, so its offset
            // is not scaled.
            plant.Transform.LocalScale = new(1.3f);
            root.Add(new CropAutoHarvest { MyCrop = crop });
            return crop;
        }

        // Trees have returned by now, so they have no volume and their soil objects stay unset.
        root.Add(new Volume { Size = new(0.8f, 1f, 0.8f) });
        // Only the fallow soil shows at first, in keeping with StartTilted being false for these
        // crops.
        crop.UntiltedObject = root.Show("Fallow", CropModels.Fallow).Entity;
        crop.TiltedObject = root.Show("Tilled", CropModels.Tilled).Hidden().Entity;
        crop.WateredObject = root.Show("Wet", CropModels.Wet).Hidden().Entity;
        crop.TiltFX = root.Emitter(ParticleLooks.Debris);
        return crop;
    }
}
