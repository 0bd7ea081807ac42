/*
 * Puts together one trash node, with its heap, marking, health bar and ground, from a recipe and a
 * place in the level. Build makes the node and its three stage roots, of which only the trash root
 * starts visible, and then the places for workers. Bare ground and obstacles stop early; a real
 * heap goes on through the Add methods. These talk to each other mostly through the node: they
 * fill in its fields and subscribe to its events, and those handlers later drive outlines, bursts
 * and greenery.
 */
namespace Tidyvale.Content.Templates.Heaps;

/// <summary>Builds a trash node in its three stages: the heap in its mud, bare soil, and green ground.</summary>
/// <param name="place">The middle of the heap in its level.</param>
internal sealed partial class HeapMaker(HeapRecipe recipe, Vector2 place, Regrowth regrowth, Dice dice)
{
    /// <summary>
    /// How far outside the block, in units, the work places lie.
    /// </summary>
    private const float StandOff = 0.4f;

    private readonly GroundPatches _patches = GroundPatches.Of(regrowth.Theme);

    private Theme Theme => regrowth.Theme;

    /// <param name="entity">Stands on the block's north-east cell, which is the lowest in a grid entered from the south.</param>
    /// <param name="swell">From 0 to 1: how high the dump is piled up here.</param>
    public TrashNode Build(Entity entity, float swell)
    {
        // Leads from the north-east cell to the middle of the block. A single cell gives no
        // offset; a block of 2 by 2 gives (2 - 4) / 2, one unit to the west and one to the south.
        var middle = ((new Vector2(HeapRecipe.CellSize) - recipe.Extent) / 2f).OnGround();
        var node = entity.Add(
            new TrashNode
            {
                TrashType = recipe.Kind,
                TrashLevel = recipe.Level,
                TrashHealth = recipe.Health,
                MaxHealth = recipe.Health,
                MyGridSize = recipe.Size,
                TrashRoot = entity.Child("Trash", middle),
                TrashRemovedRoot = entity.Child("Soil", middle).Hidden(),
                CleanRoot = entity.Child("Green", middle).Hidden(),
            }
        );
        // A tenth of a unit smaller than the block, so that the obstacles of neighbouring heaps do
        // not touch. It is part of TrashRoot and goes when that is switched off.
        node.TrashRoot.Add(new NavObstacle { Size = (recipe.Extent - new Vector2(0.1f)).OnGround(1f) });
        AddWorkPlaces(node, middle);
        // Must come before the obstacle case, which would give bare ground a model.
        if (recipe.IsBare)
        {
            return node;
        }

        if (recipe.IsObstacle)
        {
            // Scaled by the shorter side, so that the model of an oblong block does not grow with
            // its length.
            var scale = MathF.Min(recipe.Size.X, recipe.Size.Y) * dice.Range(0.9f, 1.1f);
            node.TrashRoot.Show("Obstacle", dice.Pick(Theme.Obstacles), yaw: dice.Range(-40f, 40f), scale: scale);
            return node;
        }

        // The marking needs the heap entity, for it squashes, shakes and outlines it.
        var heap = AddHeap(node, swell);
        AddMarking(node, heap);
        AddHealthBar(node, middle);
        AddMud(node, middle);
        AddSoil(node);
        AddGreenery(node);
        return node;
    }

    private void AddWorkPlaces(TrashNode node, Vector3 middle)
    {
        // For a single cell, 2 units wide, the side strips lie 1.4 from the middle and are 1 long,
        // so they end half a unit short of the block's corners.
        var (reach, along) = (recipe.Extent / 2f + new Vector2(StandOff), recipe.Extent - Vector2.One);
        node.MyBoundingBox = Box("Middle", default, recipe.Extent + new Vector2(2f * StandOff));
        node.TopBoundingBox = Box("North side", new(0f, reach.Y), new(along.X, 0.1f));
        node.BottomBoundingBox = Box("South side", new(0f, -reach.Y), new(along.X, 0.1f));
        node.LeftBoundingBox = Box("West side", new(-reach.X, 0f), new(0.1f, along.Y));
        node.RightBoundingBox = Box("East side", new(reach.X, 0f), new(0.1f, along.Y));

        // Switched off: they are only measured, and need not be tested for overlaps.
        Volume Box(string name, Vector2 at, Vector2 size) =>
            node
                .Entity.Child(name, middle + at.OnGround())
                .Add(new Volume { Size = size.OnGround(1f), Enabled = false });
    }

