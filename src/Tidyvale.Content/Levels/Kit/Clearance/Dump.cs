namespace Tidyvale.Content.Levels.Kit.Clearance;

/// <summary>A level's trash grid as it is being declared. Cells count east and north from its south-west corner.</summary>
public sealed class Dump
{
    private static readonly ModelSprite s_chest = new(() => DumpProps.Chest) { Yaw = -18f, Pitch = 25f };

    private readonly LevelBuilder _level;
    private readonly DumpMap _map;
    private readonly Entity _root;
    private readonly Dictionary<Int2, TrashNode> _heaps = [];

    internal Dump(LevelBuilder level, DumpMap map, Vector2 at, Regrowth regrowth)
    {
        (_level, _map) = (level, map);
        Size = new Vector2(map.Width, map.Depth) * HeapRecipe.CellSize;
        _root = level.Place("Dump", at - new Vector2(Size.X / 2f, 0f));

        // Turned round, since a grid is entered from its last row and the player comes from the south.
        var start = _root.Child("Grid", Middle(new(map.Width - 1, map.Depth - 1)));
        start.Transform.LocalRotation = Rotations.Yaw(180f);
        Grid = start.Add(
            new TrashGrid
            {
                ID = level.Uid("trash"),
                GridStart = start.Transform,
                GridSize = new(map.Width, map.Depth),
                CellSize = HeapRecipe.CellSize,
            }
        );
        Grid.refusalNote = AddRefusalNote();
        PileUp(regrowth);
        LayEarth();
    }

    public TrashGrid Grid { get; }

    /// <summary>Width and depth in world units.</summary>
    public Vector2 Size { get; }

    /// <summary>How many heaps there are to clear.</summary>
    public int HeapCount => _heaps.Values.Count(heap => heap.TrashLevel >= 0);

    /// <summary>The heap whose south-west cell this is; (0, 0) is the left one of the bottom row.</summary>
    public TrashNode this[int east, int north] =>
        _heaps.GetValueOrDefault(new(east, north)) ?? throw new ArgumentException($"No heap at ({east}, {north}).");

    private RefusalNote AddRefusalNote()
    {
        var canvas = _root.AddWorldCanvas("Refusal", Vector3.Zero);
        (canvas.SortOrder, canvas.TakesInput) = (4, false);
        canvas.AddChip("Clear a way to it first", 540f, Tone.Red, 72f).Frame().PoppingIn();
        canvas.Entity.SetActive(false);
        return _root.Add(new RefusalNote { note = canvas.Entity });
    }

    /// <summary>Gives every heap in a block of cells another level, whatever its letter.</summary>
    public Dump Harden(Int2 from, Int2 to, int level)
    {
        var area = _root.Child("Hard ground", (Middle(from) + Middle(to)) / 2f);
        var box = area.Add(new Volume { Size = Middle(to) - Middle(from) + Vector3.One, Enabled = false });
        var volume = area.Add(new TrashGenerationVolume { TrashLevel = level, MyBox = box });
        foreach (
            var heap in _heaps.Values.Where(heap => heap.TrashLevel >= 0 && volume.PointInBox(heap.Transform.Position))
        )
        {
            heap.TrashLevel = volume.TrashLevel;
        }

        return this;
    }

    /// <summary>
    /// Hides a worker under a heap, which shows a chest and falls away as soon as it is reached. Greening the spot
    /// gives the card and puts it on sale; the dump does not count as cleared before that.
    /// </summary>
    public NewWorkerNode HideCard(int east, int north, CardSetup offer)
    {
        var heap = this[east, north];
        heap.TrashRoot.Show("Chest", DumpProps.Chest, new(0f, 0.85f, -0.3f), yaw: -18f);
        heap.TrashRoot.Emitter(ParticleLooks.Glimmer, Vector3.Up * 1.4f, playing: true);
        heap.TrashRemovedRoot.Show("Chest", DumpProps.Chest, new(0f, 0f, 0.5f), yaw: -18f, scale: 1.2f);

        // The heaps around may hide the chest, but never its button.
        var icon = heap._onCleanPlay!.Get<Image>()!;
        icon.Sprite = s_chest;
        icon.Sized(96f, 96f).Frame().Sized(116f, 116f);
        heap.TrashRemovedRoot.Emitter(ParticleLooks.Glimmer, Vector3.Up, playing: true);
        heap.InterractionNeeded = true;
        heap.OnCleaned += heap.SetInterracted;
        heap.OnCleanLoaded += heap.SetInterracted;
        return heap.Entity.Add(
            new NewWorkerNode
            {
                MyNode = heap,
                MyWorkerPos = heap.CleanRoot.Transform,
                rewardCard = offer,
                needSpawnWorker = true,
                unlockCard = true,
            }
        );
    }

    /// <summary>Greening a heap's ground turns up a sack of coins, at the given chance for each heap.</summary>
    public Dump HideCoins(ulong reward, float chance = 0.12f)
    {
        var sack = MoneyFinds.Sack(reward);
        foreach (var heap in _heaps.Values.Where(heap => heap.TrashLevel >= 0))
        {
            // In front of whatever springs up in the middle of a large heap.
            var front = Vector3.Back * 1.6f * (heap.MyGridSize.Y - 1);
            heap.Entity.Add(
                new TrashRandomDrop
                {
                    MyNode = heap,
                    DropPos = heap.CleanRoot.Child("Find", front).Transform,
                    DropTemplates = [sack],
                    chance = chance,
                }
            );
        }

        return this;
    }

    private static Vector3 Middle(Int2 cell) => new Vector3(cell.X + 0.5f, 0f, cell.Y + 0.5f) * HeapRecipe.CellSize;

    private void PileUp(Regrowth regrowth)
    {
        var dice = new Dice(_level.Plan.Id.Sum(letter => letter));
        var paint = _level.Scene.Managers.Get<ColorChanger>()!;
        foreach (var (corner, recipe) in _map.Heaps())
        {
            var northEast = new Int2(corner.X + recipe.Size.X - 1, _map.Depth - 1 - corner.Y);
            var drift = 0.5f + 0.3f * MathF.Sin(1.3f * corner.X + 0.9f * corner.Y) + dice.Range(-0.35f, 0.35f);

            // Off until the grid shows it: all at once at a load, one by one on arrival.
            var entity = _root.Child($"Heap {northEast.X}-{northEast.Y}", Middle(northEast)).Hidden();
            var place =
                (_root.Transform.LocalPosition + Middle(northEast)).XZ()
                + (new Vector2(HeapRecipe.CellSize) - recipe.Extent) / 2f;
            var heap = new HeapMaker(recipe, place, regrowth, dice).Build(entity, Maths.Clamp01(drift));
            heap.MyGridPos = new(_map.Width - 1 - northEast.X, corner.Y);
            paint.ApplyColor(heap);
            _heaps[northEast - recipe.Size + Int2.One] = heap;
        }
    }

    private void LayEarth()
    {
        var earth = new Material { Tint = Color.Lerp(_level.Theme.Soil, _level.Theme.Sand, 0.6f) };
        var tiles = _root
            .Child("Earth")
            .Add(
                new CosmeticGrid
                {
                    MyParentGrid = Grid,
                    AutofillTemplate = EarthTiles.Tile,
                    AutoFillSize = Grid.GridSize,
                    DirtMaterial = earth,
                    SideDirtMaterial = earth,
                    CornerDirtMaterial = earth,
                }
            );
        _level.Facility.CosmeticGrid = tiles;
        tiles.AutoFill(cell => _map.IsEarth(_map.Width - 1 - cell.X, cell.Y));
    }
}
