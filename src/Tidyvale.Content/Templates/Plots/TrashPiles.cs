/*
 * Treats rubbish as a crop: a field of piles that start full and lose a stage with each harvest.
 * EmptyField gives a zone an idle field, and Fill later turns a zone's field into a working one by
 * setting its size, templates and jobs. Pile is the template behind both; it builds all the stages
 * up front as hidden children, and adds the parts that flash, refill and drop a loose piece.
 */
namespace Tidyvale.Content.Templates.Plots;

/// <summary>The loose piles on a zone: crops that shrink each time a field hand works them.</summary>
internal static class TrashPiles
{
    public const float Spacing = 1.5f;

    /// <summary>
    /// The highest stage, not the number of stages: with the empty stage 0 there are four.
    /// </summary>
    private const int FullState = 3;

    /// <summary>Every zone needs a field; this one has no piles and asks for no work.</summary>
    public static CropField EmptyField(Entity zone)
    {
        // The start point and the job volume are made even for an idle field, because Fill only
        // adjusts them and expects them to be there.
        var root = zone.Child("Piles");
        return root.Add(
            new CropField
            {
                CropTemplate = Pile(TrashTypeEnum.white, variant: 0),
                FieldStart = root.Child("First pile").Transform,
                JobPosCollider = root.Add(new Volume { Enabled = false }),
                Enabled = false,
                EnableCarryJob = false,
                EnableTiltJob = false,
                EnableWaterJob = false,
                EnableHarvestJob = false,
            }
        );
    }

    /// <param name="piles">How many, from west to east and from south to north.</param>
    /// <param name="parent">The piles are there for as long as it is active.</param>
    public static CropField Fill(TrashField zone, TrashTypeEnum kind, Int2 piles, Entity parent)
    {
        var field = zone.MyTrashField;
        // For 4 by 2 piles this is 6 by 3 units. Note that fieldSize takes the count along the map
        // first, so it becomes (2, 4).
        var extent = new Vector2(piles.X, piles.Y) * Spacing;
        field.Transform.SetParent(parent.Transform);
        field.CropTemplate = Pile(kind, variant: 0);
        // Three looks of the same kind, the first of them the same as CropTemplate.
        field.RandomiseCropsTemplates = [.. Enumerable.Range(0, 3).Select(variant => Pile(kind, variant))];
        (field.fieldSize, field.cellSize) = (new(piles.Y, piles.X), new(Spacing));
        // The centre of the south-west pile, placed so that the whole grid is centred on the
        // field. For 4 by 2 piles it is (-2.25, -0.75), and the columns then run from -2.25 to
        // 2.25.
        field.FieldStart.LocalPosition = ((new Vector2(Spacing) - extent) / 2f).OnGround();
        field.JobPosCollider.Size = extent.OnGround(1f);
        field.CropMinMaxYaw = new(0f, 360f);
        (field.RandomiseCropState, field.MinMaxStartCropState) = (true, new(FullState, FullState + 1));
        // Harvesting is the only job switched on here; the others stay off as EmptyField left
        // them.
        field.Enabled = field.EnableHarvestJob = field.WorkersUseClosestCrop = true;
        return field;
    }

    private static Template<Crop> Pile(TrashTypeEnum kind, int variant) =>
        new(() =>
        {
            var root = new Entity("Pile");
            // The dice are seeded with the variant alone, so piles of the same kind and variant
            // look alike.
            var model = HeapModel.Pick(kind, hard: false, large: false, new Dice(variant));
            // CropState is indexed by stage, from empty to full. Growth and watering are off and
            // StartTilted is on, so a pile needs no work before its harvest.
            var pile = root.Add(
                new Crop
                {
                    ResultProduct = Goods.Raw(kind).Item,
                    CropState = [.. Enumerable.Range(0, FullState + 1).Select(state => Stage(root, model, state))],
                    HarvestDropPos = root.Child("Drop", Vector3.Up * 0.6f).Transform,
                    HarvestFX = root.Emitter(
                        ParticleLooks.Debris with
                        {
                            Colors = TrashKinds.Chips(kind),
                        },
                        Vector3.Up * 0.5f
                    ),
                    HarvestDecreasesState = true,
                    StartTilted = true,
                    DoGrow = false,
                    NeedWatering = false,
                }
            );
            root.Add(
                new Volume
                {
                    Center = Vector3.Up * 0.5f,
                    Size = new(1.3f, 1f, 1.3f),
                    IsTrigger = true,
                }
            );
            root.Add(new TrashPile_FillOnHarvest { MyCrop = pile, FillChance = 0.1f });
            var flash = new Material { Emission = Color.Hex(0x504830), EmissionEnabled = true };
            // The renderers are gathered only after the stages have been built, since nothing
            // would be there to find earlier. The flash material is set first and belongs to this
            // pile alone.
            var switcher = root.Add(new MaterialSwitcher { AutofillBlinkmat = flash });
            switcher.AutoFillRenderer();
            // Stage 0 is the only one listed, so the loose piece comes when the pile is used up,
            // not at each harvest.
            root.Add(
                new TrashPileDrop
                {
                    MyTrashPile = pile,
                    MatSwitcher = switcher,
                    TrashTemplate = LoosePiece(kind),
                    DropItemsOnStage = [0],
                    DropCount = 1,
                    DropMinMaxRange = new(0.6f, 1.1f),
                }
            );
            return pile;
        });

    /// <summary>
    /// Stage 0 gets an entity with nothing to show, so that positions in CropState match the stage
    /// numbers. The others grow in scale, 0.54, 0.66 and 0.78, and show one, two and three pieces,
    /// or fewer if the model has no more.
    /// </summary>
    private static Entity Stage(Entity pile, HeapModel model, int state)
    {
        var stage = pile.Child($"State {state}").Hidden();
        if (state > 0)
        {
            stage.Transform.LocalScale = new Vector3(0.42f + 0.12f * state);
            stage.Show("Mound", model.Mound);
            foreach (var piece in model.Pieces.Take(state))
            {
                stage.Show("Piece", piece);
            }
        }

        return stage;
    }

    private static Template<GroundTrash> LoosePiece(TrashTypeEnum kind) =>
        new(() =>
        {
            var item = Goods.Raw(kind).BuildItem();

            // Wide, so that a cleaner who comes into the yard draws it in.
            item.Entity.Add(new Volume { Size = new(18f, 4f, 18f), IsTrigger = true });
            // The curve is 0 at both ends and 1 halfway, which makes the flight an arc that comes
            // back down.
            return item.Entity.Add(
                new GroundTrash
                {
                    MyItem = item,
                    Curve = new Curve((0f, 0f), (0.5f, 1f), (1f, 0f)),
                    MinMaxFlyTime = new(0.4f, 0.6f),
                    MinMaxFlyHeight = new(1f, 1.6f),
                    PickupDelay = 0.4f,
                }
            );
        });
}