    private Entity AddHeap(TrashNode node, float swell)
    {
        var model = HeapModel.Pick(recipe.Kind, recipe.IsHard, recipe.IsLarge, dice);
        // Swell makes small heaps wider and higher, so that the dump rises as a whole; large ones
        // ignore it.
        var girth = recipe.IsLarge ? 0.95f : Maths.Lerp(0.78f, 1f, swell) + (recipe.IsHard ? 0.12f : 0f);
        // The root of the cell count turns area into width. A block of 2 by 2 gets 0.95 × 2 = 1.9
        // wide and 2.09 high; a soft single cell at swell 0.5 gets 0.89 wide and about 0.93 high.
        var width = girth * MathF.Sqrt(recipe.Size.X * recipe.Size.Y);
        var height = recipe.IsLarge ? width * 1.1f : girth * Maths.Lerp(0.85f, 1.25f, swell);

        // Set up to 0.36 units off the middle, so that the heaps do not stand in straight rows.
        var heap = node.TrashRoot.Child("Heap", (dice.InsideUnitCircle * 0.36f).OnGround());
        var mound = heap.Show("Mound", model.Mound, yaw: dice.Range(0f, 360f)).Entity;
        mound.Transform.LocalScale = new(width, height, width);
        // Lazy: the pieces are made when the list below is filled, and going through this a second
        // time would make them again. They hang under the mound and take on its scale.
        var pieces = model.Pieces.Reverse().Select(piece => mound.Show("Piece", piece).Transform);
        // Health is shared among the pieces plus one share for the mound. With 10 health and 4
        // pieces, a part stands for 10 / 5 = 2; with 3 health the whole-number division gives 0,
        // which is raised to 1.
        node.Entity.Add(
            new RemoveVisualFromWorkerPos
            {
                MyNode = node,
                Parts = [.. pieces],
                healthPerPart = Math.Max(1, recipe.Health / (model.Pieces.Count + 1)),
            }
        );
        node.dynamicTrash = [mound];
        node.dynamicHeight = 0.62f * HeapModel.Height * height;
        node.DamageBlink = heap.Add(new DamageIndication { timeColorChange = 0.18f, higlightPercent = 0.8f });
        node.DropPerHealthTemplate = Goods.Raw(recipe.Kind).Item;
        node.DropRadius = 0.4f;

        // Its transform also serves as DropPos, so goods come out where the chips fly.
        var chips = heap.Emitter(
            ParticleLooks.Debris with
            {
                Colors = TrashKinds.Chips(recipe.Kind),
            },
            Vector3.Up * 0.7f
        );
        (node._damageDX, node.DropPos) = (chips, chips.Transform);
        // The position is read when the trash is removed, not while the heap is being built.
        node.OnTrashRemoved += () => HeapEffects.Vanish(recipe.Kind, node.TrashRoot.Transform.Position);
        return heap;
    }

    private void AddMarking(TrashNode node, Entity heap)
    {
        var squash = heap.Add(
            new Feedback { Steps = [new PunchStep(heap.Transform, new Vector3(0.14f, -0.24f, 0.14f))] }
        );
        // Built before the first tap or hit needs it.
        squash.BuildAhead();
        var outline = heap.Add(
            new MeshOutline { Color = TrashKinds.Accent(recipe.Kind).Lighter(0.15f), Enabled = false }
        );
        var outliner = heap.Add(
            new Outliner
            {
                easyOutlines = [outline],
                EasyOutlineWidth = 2f,
                Enabled = false,
            }
        );
        // Marking by a tap and marking restored on loading are separate events, and both have to
        // light the outline.
        node.OnMarked += () => outliner.Enabled = true;
        node.OnMarkedLoaded += () => outliner.Enabled = true;
        node.OnDeMarked += () => outliner.Enabled = false;

        // A heap that a tap can mark is rimmed in light; one that cannot shakes its head.
        var reachable = heap.Add(
            new MeshOutline
            {
                Color = Color.White.WithAlpha(0.75f),
                Width = 1.2f,
                Enabled = false,
            }
        );
        // Works the state out afresh from the node, so it does not matter which event calls it or
        // in what order. The rim shows only on an exposed, unmarked heap that has health left.
        Action rim = () => reachable.Enabled = node is { CacheExposed: true, Marked: false, TrashHealth: > 0f };
        node.OnExposureChanged += rim;
        node.OnMarked += rim;
        node.OnMarkedLoaded += rim;
        node.OnDeMarked += rim;
        node.OnTrashRemoved += rim;
        node.OnTrashRemovedLoaded += rim;
        var shake = heap.Add(new Feedback { Steps = [new ShakeStep(heap.Transform, new Vector3(0.22f, 0f, 0f))] });
        node.OnRefused += shake.Play;
        node.OnDamaged += (_, pointsLost, _) =>
        {
            // A hit that takes no points leaves the heap still.
            if (pointsLost > 0)
            {
                squash.Play();
            }
        };

        // Stands beside the heap under TrashRoot, not on it, so that the heap's squash and shake
        // do not move the flag.
        var flag = node.TrashRoot.Child(
            "Flag",
            heap.Transform.LocalPosition + Vector3.Up * (recipe.IsLarge ? 1.6f : 0.7f)
        );
        node.selectIndicationAnimator = HeapEffects.AddFlag(flag);
        // The heap squashes at every tap, whatever ToggleMarked then makes of it.
        AddTapArea(node.TrashRoot, height: 0.55f).Does(squash.Play).Does(node.ToggleMarked);
    }

    private void AddHealthBar(TrashNode node, Vector3 middle)
    {
        // Lies south of the middle by 0.3 of the block's depth: 0.6 units for one cell, 1.2 for
        // two. It takes no input, so it does not catch taps meant for the heap.
        var canvas = node
            .Entity.AddWorldCanvas("Health", middle + new Vector3(0f, 0.2f, -0.3f * recipe.Extent.Y))
            .Hidden();
        (canvas.SortOrder, canvas.TakesInput) = (1, false);
        var fill = canvas.AddBar(recipe.IsLarge ? 150f : 100f, 24f, Tone.Gold, onWorld: true);
        fill.Sprite = Panels.Disc;
        var bar = fill.Frame();
        node.Entity.Add(
            new TrashHealthWidget
            {
                MyNode = node,
                WidgetObject = canvas.Entity,
                FillImg = fill,
                openingAnimator = Resizer("Marked", from: 0.7f, to: 1f),
                closingAnimator = Resizer("Unmarked", from: 1f, to: 0.7f),
                redBlinkAnimator = bar.AddSpring(1.4f),
            }
        );

        // Makes a hidden holder whose animation plays when it is switched on, which is how the
        // widget can start it. Both holders scale the same bar: one from 0.7 past 1.1 to 1, the
        // other from 1 past 1.1 to 0.7.
        Entity Resizer(string name, float from, float to)
        {
            var holder = canvas.Entity.Child(name).Hidden();
            holder
                .Add(
                    new ScaleSpringAnimator
                    {
                        root = bar,
                        startScale = from,
                        maxScale = 1.1f,
                        finishScale = to,
                        durationUp = 0.1f,
                        durationDown = 0.12f,
                        playWhenEnabled = true,
                    }
                )
                .BuildAhead();
            return holder;
        }
    }

    // Seen from the camera, the ground's depth shrinks to three quarters.
    private Button AddTapArea(Entity parent, float height)
    {
        // One cell gives an area of 2 by 1.6 units, which is then converted to the canvas's
        // pixels.
        var size = recipe.Extent * new Vector2(1f, 0.8f) / WorldKit.UnitsPerPixel;
        var canvas = parent.AddWorldCanvas("Button", Vector3.Up * height);
        canvas.SortOrder = DrawOrder.Ground;
        return canvas.AddTapArea(size.X, size.Y);
    }
}
